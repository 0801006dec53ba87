using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Localisation;

/// <summary>
/// A screen's text binder: when it starts it puts the catalogue texts on its labels, or, for the
/// Russian group, hides them and shows the screen's ready-made Russian labels instead.
/// It runs once and is inert afterwards.
/// </summary>
public abstract class TextBinder : Behaviour
{
    public MultilingualController? multilingualController;

    /// <summary>True when the screen's language is the Russian group's.</summary>
    protected bool IsRussianGroup => LanguageSetting.Current(World) == GameLanguage.Russian;

    protected bool IsGerman => LanguageSetting.Current(World) == GameLanguage.German;

    /// <summary>The bound captions in binding order: label, catalogue entry, Russian twin (may be null).</summary>
    protected abstract IEnumerable<Binding> Bindings();

    protected override void Start()
    {
        var bindings = Bindings().ToList();
        if (IsRussianGroup)
        {
            foreach (var binding in bindings)
            {
                binding.Label?.GameObject.SetActive(false);
            }

            foreach (var binding in bindings)
            {
                binding.RussianTwin?.SetActive(true);
            }

            AfterRussian();
            return;
        }

        multilingualController = World.Find(MultilingualController.ObjectName)?.GetComponent<MultilingualController>();
        if (multilingualController == null)
        {
            return;
        }

        foreach (var binding in bindings)
        {
            if (binding.Label != null)
            {
                binding.Label.Text = multilingualController.Text(binding.Entry);
            }
        }

        AfterTexts();
    }

    /// <summary>Extra step after the Russian labels are shown.</summary>
    protected virtual void AfterRussian()
    {
    }

    /// <summary>Extra step after the texts are set.</summary>
    protected virtual void AfterTexts()
    {
    }

    /// <summary>One bound caption.</summary>
    protected readonly record struct Binding(Label? Label, string Entry, GameObject? RussianTwin);
}

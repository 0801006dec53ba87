using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Localisation;

/// <summary>
/// The text catalogue of the run, on the object "MultilingualController" kept across loads:
/// holds the texts (the catalogue's and the game's own) of the language chosen when it is set
/// up (see <see cref="LanguageSetting"/>), and takes up a new choice of the player's with the next screen.
/// </summary>
public sealed class MultilingualController : Behaviour
{
    public const string ObjectName = "MultilingualController";

    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private GameLanguage language;

    /// <summary>The language whose texts are held.</summary>
    public GameLanguage Language
    {
        get
        {
            FollowChoice();
            return language;
        }
    }

    /// <summary>Creates the controller object unless one exists already.</summary>
    public static MultilingualController Ensure(World world)
    {
        var existing = world.Find(ObjectName)?.GetComponent<MultilingualController>();
        if (existing != null)
        {
            return existing;
        }

        var obj = world.CreateObject(ObjectName);
        world.KeepAcrossLoads(obj);
        return obj.AddComponent<MultilingualController>();
    }

    /// <summary>The text of <paramref name="entry"/> in the chosen language (the entry name itself when unknown).</summary>
    public string Text(string entry)
    {
        FollowChoice();
        return texts.TryGetValue(entry, out var text) ? text : entry;
    }

    protected override void Awake() => Fill(LanguageSetting.Current(World));

    private void FollowChoice()
    {
        var current = LanguageSetting.Current(World);
        if (current != language)
        {
            Fill(current);
        }
    }

    private void Fill(GameLanguage chosen)
    {
        language = chosen;
        foreach (var entry in TextCatalogue.Entries)
        {
            texts[entry.Key] = entry.In(chosen);
        }

        foreach (var entry in GameTexts.Entries)
        {
            texts[entry.Key] = entry.In(chosen);
        }
    }
}

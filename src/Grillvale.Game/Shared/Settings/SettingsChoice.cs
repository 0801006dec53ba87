using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Shared.Settings;

/// <summary>
/// A row of chips of which one is chosen: the chosen chip is yellow with a tick, the others
/// pale. A click chooses a chip; the arrow keys step through them.
/// </summary>
public sealed class SettingsChoice : Behaviour
{
    public static readonly Color4 ChosenColor = Color4.FromHex(0xFFC93C);
    public static readonly Color4 OtherColor = Color4.FromHex(0xF3E3C3);

    public readonly List<GameObject> chipFaces = new();
    public readonly List<GameObject> ticks = new();
    public Action<int>? changed;
    public int selected;

    public int Count => chipFaces.Count;

    /// <summary>Chooses a chip and reports it.</summary>
    public void Select(int index)
    {
        Show(index);
        changed?.Invoke(selected);
    }

    /// <summary>The next (+1) or previous (-1) chip, round the ends.</summary>
    public void Step(int direction)
    {
        if (Count > 0)
        {
            Select((((selected + direction) % Count) + Count) % Count);
        }
    }

    /// <summary>Shows a chip as chosen without reporting it.</summary>
    public void Show(int index)
    {
        selected = Math.Clamp(index, 0, Math.Max(0, Count - 1));
        for (var i = 0; i < chipFaces.Count; i++)
        {
            Pill.Tint(chipFaces[i], i == selected ? ChosenColor : OtherColor);
        }

        for (var i = 0; i < ticks.Count; i++)
        {
            ticks[i].SetActive(i == selected);
        }
    }
}

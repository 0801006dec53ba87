using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;

namespace Grillvale.Game.Menus.Map;

/// <summary>
/// The keys on the map: with the focus light on a level, Left and Right go to the level before
/// and after (across screens), Home to level 1 and End to the highest open level; the map turns
/// to the screen of the focused level. The focus lands first on the highest open level, and
/// Enter or Space before any light plays that level, as Enter plays Burgers on the main menu.
/// </summary>
public sealed class MapFocus : Behaviour
{
    public HorizontalDragCamera? horizontalDragCamera;

    private readonly List<LvlMenuBtn> levels = new();

    protected override void Start()
    {
        World.Find(LocationController.ObjectName)?.GetComponentsInChildren(levels);
        if (levels.Count == 0)
        {
            foreach (var root in World.Roots)
            {
                root.GetComponentsInChildren(levels);
            }
        }

        levels.Sort(static (a, b) => a.numOfThisLvl.CompareTo(b.numOfThisLvl));
        var open = LevelReader.ReadMaxLevel(World.Store);
        foreach (var level in levels)
        {
            if (level.button != null)
            {
                level.button.FocusOffScreen = true;
                level.button.FocusFirst = level.numOfThisLvl == open;
            }
        }
    }

    protected override void Update()
    {
        var input = World.Input;
        if (World.FocusIsHeld)
        {
            return;
        }

        if (!World.ShowsFocus && PlayNext(input))
        {
            return;
        }

        if (input.WasPressed(Key.Home))
        {
            FocusLevel(1);
        }
        else if (input.WasPressed(Key.End))
        {
            FocusLevel(LevelReader.ReadMaxLevel(World.Store));
        }

        var current = FocusedLevel();
        if (current == null)
        {
            return;
        }

        if (input.WasPressed(Key.Left) && FocusLevel(current.numOfThisLvl - 1))
        {
            input.Consume(Key.Left);
        }
        else if (input.WasPressed(Key.Right) && FocusLevel(current.numOfThisLvl + 1))
        {
            input.Consume(Key.Right);
        }

        Follow();
    }

    // With no light on the map, Enter is "play on": the highest open level.
    private bool PlayNext(InputState input)
    {
        var key = input.WasPressed(Key.Enter) ? Key.Enter : input.WasPressed(Key.Space) ? Key.Space : Key.None;
        if (key == Key.None)
        {
            return false;
        }

        if (ButtonOf(LevelReader.ReadMaxLevel(World.Store)) is not { IsTappable: true } button)
        {
            return false;
        }

        input.Consume(key);
        button.Click();
        return true;
    }

    private Button? ButtonOf(int number)
    {
        foreach (var level in levels)
        {
            if (level.numOfThisLvl == number)
            {
                return level.button;
            }
        }

        return null;
    }

    private LvlMenuBtn? FocusedLevel()
    {
        if (!World.ShowsFocus || World.FocusedButton == null)
        {
            return null;
        }

        foreach (var level in levels)
        {
            if (level.button == World.FocusedButton)
            {
                return level;
            }
        }

        return null;
    }

    private bool FocusLevel(int number)
    {
        if (ButtonOf(number) is not { } button || !World.CanFocus(button))
        {
            return false;
        }

        World.Focus(button);
        Follow();
        return true;
    }

    // The map turns to the screen of the focused level.
    private void Follow()
    {
        var level = FocusedLevel();
        if (level == null || horizontalDragCamera == null)
        {
            return;
        }

        var screen = (level.numOfThisLvl - 1) / LocationController.LevelsPerScreen;
        if (screen != horizontalDragCamera.curCalendScreen)
        {
            horizontalDragCamera.ShowScreen(screen);
        }
    }
}

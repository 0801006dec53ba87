namespace Grillvale.Game.Shared.Widgets;

/// <summary>
/// The game's drawing layers, back to front. Depths only order widgets within a layer, so the
/// tray's food, whose depths keep rising all level, never climbs over a message or a menu.
/// </summary>
public static class DrawLayers
{
    /// <summary>The screen itself: backgrounds, tray, board, buttons, clock.</summary>
    public const int Screen = 0;

    /// <summary>Short messages over the play: "WRONG!", "Time is up!", flying coins.</summary>
    public const int Messages = 1;

    /// <summary>Cards that hold the play: the new-ingredient table, the tutorial panel.</summary>
    public const int Cards = 2;

    /// <summary>The level result panel and its frame.</summary>
    public const int Result = 3;

    /// <summary>The pause menu.</summary>
    public const int Pause = 4;

    /// <summary>The house adverts, over the play and its menus.</summary>
    public const int Adverts = 5;

    /// <summary>The settings panel: opened by the player, over everything else.</summary>
    public const int Settings = 6;

    /// <summary>Short signs that answer a key on any screen ("Sound off"): over everything, taking no taps.</summary>
    public const int Signs = 7;
}

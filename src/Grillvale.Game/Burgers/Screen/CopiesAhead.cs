namespace Grillvale.Game.Burgers.Screen;

/// <summary>
/// How many copies of each per-order template a level builds with its scene, so that playing
/// it builds none: a copy that leaves is kept and handed out again from the next frame on.
/// </summary>
internal static class CopiesAhead
{
    /// <summary>The tray on the counter and the next, made the moment the other leaves.</summary>
    public const int Trays = 2;

    /// <summary>One ingredient may stand on a tray a few times over.</summary>
    public const int TrayItems = 4;

    /// <summary>The next order's pictures are drawn in the frame the last ones are cleared.</summary>
    public const int BoardPictures = 8;

    public const int OkLabels = 4;

    /// <summary>An award still flies when the next order is served.</summary>
    public const int CoinAwards = 2;

    public const int AttentionSigns = 2;

    /// <summary>"Wrong!" stays a little under a second; a fast player can err twice in that time.</summary>
    public const int WrongLabels = 2;
}

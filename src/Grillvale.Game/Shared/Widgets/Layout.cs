namespace Grillvale.Game.Shared.Widgets;

/// <summary>The fixed virtual screen every position of the game is given in.</summary>
public static class Layout
{
    public const float Width = 1280f;
    public const float Height = 720f;
    public const float Left = -Width / 2f;
    public const float Right = Width / 2f;
    public const float Top = Height / 2f;
    public const float Bottom = -Height / 2f;
}

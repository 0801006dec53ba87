namespace Grillvale.Architecture.Tests.Planted.Shared;

/// <summary>
/// Names the planted mode only inside method bodies and only by a partly qualified name, with no
/// using line: what a grep of using lines misses.
/// </summary>
public static class Helper
{
    public static void Call() => Planted.Mode.Controller.Bump();

    public static object Make() => new Planted.Mode.Controller();

    public static bool Is(object o) => o is Planted.Mode.Controller;
}

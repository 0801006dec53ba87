namespace Grillvale.Architecture.Tests.Planted.Mode;

/// <summary>Stands for a mode's controller in the test of what the links see.</summary>
public sealed class Controller
{
    public static int Count { get; set; }

    public static void Bump() => Count++;
}

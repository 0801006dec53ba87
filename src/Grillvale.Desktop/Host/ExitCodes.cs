namespace Grillvale.Desktop.Host;

/// <summary>What the process tells its caller.</summary>
public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>No window, a failed screenshot, or an error inside the game.</summary>
    public const int Failure = 1;

    /// <summary>A command line the game does not understand.</summary>
    public const int Usage = 2;

    /// <summary>The game crashed: an error nothing caught, on any thread (a crash report says more).</summary>
    public const int Crash = 3;
}

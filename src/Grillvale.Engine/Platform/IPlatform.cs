namespace Grillvale.Engine.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The system language as the machine names it, e.g. "de_DE.UTF-8" or "en-US".</summary>
    string SystemLanguage { get; }

    /// <summary>Hands an http or https address to the system's opener (never a shell).</summary>
    void OpenUrl(Uri address);

    /// <summary>Ends the run as the window's close does.</summary>
    void Quit();

    /// <summary>Keeps the screen from dimming; may do nothing where the platform has no such thing.</summary>
    void KeepScreenAwake(bool awake);
}

namespace Grillvale.Engine.Platform;

/// <summary>A platform that only remembers what was asked of it (headless host, tests).</summary>
public sealed class RecordingPlatform : IPlatform
{
    private readonly List<Uri> opened = new();

    /// <summary>A machine whose system language is <paramref name="systemLanguage"/>.</summary>
    public RecordingPlatform(string systemLanguage = "en-US") => SystemLanguage = systemLanguage;

    /// <inheritdoc/>
    public string SystemLanguage { get; set; }

    /// <summary>Every address the game opened, in order.</summary>
    public IReadOnlyList<Uri> Opened => opened;

    /// <summary>The game asked to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The last screen-awake request.</summary>
    public bool ScreenKeptAwake { get; private set; }

    /// <inheritdoc/>
    public void OpenUrl(Uri address) => opened.Add(address);

    /// <inheritdoc/>
    public void Quit() => QuitRequested = true;

    /// <inheritdoc/>
    public void KeepScreenAwake(bool awake) => ScreenKeptAwake = awake;
}

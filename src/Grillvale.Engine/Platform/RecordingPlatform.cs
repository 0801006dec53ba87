/*
 * Carries out no request: each call only changes state in memory, which callers read back through
 * the properties.
 */
namespace Grillvale.Engine.Platform;

/// <summary>A platform that only remembers what was asked of it (headless host, tests).</summary>
public sealed class RecordingPlatform : IPlatform
{
    private readonly List<Uri> opened = new();

    public RecordingPlatform(string systemLanguage = "en-US") => SystemLanguage = systemLanguage;

    public string SystemLanguage { get; set; }

    /// <summary>
    /// A live view, not a copy: later OpenUrl calls appear in it, in call order, repeats included.
    /// </summary>
    public IReadOnlyList<Uri> Opened => opened;

    public bool QuitRequested { get; private set; }

    public bool ScreenKeptAwake { get; private set; }

    public void OpenUrl(Uri address) => opened.Add(address);

    /// <summary>
    /// Returns normally, and nothing sets the flag back to false.
    /// </summary>
    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Only the latest call counts.
    /// </summary>
    public void KeepScreenAwake(bool awake) => ScreenKeptAwake = awake;
}

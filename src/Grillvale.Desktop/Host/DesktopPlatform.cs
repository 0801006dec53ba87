using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Grillvale.Engine.Core;
using Grillvale.Engine.Platform;

namespace Grillvale.Desktop.Host;

/// <summary>The machine as the game sees it on a desktop: its language, a URL opener, quitting.</summary>
public sealed class DesktopPlatform : IPlatform
{
    private readonly ILog log;

    public DesktopPlatform(string systemLanguage, ILog log)
    {
        SystemLanguage = systemLanguage;
        this.log = log;
    }

    public string SystemLanguage { get; }

    /// <summary>Set once the game asked to quit; the host loop ends after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The platform of this process, its language from --lang or the environment.</summary>
    public static DesktopPlatform FromEnvironment(string? languageOverride, ILog log) =>
        new(ChooseLanguage(languageOverride, Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture.Name), log);

    /// <summary>
    /// The language name the game decides from: the --lang value when given, else the first
    /// non-empty of LC_ALL, LC_MESSAGES and LANG (the POSIX order), else the UI culture name.
    /// </summary>
    public static string ChooseLanguage(string? languageOverride, Func<string, string?> getEnv, string uiCultureName)
    {
        ArgumentNullException.ThrowIfNull(getEnv);
        if (!string.IsNullOrWhiteSpace(languageOverride))
        {
            return languageOverride;
        }

        foreach (var variable in (ReadOnlySpan<string>)["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var value = getEnv(variable);
            if (!string.IsNullOrWhiteSpace(value))
            {
                return value;
            }
        }

        return uiCultureName;
    }

    /// <summary>
    /// The opener for a web address: the program and its single argument, never a shell and
    /// never a command line pasted together. Null for anything but http and https.
    /// </summary>
    public static ProcessStartInfo? OpenerFor(Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            return null;
        }

        if (OperatingSystem.IsWindows())
        {
            // The shell's "open" verb on a URL starts the default browser; the address is the whole file name.
            return new ProcessStartInfo { FileName = address.AbsoluteUri, UseShellExecute = true };
        }

        var info = new ProcessStartInfo
        {
            FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open",
            UseShellExecute = false,
        };
        info.ArgumentList.Add(address.AbsoluteUri);
        return info;
    }

    public void OpenUrl(Uri address)
    {
        var opener = OpenerFor(address);
        if (opener == null)
        {
            log.Warn("Refused to open \"" + address + "\": only http and https addresses are opened.");
            return;
        }

        try
        {
            using var process = Process.Start(opener);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Warn("Could not open " + address.AbsoluteUri + " with " + opener.FileName + ": " + e.Message);
        }
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Does nothing: raylib's window layer has no way to hold off the screen saver.</summary>
    public void KeepScreenAwake(bool awake)
    {
    }
}

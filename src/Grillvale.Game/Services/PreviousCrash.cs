using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Services;

/// <summary>
/// The last run ended in a crash and left a report that the player has not been told about.
/// The main menu says so once; <see cref="Acknowledge"/> then tells the host, which forgets
/// the report so the next start says nothing.
/// </summary>
public sealed class PreviousCrash
{
    private Action? seen;

    public PreviousCrash(string reportPath, Action seen)
    {
        ArgumentException.ThrowIfNullOrEmpty(reportPath);
        ReportPath = reportPath;
        this.seen = seen;
    }

    /// <summary>Where the report is, as the player can look it up.</summary>
    public string ReportPath { get; }

    /// <summary>True once the player has been told in this run.</summary>
    public bool Told => seen == null;

    public static PreviousCrash? Of(World world) => world?.GetSingleton<PreviousCrash>();

    public void InstallInto(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.SetSingleton(this);
    }

    /// <summary>The player has seen the notice: the host is told once.</summary>
    public void Acknowledge()
    {
        var call = seen;
        seen = null;
        call?.Invoke();
    }
}

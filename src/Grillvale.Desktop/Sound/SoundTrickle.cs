namespace Grillvale.Desktop.Sound;

/// <summary>
/// Hands the sounds that synthesis makes on other cores to the thread that owns the audio
/// device, a few at each step (one step a frame), so the start never waits for synthesis and no
/// single frame pays for loading them all. A sound asked for before it is loaded is not heard.
/// </summary>
public sealed class SoundTrickle
{
    private readonly int perStep;
    private readonly Action<BakedSound> load;
    private readonly Action<string> log;
    private Task<BakedSound[]>? making;
    private BakedSound[]? made;
    private int next;

    public SoundTrickle(Task<BakedSound[]> making, int perStep, Action<BakedSound> load, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(making);
        ArgumentOutOfRangeException.ThrowIfLessThan(perStep, 1);
        this.making = making;
        this.perStep = perStep;
        this.load = load;
        this.log = log;
    }

    /// <summary>Every sound is loaded, or synthesis failed and none will be.</summary>
    public bool Done => making == null && made == null;

    /// <summary>Loads the next few sounds once synthesis is over; nothing before.</summary>
    public void Step()
    {
        if (made == null)
        {
            if (making == null || !making.IsCompleted)
            {
                return;
            }

            var task = making;
            making = null;
            if (!task.IsCompletedSuccessfully)
            {
                log("The sounds could not be made (" + task.Exception?.GetBaseException().Message + "): the game runs silent.");
                return;
            }

            made = task.Result;
        }

        var end = Math.Min(made.Length, next + perStep);
        for (; next < end; next++)
        {
            load(made[next]);
        }

        if (next == made.Length)
        {
            made = null;
        }
    }
}

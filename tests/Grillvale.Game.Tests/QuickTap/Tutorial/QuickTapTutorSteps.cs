namespace Grillvale.Game.Tests.QuickTap.Tutorial;

/// <summary>When each step of the Quick Tap script runs, from the waits of its table.</summary>
internal static class QuickTapTutorSteps
{
    private static readonly float[] Waits =
    [
        1.5f, 1.2f, 0.17f, 0.5f, 0.17f, 1f, 0.7f, 0.17f, 0.5f, 0.17f,
        0.5f, 0.17f, 1f, 0.7f, 0.17f, 0.17f, 1f, 2f, 0.5f, 0f,
    ];

    public static int Count => Waits.Length;

    /// <summary>One run: 12.29 s.</summary>
    public static float Total => StartOf(Waits.Length);

    public static float Wait(int step) => Waits[step];

    public static float StartOf(int step)
    {
        var at = 0.0;
        for (var i = 0; i < step; i++)
        {
            at += Waits[i];
        }

        return (float)at;
    }
}

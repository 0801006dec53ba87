namespace Grillvale.Game.Burgers.Clock;

/// <summary>How long a level lasts and how much longer its orders may take.</summary>
public static class LevelTimes
{
    /// <summary>Seconds of the level clock, or null for a number outside 1-180.</summary>
    public static float? TotalLvlTime(int level) => level switch
    {
        >= 1 and <= 10 => 60f,
        >= 11 and <= 30 => 65f,
        >= 31 and <= 45 => 70f,
        >= 46 and <= 60 => 75f,
        >= 61 and <= 90 => 78f,
        >= 91 and <= 120 => 80f,
        >= 121 and <= 150 => 82f,
        >= 151 and <= 165 => 85f,
        >= 166 and <= 175 => 88f,
        >= 176 and <= 180 => 92f,
        _ => null,
    };

    /// <summary>Seconds an order gets on top of the order time above level 45.</summary>
    public static float ExtraOrderSeconds(int level) => level switch
    {
        >= 46 and <= 90 => 1f,
        >= 91 and <= 120 => 2f,
        >= 121 and <= 150 => 3f,
        >= 151 and <= 180 => 1f,
        _ => 0f,
    };
}

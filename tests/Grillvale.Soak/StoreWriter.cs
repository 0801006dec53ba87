using System.Globalization;
using Grillvale.Engine.Storage;

namespace Grillvale.Soak;

/// <summary>
/// The child of a kill run: writes through <see cref="SqliteStore"/> as fast as it can until it
/// is killed. Before each set it prints "set KEY VALUE", after it "ok", so the parent knows
/// every value the file may hold: the last one acknowledged, or the one in flight.
/// </summary>
public static class StoreWriter
{
    /// <summary>The argument that makes the soak program a writer: "--writer FOLDER SEED".</summary>
    public const string Flag = "--writer";

    /// <summary>The float key; every other key gets ints.</summary>
    public const string FloatKey = "BestTimeSpeedTest";

    /// <summary>The keys written, the game's own among them.</summary>
    public static readonly string[] Keys =
    [
        "CurrentLvl", "MaxLvlNum", "NumOfStars1", "NumOfStars2", "NumOfStars180", "BestScoreQT",
        "PlayGrillvaleBtnFromMainMenu", FloatKey,
    ];

    public static int Run(string folder, int seed)
    {
        using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        using var store = SqliteStore.TryOpen(folder, Console.Error.WriteLine);
        if (store == null)
        {
            return 3;
        }

        var random = new Random(seed);
        output.Write("ready\n");
        while (true)
        {
            var key = Keys[random.Next(Keys.Length)];
            if (key == FloatKey)
            {
                var value = (float)(random.NextDouble() * 100.0);
                output.Write("set " + key + " " + Text(value) + "\n");
                store.SetFloat(key, value);
            }
            else
            {
                var value = random.Next(int.MinValue, int.MaxValue);
                output.Write("set " + key + " " + value.ToString(CultureInfo.InvariantCulture) + "\n");
                store.SetInt(key, value);
            }

            output.Write("ok\n");
        }
    }

    /// <summary>A float as the text of its bits, so the parent compares exactly.</summary>
    public static string Text(float value) =>
        BitConverter.SingleToInt32Bits(value).ToString(CultureInfo.InvariantCulture);
}

using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Game.Burgers;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Burgers.Clock;

/// <summary>A Burgers level on the headless host, with short ways to the clock's parts.</summary>
internal sealed class ClockScene
{
    private ClockScene(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public TimeController Time => Host.Find(TimeController.ObjectName).Require<TimeController>();

    public OrderTimeLine Line => Host.Find("OrderTimeLine").Require<OrderTimeLine>();

    public ScoreController Score => Host.Find("ScoreController").Require<ScoreController>();

    public InputController Input => Host.Find("_InputController").Require<InputController>();

    /// <summary>Minutes, tens and units as the player reads them, e.g. "105".</summary>
    public string Digits => Host.LabelText("TimeMinLbl") + Host.LabelText("TimeSecLbl_1") + Host.LabelText("TimeSecLbl_2");

    public float FixedNow => Host.World.Clock.FixedTime;

    /// <summary>"Game" at <paramref name="level"/> (stored as "CurrentLvl"), after its first frame.</summary>
    public static ClockScene Start(int level, int seed = 5)
    {
        return new ClockScene(GameHost.Start(GameHost.At(SceneNames.Game, level), seed, frames: 2));
    }

    /// <summary>"Game" on a store that already holds <paramref name="store"/>'s values.</summary>
    public static ClockScene StartWith(IKeyValueStore store, int seed = 5)
    {
        return new ClockScene(GameHost.Start(GameHost.At(SceneNames.Game), seed, store, frames: 2));
    }

    /// <summary>Plays on until the first tray has arrived and the digits count down.</summary>
    public void UntilCounting()
    {
        Assert.True(Host.AdvanceUntil(() => Time.allowTimeCount, 10), "the level clock never started counting");
    }

    /// <summary>Plays on until the order bar of the first order has started.</summary>
    public void UntilOrderBarStarts() => UntilLogged("GetStartTimeForTimeLine()", 1);

    public void UntilLogged(string line, int times, double maxSeconds = 10)
    {
        Assert.True(Host.AdvanceUntil(() => Count(line) >= times, maxSeconds), "\"" + line + "\" was not logged " + times + " times");
    }

    public int Count(string line)
    {
        var n = 0;
        foreach (var l in Host.Log.Lines)
        {
            if (l == line)
            {
                n++;
            }
        }

        return n;
    }

    public int CountObjects(string name)
    {
        var n = 0;
        foreach (var root in Host.World.Roots)
        {
            n += CountUnder(root, name);
        }

        return n;
    }

    private static int CountUnder(GameObject obj, string name)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy)
        {
            return 0;
        }

        var n = obj.Name == name ? 1 : 0;
        foreach (var child in obj.Children)
        {
            n += CountUnder(child, name);
        }

        return n;
    }
}

/*
 * Checks the headless host that tests run their worlds on: how it turns seconds into frames, how
 * it finds, taps and reads objects by name, and what it records of sounds and music. The store and
 * system language given to its constructor must reach the world. Scenes are built in code, either
 * by TestScene or by registering a builder and loading it.
 */
using Grillvale.Engine.Audio;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Hosting;

public class HeadlessHostTest
{
    /// <summary>
    /// A frame is 1/60 s and a started one runs whole: 0.01 s is 0.6 frames and runs one, while 0.5
    /// s runs exactly 30.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.01, 1)]
    [InlineData(0.5, 30)]
    [InlineData(1.0, 60)]
    public void AdvanceRunsWholeFramesCoveringTheTime(double seconds, long frames)
    {
        var host = new HeadlessHost();

        host.Advance(seconds);

        Assert.Equal(frames, host.World.Clock.FrameCount);
    }

    [Fact]
    public void AdvanceUntilStopsOnTheFrameTheConditionHolds()
    {
        var host = new HeadlessHost();

        Assert.True(host.AdvanceUntil(() => host.World.Clock.FrameTime >= 0.5f, maxSeconds: 2));
        // Compared to two decimals, so stopping one frame late, at about 0.517, would fail.
        Assert.Equal(0.5f, host.World.Clock.FrameTime, 2);

        Assert.False(host.AdvanceUntil(() => false, maxSeconds: 0.5));
    }

    [Fact]
    public void TappingAnObjectByNameClicksItsButton()
    {
        // A count rather than a flag, so a tap that clicked twice would fail too.
        var clicks = 0;
        var host = TestScene.Load(w =>
        {
            var obj = w.CreateObject("Play");
            obj.LocalPosition = new(300, -200);
            obj.AddComponent<Sprite>();
            obj.AddComponent<Button>().OnClick.Add(() => clicks++);
        });

        host.Tap("Play");

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void FindingAMissingObjectFailsWithItsNameAndTheScene()
    {
        var host = TestScene.Load(_ => { });

        var error = Assert.Throws<InvalidOperationException>(() => host.Find("Nothing"));

        Assert.Contains("\"Nothing\"", error.Message);
        Assert.Contains(TestScene.Name, error.Message);
        Assert.Null(host.TryFind("Nothing"));
    }

    [Fact]
    public void TheHostRecordsLabelsSoundsMusicAndTheStoreItWasGiven()
    {
        var store = new MemoryStore();
        // Written before the host exists, so reading 4 back shows that the world uses this store
        // and not one of its own.
        store.SetInt("CurrentLvl", 4);
        var host = new HeadlessHost(store: store, systemLanguage: "de-DE");
        host.World.Scenes.Register("S", w =>
        {
            var obj = w.CreateObject("Score");
            obj.AddComponent<Label>().Text = "12";
            var source = obj.AddComponent<AudioSource>();
            source.Clip = "MenuLoop";
            source.Play();
            source.PlayOneShot("Coin");
        });

        host.LoadScene("S");
        host.AdvanceFrames(1);

        Assert.Equal("12", host.LabelText("Score"));
        Assert.Equal(1, host.Audio.Count("Coin"));
        Assert.Equal("MenuLoop", host.Audio.Music);
        Assert.Equal(4, host.World.Store.GetInt("CurrentLvl"));
        Assert.Equal("de-DE", host.World.Platform.SystemLanguage);
    }
}

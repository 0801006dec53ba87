/*
 * Checks that a label fed with characters behaves like one given a string: same text, a version
 * that moves only on a real change, and no allocation once its buffer is ready. Each test starts
 * from a scene holding one fresh label, and most compare both Text and TextSpan or one of them
 * with the expected string. The later tests cover copying from one label to another and the reset
 * of a reused prefab copy.
 */
using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Widgets;

/// <summary>A label given its text as characters shows, reports and lays out exactly that text, without making strings.</summary>
public class LabelCharactersTest
{
    private readonly HeadlessHost host;
    private Label label = null!;

    public LabelCharactersTest() => host = TestScene.Load(w => label = Ui(w));

    [Theory]
    [InlineData(0f)]
    [InlineData(0.15f)]
    [InlineData(0.48871234f)]
    [InlineData(1f / 3f)]
    [InlineData(2.5f)]
    [InlineData(0.00004f)]
    [InlineData(-1.25f)]
    [InlineData(123456.78f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.NaN)]
    public void AFloatShownFromCharactersReadsAsTheFourDecimalText(float value)
    {
        label.SetFloat4(value);

        // The expected text comes from NumberText.Float4, so the test ties the two formatting
        // paths together, also for NaN and the largest float, and does not fix the format itself.
        Assert.Equal(NumberText.Float4(value), label.Text);
        Assert.Equal(NumberText.Float4(value), label.TextSpan.ToString());
    }

    [Fact]
    public void OnlyAChangeOfCharactersCountsAsANewText()
    {
        label.Text = "0";
        var start = label.TextVersion;

        // The same characters as the string shown: nothing changes.
        label.SetText("0");
        Assert.Equal(start, label.TextVersion);

        label.SetText("0.25");
        Assert.Equal(start + 1, label.TextVersion);
        label.SetText("0.25");
        Assert.Equal(start + 1, label.TextVersion);

        // Back to a string: the string is what shows.
        label.Text = "Ready";
        Assert.Equal(start + 2, label.TextVersion);
        Assert.Equal("Ready", label.Text);
        Assert.Equal("Ready", label.TextSpan.ToString());
    }

    [Fact]
    public void ATextLongerThanTheBufferStillShowsWhole()
    {
        // Room is reserved for 4 characters, enough for "1.5", and then 100 are set, so the label
        // must cope with text beyond its reservation.
        label.ReserveText(4);
        label.SetText("1.5");
        var longer = new string('7', 100);

        label.SetText(longer);

        Assert.Equal(longer, label.Text);
    }

    [Fact]
    public void ShowingFromCharactersOnceWarmMakesNothing()
    {
        // Reserving and one first call happen before the counter is read, so one-time allocations
        // are not measured.
        label.ReserveText(16);
        label.SetFloat4(0.1f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 500; i++)
        {
            label.SetFloat4(i * 0.0047f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Text is read only after the measurement, so a string built for it cannot count. The last
        // value is 499 * 0.0047, about 2.3453.
        Assert.Equal(NumberText.Float4(499 * 0.0047f), label.Text);
    }

    [Fact]
    public void ASecondLabelCopiesTheCharactersNotAStringOfThem()
    {
        var mirror = host.World.CreateObject("Mirror").AddComponent<Label>();
        label.SetText("1.2345");

        mirror.ShowTextOf(label);
        // Changing the source after the copy shows that the mirror holds its own characters and
        // follows only when asked again.
        label.SetText("2.0001");

        Assert.Equal("1.2345", mirror.Text);
        mirror.ShowTextOf(label);
        Assert.Equal("2.0001", mirror.Text);

        label.Text = "Go";
        mirror.ShowTextOf(label);
        // When the source shows a string, the mirror must hand back that very instance, not an
        // equal one.
        Assert.Same(label.Text, mirror.Text);
    }

    [Fact]
    public void AKeptCopyComesBackWithTheRecipesTextAfterShowingCharacters()
    {
        var template = new Prefab("Time", root => root.AddComponent<Label>().Text = "0") { ReusesCopies = true };
        var copy = host.World.Instantiate(template, null);
        copy.Require<Label>().SetText("1.9876");
        copy.Destroy();
        // The destroyed copy is handed out again after this frame, which the Same assertion below
        // relies on.
        host.AdvanceFrames(1);

        var again = host.World.Instantiate(template, null);

        Assert.Same(copy, again);
        Assert.Equal("0", again.Require<Label>().Text);
        Assert.Equal("0", again.Require<Label>().TextSpan.ToString());
    }

    private static Label Ui(World world) => world.CreateObject("Time").AddComponent<Label>();
}

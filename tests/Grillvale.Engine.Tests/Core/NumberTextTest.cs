/*
 * Checks that numbers turn into the same text whatever the current culture, both from the static
 * NumberText and from NumberTexts, which keeps strings for reuse, and that a Label shows such text
 * after SetNumber. Where a test sets a foreign culture, Dispose puts the old one back afterwards,
 * so it does not leak into other tests.
 */
using System.Globalization;
using Grillvale.Engine.Core;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Core;

public sealed class NumberTextTest : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = before;

    /// <summary>
    /// Float4 rounds to at most four decimals and drops trailing zeros, so 1.23456 gives 1.2346 and
    /// 2 gives 2.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("ru-RU")]
    [InlineData("sv-SE")]
    public void NumberTextsIgnoreTheSystemCulture(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        Assert.Equal("1.5", NumberText.Float(1.5f));
        Assert.Equal("1.2346", NumberText.Float4(1.23456f));
        Assert.Equal("2", NumberText.Float4(2f));
        Assert.Equal("-0.5", NumberText.Float4(-0.5f));
        Assert.Equal("-1234567", NumberText.Int(-1234567));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(255)]
    [InlineData(256)]
    [InlineData(4099)]
    [InlineData(65535)]
    [InlineData(65536)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void WholeNumbersReadTheSameWhetherKeptOrNot(int value)
    {
        CultureInfo.CurrentCulture = new CultureInfo("ar-SA");

        var kept = new NumberTexts();

        Assert.Equal(value.ToString(CultureInfo.InvariantCulture), NumberText.Int(value));
        Assert.Equal(NumberText.Int(value), kept.Int(value));
    }

    [Fact]
    public void ACountGoingUpGetsItsNextTextsWithoutMakingThem()
    {
        var kept = new NumberTexts();
        // Asking for 3000 must also prepare the texts up to at least 3071, since the loop may not
        // allocate at all.
        var first = kept.Int(3000);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var value = 3001; value < 3072; value++)
        {
            _ = kept.Int(value);
        }

        // Read before the asserts, which may allocate themselves.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(first, kept.Int(3000));
        Assert.Equal("3071", kept.Int(3071));
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void ALabelShowsANumberInTheInvariantCultureAndKeepsItsTextWhileTheNumberStays()
    {
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
        Label label = null!;
        TestScene.Load(w => label = w.CreateObject("score").AddComponent<Label>());

        label.SetNumber(-250);
        var first = label.Text;
        label.SetNumber(-250);

        Assert.Equal("-250", label.Text);
        Assert.Same(first, label.Text);

        // Setting Text directly replaces what SetNumber wrote, so the same number must be written
        // again rather than skipped as unchanged.
        label.Text = "gone";
        label.SetNumber(-250);
        Assert.Equal("-250", label.Text);
    }
}

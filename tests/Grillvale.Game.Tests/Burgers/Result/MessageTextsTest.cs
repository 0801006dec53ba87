/*
 * Checks that the "time is up" and "wrong" messages show the right language in each copy made from
 * their templates. A small scene builds both templates, and the test then instantiates them
 * repeatedly under one anchor. Each caption has a twin named with "_RU", and the language decides
 * which of the two is active.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Widgets;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Burgers.Result;

public class MessageTextsTest
{
    /// <summary>
    /// English and German write their text on the ordinary label, while Russian hides that label
    /// and shows the twin.
    /// </summary>
    [Theory]
    [InlineData("en-US", false, "Time is up!", "WRONG!")]
    [InlineData("de-AT", false, "Zeit ist aus!", "FALSCH")]
    [InlineData("ru-RU", true, "Время вышло!", "ОШИБКА!")]
    public void EveryCopyOfAMessagePutsItsOwnTextOn(string language, bool russian, string timeIsUp, string wrong)
    {
        var host = GameHost.Create(language: language);
        MultilingualController.Ensure(host.World);
        // Both templates stay null until LoadScene runs the registered builder, so they can be
        // used only after that call.
        Prefab? timeTemplate = null;
        Prefab? wrongTemplate = null;
        host.World.Scenes.Register("Messages", world =>
        {
            Ui.Node(world, "CenterAnchor", null);
            timeTemplate = Template("TimeIsUpLbl", "TIME_IS_UP_LBL_BURGERS", "Time is up!", (root, label) => LocalizationTimeIsUpPrefab.AttachTo(root, label));
            wrongTemplate = Template("WrongLbl", "WRONG_LBL_BURGERS", "WRONG!", (root, label) => LocalizationWrongPrefab.AttachTo(root, label));
        });
        host.LoadScene("Messages");
        host.AdvanceFrames(1);
        var center = host.Find("CenterAnchor");

        // Several copies are made because text set up just once, for the first copy, would leave
        // the later ones wrong.
        for (var copy = 0; copy < 3; copy++)
        {
            var time = host.World.Instantiate(timeTemplate!, center);
            var miss = host.World.Instantiate(wrongTemplate!, center);
            // The new copies get a frame to run before their texts are read.
            host.AdvanceFrames(1);

            AssertShows(time, "TIME_IS_UP_LBL_BURGERS", russian, timeIsUp);
            AssertShows(miss, "WRONG_LBL_BURGERS", russian, wrong);
        }
    }

    [Fact]
    public void ACaptionOnTheTemplateRootItselfIsRefused()
    {
        var host = GameHost.Create();
        var root = host.World.CreateObject("Message", host.World.CreateObject("CenterAnchor"));
        var label = root.AddComponent<Label>();

        // Here the label sits on the root itself, while a valid template has it on a child, beside
        // its twin. Hiding the caption would then hide the whole message.
        Assert.Throws<ArgumentException>(() => LocalizationWrongPrefab.AttachTo(root, label));
    }

    private static Prefab Template(string name, string caption, string text, Action<GameObject, Label> attach) =>
        new(name, root =>
        {
            var label = Ui.Label(root, caption, text, 0f, 0f, 60, 150);
            attach(root, label);
        });

    private static void AssertShows(GameObject copy, string caption, bool russian, string text)
    {
        // Both objects are looked up inside this copy, so another copy's labels cannot satisfy the
        // check. Exactly one of the pair must be active.
        var label = copy.FindChild(caption)!;
        var twin = copy.FindChild(caption + "_RU")!;
        Assert.Equal(!russian, label.ActiveSelf);
        Assert.Equal(russian, twin.ActiveSelf);
        Assert.Equal(text, (russian ? twin : label).Require<Label>().Text);
    }
}

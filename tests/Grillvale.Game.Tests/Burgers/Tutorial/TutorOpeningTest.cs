/*
 * Checks when the tutorial opens on entering the level and what opening it does. It needs the
 * PlayGrillvaleBtnFromMainMenu flag at 1 and no stored DontShowGrillvaleTutor key. Opening sets
 * the flag back to 0 and holds both the level clock and the order's time line; if the stored key
 * keeps the panel shut, the flag stays as it was. The tests prepare the store, load the level and
 * read the panel, the flag and the clocks.
 */
using Grillvale.Engine.Storage;
using Grillvale.Game.Ads;
using Grillvale.Game.Burgers.Tutorial;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Tutorial;

public class TutorOpeningTest
{
    /// <summary>
    /// Length of one frame in seconds, used to look at the last frame before something is due.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Fact]
    public void TheFirstLevelFromTheMapOpensThePanelFromItsFirstFrameWithBothClocksHeld()
    {
        var scene = TutorScene.FromMap();

        // Set up with the screen, before anything of it has started.
        Assert.True(scene.PanelOpen);
        Assert.True(scene.Tutor.allowShowTutor);
        Assert.True(scene.Time.timeIsPaused);
        Assert.True(scene.Line.timeIsPaused);
        // Opening uses up the flag, which is why a reload of the level does not bring the tutorial
        // back.
        Assert.Equal(0, scene.Store.GetInt(ProgressKeys.PlayGrillvaleBtnFromMainMenu));

        var start = scene.StartFrame();
        Assert.False(scene.CaptionShown(1));
        // The first caption is due at 0.1 s and the arrow at 0.3 s; each is checked one frame
        // early and again on time.
        scene.Until(start + 0.1f - Frame);
        Assert.False(scene.CaptionShown(1));
        scene.Until(start + 0.1f);
        Assert.True(scene.CaptionShown(1));
        Assert.False(scene.ArrowShown);
        scene.Until(start + 0.3f - Frame);
        Assert.False(scene.ArrowShown);
        scene.Until(start + 0.3f);
        Assert.True(scene.ArrowShown);
        Assert.Equal(scene.Tutor.layout.Order.Tip, scene.Tutor.arrow!.LocalPosition);

        // Half a minute later the level has not begun behind the panel.
        scene.Host.Advance(30);
        // The level is still waiting to take its start time, so the counter shows its full 100.
        Assert.True(scene.Time.startGettingTime);
        Assert.Equal("100", scene.Digits);
        Assert.False(scene.Input.allowMakeChoise);
    }

    /// <summary>
    /// The presence of the key decides, not its value: a stored 0 shuts the panel just as 1 does,
    /// and null means the key is not written.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(null, false)]
    public void AStoredDontShowKeyOfAnyValueKeepsThePanelShutAndTheFlagAsItWas(int? dontShow, bool expectClosed)
    {
        var scene = TutorScene.FromMap(store =>
        {
            if (dontShow is int value)
            {
                store.SetInt(ProgressKeys.DontShowGrillvaleTutor, value);
            }
        });

        Assert.Equal(!expectClosed, scene.PanelOpen);
        // With a stored 0 the panel stays shut and the flag remains 1; without the key the panel
        // opens and the flag drops to 0.
        Assert.Equal(expectClosed ? 1 : 0, scene.Store.GetInt(ProgressKeys.PlayGrillvaleBtnFromMainMenu));
        scene.StartFrame();
        Assert.Equal(expectClosed, !scene.Time.timeIsPaused);
        if (expectClosed)
        {
            // With the panel shut, the level must go on to its first tray by itself.
            scene.UntilOpenTray();
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(2)]
    public void AFlagOtherThanOneOpensNothing(int? flag)
    {
        var store = new MemoryStore();
        if (flag is int value)
        {
            store.SetInt(ProgressKeys.PlayGrillvaleBtnFromMainMenu, value);
        }

        // Built without TutorScene, so the store holds just the flag under test, or nothing at all
        // for null.
        var fixture = GameSceneFixture.Start(1, store: store);
        var tutor = fixture.Host.Find("TutorController").Require<TutorController_Grillvale>();

        Assert.False(tutor.tutorPanel!.ActiveSelf);
        Assert.False(tutor.allowShowTutor);
        Assert.False(fixture.Time.timeIsPaused);
        fixture.WaitForOpenTray();
    }

    [Fact]
    public void TheLevelReloadedFromItsResultPanelOpensNoTutorialAgain()
    {
        var scene = TutorScene.FromMap();
        scene.StartFrame();
        scene.Host.Advance(2);
        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.5);

        // The level comes to its result, and the player plays it again.
        var over = scene.Time.gameOverController!;
        // Gives the level a winning score, as the button tapped below belongs to the winning
        // result.
        over.scoreController!.scoreWithBonus = 100;
        scene.Time._ShowGameOverMenu();
        scene.Host.AdvanceFrames(1);
        over.GameObject.Require<GameOverInterstitial>().ran = 1;
        Assert.True(scene.Host.AdvanceUntil(() => !over.startCompare, 40), "The verdict never came.");
        scene.Host.Advance(0.5);
        scene.Host.Tap(over.playAgainBtn_Win!.Position);
        scene.Host.Advance(0.6);

        // The scene name is the same before and after, so the destroyed old controller is the
        // proof that the level really was reloaded.
        Assert.True(over.IsDestroyed);
        Assert.Equal(SceneNames.Game, scene.World.Scenes.ActiveSceneName);
        Assert.False(scene.PanelOpen);
        Assert.False(scene.Time.timeIsPaused);
    }

    [Fact]
    public void EveryEntryFromTheMapOpensItUntilItIsTurnedOff()
    {
        var scene = TutorScene.FromMap();
        scene.StartFrame();
        scene.Host.Advance(1);

        scene.Host.Tap("DontShowAgainBtn");

        // The choice is stored at the press itself, before the panel closes.
        Assert.Equal(1, scene.Store.GetInt(ProgressKeys.DontShowGrillvaleTutor));
        Assert.True(scene.Tutor.dontShowAgain_OK_Sprite!.ActiveSelf);

        // It keeps playing, and a second press changes nothing.
        scene.Host.Advance(4);
        Assert.True(scene.PanelOpen);
        Assert.True(scene.CaptionShown(2));
        // The button is no toggle: a second press neither clears the key nor hides the mark.
        scene.Host.Tap("DontShowAgainBtn");
        Assert.Equal(1, scene.Store.GetInt(ProgressKeys.DontShowGrillvaleTutor));
        Assert.True(scene.Tutor.dontShowAgain_OK_Sprite.ActiveSelf);

        // The map's level buttons set the flag again; the stored key now keeps the panel shut.
        scene.Store.SetInt(ProgressKeys.PlayGrillvaleBtnFromMainMenu, 1);
        scene.Host.LoadScene(SceneNames.Game);
        Assert.False(scene.PanelOpen);
        Assert.Equal(1, scene.Store.GetInt(ProgressKeys.PlayGrillvaleBtnFromMainMenu));
    }
}

/*
 * Drives pausing and quitting through key presses and taps on a headless game. The play scenes are
 * judged through Paused, which knows where the pause flag lives, and the main menu through
 * QuitQuestion.IsOpen together with the platform's QuitRequested. Time has to be advanced between
 * steps, because panels and scene changes do not finish within the press itself.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Game.Burgers;
using Grillvale.Game.Core;
using Grillvale.Game.Menus;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.Tests.Menus;

/// <summary>Esc pauses running play and resumes it; quitting from the main menu asks first.</summary>
public class EscAndQuitTest
{
    /// <summary>
    /// The burger game keeps its pause flag on the pause button, while the mini games keep it in
    /// the clock on their game controller. The active scene picks the place to look, so call this
    /// while a play scene is showing.
    /// </summary>
    private static bool Paused(HeadlessHost host) =>
        host.World.Scenes.ActiveSceneName == SceneNames.Game
            ? host.Find("PauseBtn").Require<PauseBtn>().isPauseOn
            : host.Find(MiniGameObjects.GameController).Require<MiniGameClock>().timeIsPaused;

    [Theory]
    [InlineData(SceneNames.Game, Key.Back)]
    [InlineData(SceneNames.QuickTap, Key.Back)]
    [InlineData(SceneNames.ChooseDrink, Key.Back)]
    [InlineData(SceneNames.Game, Key.Pause)]
    [InlineData(SceneNames.QuickTap, Key.Pause)]
    public void EscOrStartPausesRunningPlayAndAgainResumesItWithoutLeaving(string scene, Key key)
    {
        var host = MenuHost.Start(scene);
        host.Advance(2);

        host.PressKey(key);
        Assert.True(Paused(host));
        host.Advance(0.6);
        host.PressKey(key);
        host.Advance(0.4);

        Assert.False(Paused(host));
        Assert.Equal(scene, host.World.Scenes.ActiveSceneName);
        // Pausing may slow the clock, so the flag alone is not enough: play has truly resumed when
        // time runs at exactly 1 again.
        Assert.Equal(1f, host.World.Clock.TimeScale);
    }

    [Fact]
    public void ThePausePanelsHomeButtonIsStillTheWayOut()
    {
        var host = MenuHost.Start(SceneNames.QuickTap);
        host.Advance(2);
        host.PressKey(Key.Back);
        host.Advance(0.6);

        host.Tap("HomeBtn");
        host.Advance(0.5);

        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void EscOnTheMainMenuAsksAndEscAgainAnswersNo()
    {
        var host = MenuHost.Start();
        var question = host.Find(QuitQuestionBuilder.ObjectName).Require<QuitQuestion>();

        host.PressKey(Key.Back);
        Assert.True(question.IsOpen);
        // The second Back must count as No: the question closes and no quit reaches the platform.
        host.PressKey(Key.Back);
        Assert.False(question.IsOpen);
        Assert.False(host.Platform.QuitRequested);

        // Closed again, the menu's Enter is Play's once more.
        host.PressKey(Key.Enter);
        host.Advance(0.3);
        Assert.Equal(SceneNames.Locations, host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void WhileTheQuestionIsOpenTheMenuUnderItTakesNoKeysOrTaps()
    {
        var host = MenuHost.Start();
        host.Tap("ExitBtn");

        // Neither the tap nor the key may reach the menu. The 0.3 s that follow outlast the
        // quarter second a game button waits before it loads its scene, so a tap that got through
        // would be seen.
        host.Tap("PlayQuickTapBtn");
        host.PressKey(Key.S);
        host.Advance(0.3);

        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);
        Assert.Null(host.TryFind("SettingsPanel"));

        host.Tap(QuitQuestionBuilder.NoButtonName);
        Assert.False(host.Find(QuitQuestionBuilder.ObjectName).Require<QuitQuestion>().IsOpen);
        Assert.False(host.Platform.QuitRequested);
    }

    [Fact]
    public void TheQuestionFollowsThePlayersLanguage()
    {
        var host = MenuHost.Start(language: "de_DE.UTF-8");
        host.PressKey(Key.Back);

        Assert.Equal("Spiel beenden?", host.LabelText("QuitQuestionText"));
        // A button's caption is found under the button's own name with Lbl added.
        Assert.Equal("Ja", host.LabelText(QuitQuestionBuilder.YesButtonName + "Lbl"));

        var russian = MenuHost.Start(language: "ru_RU.UTF-8");
        russian.PressKey(Key.Back);
        // Russian text sits in an object of its own with the suffix _RU, whereas German fills the
        // same label as English.
        Assert.Equal("Выйти из игры?", russian.LabelText("QuitQuestionText_RU"));
    }
}

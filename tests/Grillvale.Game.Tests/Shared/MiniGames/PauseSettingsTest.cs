/*
 * Covers the settings panel opened from a mini-game's pause: who gets the keys, what stays paused
 * and how the gear is reached. Each test starts from Pause, which brings a screen into a running,
 * then paused game and returns the host with its clock. The tests then drive the gear by tap,
 * arrows, Tab or the S key.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Shared.MiniGames.Screen;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Shared.MiniGames;

public class PauseSettingsTest
{
    private sealed record Paused(HeadlessHost Host, MiniGameClock Clock)
    {
        /// <summary>
        /// Looked up afresh on each read; a panel that is not found counts as closed, since null ==
        /// true is false.
        /// </summary>
        public bool SettingsOpen => Host.TryFind(SettingsPanel.ObjectName)?.GetComponent<SettingsPanel>()?.IsOpen == true;

        public bool PauseShows => Host.Find(PausePanelBuilder.PanelName).ActiveSelf;
    }

    /// <summary>
    /// The order matters: the tap on an empty spot starts the clock, a second of play follows, and
    /// only then does Space pause it. The assertion stops a test early if the pause never took
    /// hold.
    /// </summary>
    private static Paused Pause(string scene)
    {
        var host = GameHost.Start(GameHost.At(scene), frames: 2);
        host.Advance(1);
        host.Tap(-560f, -300f);
        host.Advance(1);
        host.PressKey(Key.Space);
        host.Advance(0.5);
        var clock = host.Find(MiniGameObjects.GameController).Require<MiniGameClock>();
        Assert.True(clock.timeIsPaused);
        return new Paused(host, clock);
    }

    [Theory]
    [InlineData(SceneNames.QuickTap)]
    [InlineData(SceneNames.ChooseDrink)]
    public void TheGearOpensTheSettingsOverThePauseAndEscComesBackToThePause(string scene)
    {
        var p = Pause(scene);
        // Compared exactly after more than three seconds under the settings, so a single tick of
        // the clock would show.
        var left = p.Clock.timeCount;

        p.Host.Tap(SettingsPanelBuilder.OpenButtonName);
        p.Host.Advance(0.3);
        Assert.True(p.SettingsOpen);

        // The settings take the keys: Space flips the focused row, not the pause.
        p.Host.PressKey(Key.Down);
        // Focus starts on the music row, so two presses down reach the mute switch that Space then
        // flips.
        p.Host.PressKey(Key.Down);
        p.Host.PressKey(Key.Space);
        Assert.True(p.Host.World.Mix.Muted);
        p.Host.Advance(3);
        Assert.True(p.Clock.timeIsPaused);
        Assert.Equal(left, p.Clock.timeCount);

        // The first Back closes only the settings; the scene name shows that it did not leave the
        // game as well.
        p.Host.PressKey(Key.Back);
        p.Host.Advance(0.5);
        Assert.False(p.SettingsOpen);
        Assert.True(p.PauseShows);
        Assert.True(p.Clock.timeIsPaused);
        Assert.Equal(scene, p.Host.World.Scenes.ActiveSceneName);

        // The pause is the back key's again: it resumes.
        p.Host.PressKey(Key.Back);
        Assert.False(p.Clock.timeIsPaused);
    }

    [Theory]
    [InlineData(SceneNames.QuickTap)]
    [InlineData(SceneNames.ChooseDrink)]
    public void TheArrowsOfAKeyboardOrAPadGoFromResumeDownToTheGear(string scene)
    {
        var p = Pause(scene);
        p.Host.PressKey(Key.Down);
        p.Host.PressKey(Key.Right);
        p.Host.PressKey(Key.Right);

        Assert.Equal(SettingsPanelBuilder.OpenButtonName, p.Host.World.FocusedButton?.GameObject.Name);
    }

    [Theory]
    [InlineData(SceneNames.QuickTap)]
    [InlineData(SceneNames.ChooseDrink)]
    public void TheKeysReachTheGearAndSOpensItToo(string scene)
    {
        var p = Pause(scene);
        // Stops at the gear or after eight presses, so a gear that Tab cannot reach fails the
        // assertion below rather than looping forever.
        for (var i = 0; i < 8 && p.Host.World.FocusedButton?.GameObject.Name != SettingsPanelBuilder.OpenButtonName; i++)
        {
            p.Host.PressKey(Key.Tab);
        }

        Assert.Equal(SettingsPanelBuilder.OpenButtonName, p.Host.World.FocusedButton?.GameObject.Name);
        p.Host.PressKey(Key.Enter);
        p.Host.Advance(0.3);
        Assert.True(p.SettingsOpen);
        p.Host.PressKey(Key.Back);
        p.Host.Advance(0.3);
        Assert.False(p.SettingsOpen);

        // The panel was closed just before, so this opening is the work of S alone.
        p.Host.PressKey(Key.S);
        p.Host.Advance(0.3);
        Assert.True(p.SettingsOpen);
        Assert.True(p.Clock.timeIsPaused);
    }
}

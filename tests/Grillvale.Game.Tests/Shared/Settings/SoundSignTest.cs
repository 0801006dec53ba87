/*
 * Checks the sign that tells the player that the M key has switched the sound off or on. Each test
 * starts a host, lets it run for a second, presses M and then reads the sign while the clock is
 * advanced. Together they cover its wording in three languages, its timing under a second press, a
 * pause and a scene change, and that it takes neither taps nor focus from the screen below it.
 */
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Tests.Burgers;
using Grillvale.Game.Tests.Menus;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Shared.Settings;

public class SoundSignTest
{
    /// <summary>
    /// Looks the sign up anew at each call, so a check made after a scene change or a second press
    /// reads the object present at that moment.
    /// </summary>
    private static SoundSign Sign(HeadlessHost host) => host.Find(SoundSign.ObjectName).Require<SoundSign>();

    [Theory]
    [InlineData("en-US", "Sound off", "Sound on")]
    [InlineData("de-DE", "Ton aus", "Ton an")]
    [InlineData("ru-RU", "Звук выключен", "Звук включён")]
    public void MSaysSoundOffThenSoundOnInThePlayersLanguageOnOneSign(string language, string off, string on)
    {
        var host = MenuHost.Start(language: language);
        host.Advance(1);

        host.PressKey(Key.M);
        Assert.True(host.World.Mix.Muted);
        Assert.True(Sign(host).IsShowing);
        Assert.Equal(off, host.LabelText("SoundSignLbl"));

        host.Advance(0.5);
        host.PressKey(Key.M);
        Assert.False(host.World.Mix.Muted);
        Assert.Equal(on, host.LabelText("SoundSignLbl"));
        // The second press has to reuse the sign of the first; a new one for each press would
        // leave two roots here.
        Assert.Equal(1, MenuHost.CountRoots(host.World, SoundSign.ObjectName));
        Assert.Equal(SpriteNames.IconSound, host.Find("SoundSignIcon").Require<Sprite>().SpriteName);
    }

    [Fact]
    public void TheSignGoesByItselfAndASecondPressStartsItsTimeAgain()
    {
        var host = MenuHost.Start();
        host.Advance(1);
        host.PressKey(Key.M);
        // The second press comes 0.2 s before the standing time is up. After 0.5 s more, a sign
        // still timed from the first press would be about 0.3 s into its fade or gone, so an alpha
        // of exactly 1 shows that the time began again.
        host.Advance(SoundSign.StandSeconds - 0.2);

        host.PressKey(Key.M);
        host.Advance(0.5);
        Assert.True(Sign(host).IsShowing);
        Assert.Equal(1f, Sign(host).body.Alpha);

        host.Advance(SoundSign.StandSeconds + SoundSign.FadeSeconds);
        Assert.False(Sign(host).IsShowing);
    }

    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Locations)]
    [InlineData(SceneNames.Game)]
    [InlineData(SceneNames.QuickTap)]
    [InlineData(SceneNames.ChooseDrink)]
    [InlineData(SceneNames.SpeedTest)]
    public void EveryScreenShowsTheSignAndKeepsItsTapsAndFocus(string scene)
    {
        var host = GameHost.Start(GameHost.At(scene, scene == SceneNames.Game ? 1 : null), frames: 2);
        host.Advance(1);
        var signAt = new Vector2(0f, SoundSign.Y);
        // Noted before M is pressed, as the value to compare with once the sign covers this point.
        // It may be null, and then the later check asks that it stays null.
        var under = host.World.HitTest(signAt);

        host.PressKey(Key.M);
        host.AdvanceFrames(1);

        Assert.True(Sign(host).IsShowing);
        Assert.Equal("Sound off", host.LabelText("SoundSignLbl"));
        Assert.Same(under, host.World.HitTest(signAt));
        // The focus rests on buttons, so a sign without one among its children has nothing that
        // could take it.
        Assert.Null(host.Find(SoundSign.ObjectName).GetComponentInChildren<Button>());
    }

    [Fact]
    public void InTheBurgersPauseTheSignStillGoesAfterItsRealTime()
    {
        var f = GameSceneFixture.Start(1);
        f.Host.Advance(1);
        f.Host.PressKey(Key.Space);
        Assert.True(f.Host.Find("PauseBtn").Require<PauseBtn>().isPauseOn);

        f.Host.PressKey(Key.M);
        // The pause stays on throughout. A sign timed by a clock that stops with the game would
        // still be showing after this wait.
        f.Host.Advance(SoundSign.StandSeconds + SoundSign.FadeSeconds + 0.1);

        Assert.False(Sign(f.Host).IsShowing);
    }

    [Fact]
    public void ASignShowingWhenTheScreenChangesStaysTheOneSignAndEndsOnTime()
    {
        var host = MenuHost.Start();
        host.Advance(1);
        host.PressKey(Key.M);

        host.LoadScene(SceneNames.Locations);
        host.Advance(0.5);
        Assert.True(Sign(host).IsShowing);
        // The sign has to survive the load without the new scene adding a second one.
        Assert.Equal(1, MenuHost.CountRoots(host.World, SoundSign.ObjectName));

        host.Advance(SoundSign.StandSeconds + SoundSign.FadeSeconds);
        Assert.False(Sign(host).IsShowing);
    }
}

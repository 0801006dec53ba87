/*
 * Tests the page where keys are bound to actions, from its rows and notices down to the stored
 * numbers. Most tests start a SettingsHost, open the page through the settings panel with OpenPage
 * and change keys with Bind, then read the result from the bindings, the labels and the store.
 * Others reach the page by keyboard alone, reopen a store on disk, or start from a store that
 * already holds damaged values.
 */
using Grillvale.Engine.Input;
using Grillvale.Engine.Storage;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Burgers.Screen;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Shared.Settings.Controls;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Tests.Shared.Settings;

public sealed class ControlsPageTest : IDisposable
{
    /// <summary>
    /// Unique to each test case, since xUnit makes a new instance for each; only the restart test
    /// opens a store in it.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "grillvale-controls-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs after each test case. Most cases never create the folder, hence the check before the
    /// delete.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Goes through the panel as a player would, so the screen must have a gear to tap. The open
    /// page is asserted here to keep later failures about the bindings.
    /// </summary>
    private static ControlsPage OpenPage(SettingsHost s)
    {
        s.Open();
        s.Host.Tap(SettingsPanelBuilder.ControlsButtonName);
        s.Host.AdvanceFrames(1);
        var page = s.Panel.controlsPage!;
        Assert.True(page.IsOpen);
        return page;
    }

    /// <summary>
    /// The tap makes the row wait and the next key pressed is taken for it, so the page has to be
    /// open already.
    /// </summary>
    private static void Bind(SettingsHost s, ControlAction action, Key key)
    {
        s.Host.Tap(ControlsPageBuilder.RowName(action));
        s.Host.PressKey(key);
    }

    /// <summary>
    /// Labels are indexed by the action's enum value, so their order on the page's list has to
    /// follow the enum.
    /// </summary>
    private static string KeyShown(SettingsHost s, ControlAction action) =>
        s.Panel.controlsPage!.keyLabels[(int)action].Text;

    /// <summary>
    /// In the first case Cutlet is on 1 and Bottom bun on B. Giving B to Cutlet hands 1 to Bottom
    /// bun, so neither action is left without a key. The other two cases choose keys that normally
    /// act on their own, M and S.
    /// </summary>
    [Theory]
    [InlineData(ControlAction.Cutlet, Key.B, ControlAction.BottomBun, Key.D1, "Cutlet is now on B; Bottom bun moved to 1")]
    [InlineData(ControlAction.Pause, Key.M, ControlAction.Mute, Key.Space, "Pause is now on M; Sound off / on moved to Space")]
    [InlineData(ControlAction.Fullscreen, Key.S, ControlAction.Settings, Key.F11, "Fullscreen is now on S; Settings moved to F11")]
    public void ATakenKeySwapsWithTheActionThatHadItAndSaysSo(ControlAction action, Key key, ControlAction other, Key otherGets, string notice)
    {
        var s = SettingsHost.Start();
        var page = OpenPage(s);
        // Taken before the binding, because one case presses M, the default mute key, and the
        // state must come out unchanged.
        var muted = s.Host.World.Mix.Muted;

        Bind(s, action, key);

        var keys = s.Settings.Keys;
        Assert.Equal(key, keys.KeyOf(action));
        Assert.Equal(otherGets, keys.KeyOf(other));
        Assert.Equal(notice, s.Host.LabelText(ControlsPageBuilder.NoticeName));
        Assert.Equal(KeyNames.Of(key), KeyShown(s, action));
        Assert.Equal(KeyNames.Of(otherGets), KeyShown(s, other));
        // Both halves of the swap are stored, as the key's number; storing only the chosen one
        // would leave two actions on one key after a restart.
        Assert.Equal((int)key, s.Host.Store.GetInt(KeyBindings.StoreKey(action)));
        Assert.Equal((int)otherGets, s.Host.Store.GetInt(KeyBindings.StoreKey(other)));

        // The key went to the page: it neither muted nor closed anything nor left the screen.
        Assert.Equal(muted, s.Host.World.Mix.Muted);
        Assert.True(page.IsOpen);
        // The wait ends with the binding, so the next key is not taken as well.
        Assert.Null(page.Waiting);
        Assert.Equal(SceneNames.MainMenu, s.Host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void EscStopsTheWaitThenGoesBackToTheSettingsAndAKeyForMovingIsNotTaken()
    {
        var s = SettingsHost.Start();
        var page = OpenPage(s);

        s.Host.Tap(ControlsPageBuilder.RowName(ControlAction.Cheese));
        Assert.Equal(ControlAction.Cheese, page.Waiting);
        // Enter is refused because it moves around the screens; the row goes on waiting and only
        // the notice changes.
        s.Host.PressKey(Key.Enter);
        Assert.Equal(ControlAction.Cheese, page.Waiting);
        Assert.Equal("That key moves around the screens: choose another", s.Host.LabelText(ControlsPageBuilder.NoticeName));

        // Back works in layers. This press ends the wait and leaves the page open, the next closes
        // the page, and the last closes the panel.
        s.Host.PressKey(Key.Back);
        Assert.Null(page.Waiting);
        Assert.True(page.IsOpen);
        Assert.True(s.Settings.Keys.AreDefaults);
        // A cancelled wait writes nothing, not even the default.
        Assert.False(s.Host.Store.HasKey(KeyBindings.StoreKey(ControlAction.Cheese)));

        s.Host.PressKey(Key.Back);
        Assert.False(page.IsOpen);
        Assert.True(s.Panel.IsOpen);
        Assert.True(s.Panel.card!.ActiveInHierarchy);

        // Held in a variable because s.Panel throws when the panel can no longer be found.
        var panel = s.Panel;
        s.Host.PressKey(Key.Back);
        Assert.False(panel.IsOpen);
    }

    [Fact]
    public void TheKeysAloneReachThePageAndBindARow()
    {
        var s = SettingsHost.Start();
        s.Host.PressKey(Key.S);
        s.Host.Advance(0.3);

        // Up from the first row wraps to the Controls button at the foot.
        s.Host.PressKey(Key.Up);
        Assert.Equal(SettingsRow.Controls, s.Panel.focusedRow);
        s.Host.PressKey(Key.Enter);
        var page = s.Panel.controlsPage!;
        Assert.True(page.IsOpen);

        // The first key brings the light onto the first row; the next moves it.
        s.Host.PressKey(Key.Down);
        s.Host.PressKey(Key.Down);
        // Enter on a focused row starts the same wait as a tap.
        s.Host.PressKey(Key.Enter);
        Assert.Equal(ControlAction.TopBun, page.Waiting);
        s.Host.PressKey(Key.Q);
        Assert.Equal(Key.Q, s.Settings.Keys.KeyOf(ControlAction.TopBun));
        // Q belonged to no action, so the notice has no second half about a moved key.
        Assert.Equal("Top bun is now on Q", s.Host.LabelText(ControlsPageBuilder.NoticeName));
    }

    [Fact]
    public void APageThatGoesWhileItWaitsLeavesTheKeysWorking()
    {
        var s = SettingsHost.Start();
        OpenPage(s);
        s.Host.Tap(ControlsPageBuilder.RowName(ControlAction.Cheese));
        // While a row waits, the bindings are listening for a key. A page that went away without
        // ending this would keep M from muting below.
        Assert.True(s.Settings.Keys.Listening);

        // Changes the scene with the wait still on, so the page has no key or Back press to end
        // it.
        s.Host.LoadScene(SceneNames.Locations);
        s.Host.AdvanceFrames(2);
        Assert.False(s.Settings.Keys.Listening);
        s.Host.PressKey(Key.M);
        Assert.True(s.Host.World.Mix.Muted);
    }

    [Fact]
    public void ResetPutsEveryKeyBackAndStoresIt()
    {
        var s = SettingsHost.Start();
        OpenPage(s);
        // B is Bottom bun's key, so this moves Bottom bun to 1; the reset has to undo that side of
        // the swap too, which AreDefaults covers.
        Bind(s, ControlAction.Cutlet, Key.B);
        Bind(s, ControlAction.Mute, Key.F2);

        s.Host.Tap(ControlsPageBuilder.ResetButtonName);

        Assert.True(s.Settings.Keys.AreDefaults);
        Assert.Equal("1", KeyShown(s, ControlAction.Cutlet));
        Assert.Equal("M", KeyShown(s, ControlAction.Mute));
        // The default numbers themselves are in the store after the reset, in place of B and F2.
        Assert.Equal((int)Key.D1, s.Host.Store.GetInt(KeyBindings.StoreKey(ControlAction.Cutlet)));
        Assert.Equal((int)Key.M, s.Host.Store.GetInt(KeyBindings.StoreKey(ControlAction.Mute)));
        Assert.Equal("Every key is back on its default", s.Host.LabelText(ControlsPageBuilder.NoticeName));
    }

    [Fact]
    public void TheGlobalKeysFollowTheirBindings()
    {
        var s = SettingsHost.Start();
        OpenPage(s);
        Bind(s, ControlAction.Mute, Key.Q);
        Bind(s, ControlAction.Fullscreen, Key.F2);
        Bind(s, ControlAction.Settings, Key.G);
        // The first Back closes the page and the second the panel, so the keys below are pressed
        // on the menu itself.
        s.Host.PressKey(Key.Back);
        s.Host.PressKey(Key.Back);

        // Each old key is tried before its new one: it must do nothing, or the new key would only
        // toggle the state back.
        s.Host.PressKey(Key.M);
        Assert.False(s.Host.World.Mix.Muted);
        s.Host.PressKey(Key.Q);
        Assert.True(s.Host.World.Mix.Muted);

        s.Host.PressKey(Key.F11);
        Assert.False(s.Host.World.Window.Fullscreen);
        s.Host.PressKey(Key.F2);
        Assert.True(s.Host.World.Window.Fullscreen);

        s.Host.PressKey(Key.S);
        // TryFind gives null for a missing panel, where s.Panel would throw.
        Assert.Null(s.Host.TryFind(SettingsPanel.ObjectName));
        s.Host.PressKey(Key.G);
        Assert.True(s.Panel.IsOpen);
    }

    [Fact]
    public void BindingsAreKeptAfterARestartAndTheLevelsKeyCapsFollowThem()
    {
        var first = SqliteStore.Open(folder, _ => { });
        // Makes sure that the bindings really go to a database on disk, not to some other store.
        Assert.IsType<SqliteStore>(first);
        var s = SettingsHost.Start(store: first);
        OpenPage(s);
        Bind(s, ControlAction.BottomBun, Key.Q);
        // B was freed by the line above, so this binding swaps with nobody.
        Bind(s, ControlAction.Tutorial, Key.B);
        ((IDisposable)first).Dispose();

        // Opened only after the first store is disposed, so the bindings come back from the folder
        // and not from a live object.
        var second = SqliteStore.Open(folder, _ => { });
        try
        {
            var again = SettingsHost.Start(SceneNames.Game, store: second);
            Assert.Equal(Key.Q, again.Settings.Keys.KeyOf(ControlAction.BottomBun));
            Assert.Equal(Key.B, again.Settings.Keys.KeyOf(ControlAction.Tutorial));
            Assert.Equal(Key.M, again.Settings.Keys.KeyOf(ControlAction.Mute));

            var bun = again.Host.Find(IngredientButtonsBuilder.ButtonName(Ingredients.BreadBot.Id));
            // The binding has to reach both the button's shortcut and the caption drawn on it, or
            // the level would show one key and obey another.
            Assert.Equal(Key.Q, bun.Require<Engine.Widgets.Button>().Shortcut);
            var glyph = bun.Require<KeyGlyph>();
            Assert.Equal("Q", glyph.caption!.Text);
            // Good bindings load without the warning that damaged ones cause.
            Assert.DoesNotContain(again.Host.Log.Lines, l => l.Contains("key bindings", StringComparison.Ordinal));
        }
        finally
        {
            ((IDisposable)second).Dispose();
        }
    }

    /// <summary>
    /// In turn: a number that is not accepted as a key, a key for moving, a pad button, Top bun's
    /// own default, and one key stored for two actions. In the last case neither keeps Q: Cutlet
    /// returns to 1 and Ketchup to 2.
    /// </summary>
    [Theory]
    [InlineData("Cutlet", 9999, null, 0)]
    [InlineData("Cutlet", (int)Key.Enter, null, 0)]
    [InlineData("Cutlet", (int)Key.PadWest, null, 0)]
    [InlineData("Cutlet", (int)Key.T, null, 0)]
    [InlineData("Cutlet", (int)Key.Q, "Ketchup", (int)Key.Q)]
    public void DamagedBindingsFallBackToTheDefaultsWithOneLogLine(string action, int stored, string? otherAction, int otherStored)
    {
        var store = new MemoryStore();
        // Written by name straight into the store before the game starts, past the checks the page
        // makes.
        store.SetInt(KeyBindings.StorePrefix + action, stored);
        if (otherAction != null)
        {
            store.SetInt(KeyBindings.StorePrefix + otherAction, otherStored);
        }

        // A good binding beside the damaged ones stays.
        store.SetInt(KeyBindings.StoreKey(ControlAction.Pause), (int)Key.P);
        var s = SettingsHost.Start(store: store);

        var keys = s.Settings.Keys;
        Assert.Equal(Key.D1, keys.KeyOf(ControlAction.Cutlet));
        Assert.Equal(Key.D2, keys.KeyOf(ControlAction.Ketchup));
        Assert.Equal(Key.T, keys.KeyOf(ControlAction.TopBun));
        Assert.Equal(Key.P, keys.KeyOf(ControlAction.Pause));
        // Exactly one line is expected, even when two actions are damaged.
        var line = Assert.Single(s.Host.Log.Lines, l => l.Contains("key bindings", StringComparison.Ordinal));
        Assert.StartsWith("warning:", line, StringComparison.Ordinal);
    }
}

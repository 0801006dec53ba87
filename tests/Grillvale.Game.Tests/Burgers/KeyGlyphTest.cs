using Grillvale.Engine.Input;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Burgers.Screen;
using Grillvale.Game.Shared.Widgets;
using Grillvale.Game.Tests.Menus;

namespace Grillvale.Game.Tests.Burgers;

/// <summary>The key caps follow the device used last, switching as soon as the other one is used.</summary>
public class KeyGlyphTest
{
    [Fact]
    public void CapsShowTheKeyAfterKeysAndThePadButtonAfterThePad()
    {
        var host = MenuHost.Start(Core.SceneNames.Game);
        var bun = host.Find(IngredientButtonsBuilder.ButtonName(Ingredients.BreadBot.Id)).Require<KeyGlyph>();
        var cutlet = host.Find(IngredientButtonsBuilder.ButtonName(Ingredients.Cutlet.Id)).Require<KeyGlyph>();
        Assert.Equal("B", bun.caption!.Text);

        host.World.Input.QueueKeyPress(Key.PadNorth, InputDevice.Pad);
        host.AdvanceFrames(2);
        Assert.Equal("LB", bun.caption.Text);
        Assert.True(bun.cap!.ActiveSelf);

        // The cutlet has no pad button of its own: the pad reaches it with the focus, so no cap.
        Assert.False(cutlet.cap!.ActiveSelf);

        host.PressKey(Key.Down);
        host.AdvanceFrames(1);
        Assert.Equal("B", bun.caption.Text);
        Assert.True(cutlet.cap.ActiveSelf);
    }
}

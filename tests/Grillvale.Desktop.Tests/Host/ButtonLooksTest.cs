/*
 * Pins how a button's state reaches what is drawn. ButtonLooks.Of turns a widget, the hovered
 * button and the pressed button into a look; Shaded then applies a look to a colour and Placed
 * applies it to a transform. The tests build small object trees through MakeButton and Widget in a
 * headless world, so they need no window.
 */
using System.Numerics;
using Grillvale.Desktop.Host;
using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Desktop.Tests.Host;

public class ButtonLooksTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so objects made in one test never
    /// turn up in another's world.
    /// </summary>
    private readonly World world = new HeadlessHost().World;

    [Fact]
    public void EveryWidgetUnderAButtonTakesItsLookAndOthersKeepTheirs()
    {
        var (button, face) = MakeButton("Play", null);
        var caption = Widget("Caption", button.GameObject);
        var keyCap = Widget("KeyCap", Widget("Corner", button.GameObject).GameObject);
        var other = Widget("Elsewhere", null);

        Assert.Equal(ButtonLook.Hovered, ButtonLooks.Of(face, button, null));
        Assert.Equal(ButtonLook.Hovered, ButtonLooks.Of(caption, button, null));
        Assert.Equal(ButtonLook.Hovered, ButtonLooks.Of(keyCap, button, null));
        Assert.Equal(ButtonLook.Normal, ButtonLooks.Of(other, button, null));
        // The same button is both hovered and pressed here, and pressed wins.
        Assert.Equal(ButtonLook.Pressed, ButtonLooks.Of(keyCap, button, button));
        Assert.Equal(ButtonLook.Normal, ButtonLooks.Of(caption, null, null));
    }

    [Theory]
    [InlineData(ButtonLook.Normal, 1f)]
    [InlineData(ButtonLook.Hovered, 1f)]
    [InlineData(ButtonLook.Pressed, ButtonLooks.PressedShade)]
    public void OnlyAPressedButtonIsDrawnDarkerAndItKeepsItsAlpha(ButtonLook look, float shade)
    {
        // Three different channels show that each one is multiplied by the shade, and the 0.6
        // shows that alpha is not.
        var color = new Color4(1f, 0.5f, 0.25f, 0.6f);

        var drawn = ButtonLooks.Shaded(color, look);

        Assert.True(ButtonLooks.PressedShade < 0.95f, "a pressed button must look pressed");
        Assert.Equal(new Color4(shade, 0.5f * shade, 0.25f * shade, 0.6f), drawn);
    }

    [Fact]
    public void AButtonInsideAnotherOwnsItsWidgets()
    {
        var (panel, _) = MakeButton("Panel", null);
        var (chip, chipFace) = MakeButton("Chip", panel.GameObject);

        // The chip's face lies under both buttons, but the nearest one decides, so hovering the
        // panel leaves it Normal.
        Assert.Equal(ButtonLook.Normal, ButtonLooks.Of(chipFace, panel, null));
        Assert.Equal(ButtonLook.Hovered, ButtonLooks.Of(chipFace, chip, null));
    }

    [Theory]
    [InlineData(ButtonLook.Hovered, ButtonLooks.HoverScale)]
    [InlineData(ButtonLook.Pressed, ButtonLooks.PressedScale)]
    [InlineData(ButtonLook.Normal, 1f)]
    public void ALitButtonGrowsAndAPressedOneShrinksAboutItsOwnCentre(ButtonLook look, float scale)
    {
        var (button, _) = MakeButton("Play", null);
        button.GameObject.LocalPosition = new Vector2(200, -100);

        var placed = ButtonLooks.Placed(Matrix3x2.CreateTranslation(200, -100), look, button.GameObject);

        Assert.Equal(new Vector2(200, -100), Vector2.Transform(Vector2.Zero, placed));
        var edge = Vector2.Transform(new Vector2(50, 0), placed);
        // A point 50 to the right of the centre lands at 200 + 50 * scale, which is 250 for
        // Normal; three decimals leave room for float rounding.
        Assert.Equal(200 + (50 * scale), edge.X, 3);
    }

    private (Button Button, Sprite Face) MakeButton(string name, GameObject? parent)
    {
        var face = Widget(name, parent);
        return (face.GameObject.AddComponent<Button>(), face);
    }

    private Sprite Widget(string name, GameObject? parent) => world.CreateObject(name, parent).AddComponent<Sprite>();
}

using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.SpeedCake.Screen;

/// <summary>
/// The signal: a two-lamp traffic light. While the player waits the top lamp burns red with a
/// stop bar; at the signal the light moves to the bottom lamp, green with a tick. Place and mark
/// tell the two apart as well as the colour does.
/// </summary>
public static class SignalBuilder
{
    public const float X = -440f;
    public const float Y = 16f;

    /// <summary>Where the two lamps sit in the housing, above and below its middle.</summary>
    public const float LampOffset = 100f;

    public const float HousingWidth = 200f;
    public const float HousingHeight = 440f;
    public const float LampSize = 150f;

    private const int Depth = 5;

    private static readonly Color4 StopGlow = Color4.FromHex(0xFF5A3C, 0.55f);
    private static readonly Color4 GoGlow = Color4.FromHex(0x7CFF6A, 0.6f);

    public static void Build(GameObject panel, SpeedTestController test)
    {
        ArgumentNullException.ThrowIfNull(test);
        var signal = Ui.Node(panel.World, "Signal", panel, X, Y);
        Ui.Sprite(signal, "SignalShadow", SpriteNames.Shadow, 10f, -HousingHeight / 2f - 6f, HousingWidth + 40f, 46f, Depth - 1, Color4.White.WithAlpha(0.7f));
        Ui.Sprite(signal, "Housing", SpriteNames.SignalHousing, 0f, 0f, HousingWidth, HousingHeight, Depth);

        // The scene starts waiting: red lit above, the lower lamp dark.
        test.redLamp = Lamp(signal, "RedLamp", LampOffset, SpriteNames.SignalLampRed, StopGlow, true);
        test.greyLamp_1 = Lamp(signal, "GreyLamp_1", LampOffset, SpriteNames.SignalLampOff, null, false);
        test.greyLamp_2 = Lamp(signal, "GreyLamp_2", -LampOffset, SpriteNames.SignalLampOff, null, true);
        test.greenLamp = Lamp(signal, "GreenLamp", -LampOffset, SpriteNames.SignalLampGreen, GoGlow, false);
    }

    private static GameObject Lamp(GameObject signal, string name, float y, string picture, Color4? glow, bool shown)
    {
        var lamp = Ui.Node(signal.World, name, signal, 0f, y);
        if (glow is { } light)
        {
            Ui.Sprite(lamp, "Glow", SpriteNames.Glow, 0f, 0f, LampSize * 2.1f, LampSize * 2.1f, Depth + 1, light);
        }

        Ui.AddSprite(lamp, picture, LampSize, LampSize, Depth + 2);
        lamp.SetActive(shown);
        return lamp;
    }
}

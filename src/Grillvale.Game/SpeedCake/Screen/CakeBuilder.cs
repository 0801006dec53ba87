using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Shared.MiniGames.Screen;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.SpeedCake.Screen;

/// <summary>
/// The middle of the counter: the empty cake stand, the ready sign over it while the player
/// waits, and the cake that comes onto the stand to be tapped.
/// </summary>
public static class CakeBuilder
{
    /// <summary>The cake's place; the cake and its puff of smoke are placed local to it.</summary>
    public const float CakeX = 20f;
    public const float CakeY = -40f;

    public const float CakeWidth = 300f;
    public const float CakeHeight = 250f;

    /// <summary>The tap area: a little larger than the cake, so a quick, rough tap still lands.</summary>
    public static readonly Vector2 HitSize = new(340f, 290f);

    public const float SignY = 150f;

    public const int SmokeDepth = 40;

    /// <summary>How wide the puff of a tapped cake is: it hides the whole cake as it goes.</summary>
    public const float SmokeSize = 280f;

    private const int Depth = 10;

    /// <summary>The text of the ready sign's Russian label.</summary>
    private const string RussianReady = "Внимание!";

    private static readonly Color4 SignBody = Color4.FromHex(0xE8447A);
    private static readonly Color4 SignShadow = Color4.FromHex(0xA8345C);
    private static readonly Color4 SignShine = Color4.FromHex(0xF07AA2);
    private static readonly Color4 TextShadow = Color4.FromHex(0x7A1F3E);

    /// <summary>The anchor of the cake and its smoke, with the stand and the (hidden) cake; wired into <paramref name="test"/>. Returns the stand, for the tutorial's sample.</summary>
    public static GameObject Cake(GameObject panel, SpeedTestController test)
    {
        ArgumentNullException.ThrowIfNull(test);
        var anchor = Ui.Node(panel.World, "CakeAnchor", panel, CakeX, CakeY);
        var stand = Ui.Sprite(anchor, "Stand", SpriteNames.SpeedCakeStand, 0f, -138f, 400f, 140f, Depth).GameObject;

        var cake = Ui.Button(anchor, "Cake", SpriteNames.SpeedCakeCake, 0f, 0f, CakeWidth, CakeHeight, Depth + 10);
        cake.HitSize = HitSize;

        // The moment of the touch is the reaction, not the lift of the finger; and no key
        // presses the cake, or a key held down before the light would win every game.
        cake.ClickOnPress = true;

        // Keys: the cake takes the focus as it lands, unless the player moved it elsewhere.
        cake.FocusFirst = true;

        // The cake lands on the stand with a little bounce, so the eye catches it at once.
        var land = cake.GameObject.AddComponent<TweenScale>();
        land.From = new Vector2(0.55f, 0.55f);
        land.To = Vector2.One;
        land.Duration = 0.16f;
        land.Ease = Ease.BackOut;
        cake.GameObject.LocalScale = land.From;
        cake.GameObject.SetActive(false);

        test.centerAnchor = anchor;
        test.tapTargetBtn = cake;
        // One tap a game: its puff is made with the screen.
        var smoke = SmokePuffTemplate.Create<SmokeScript_SpeedTest>(SmokeSize, SmokeDepth);
        panel.World.Prebuild(smoke, 1);
        test.smokePrefab = smoke;
        return stand;
    }

    /// <summary>The ready sign over the stand, with the shadow of its text; it shrinks away at the signal.</summary>
    public static (Caption Ready, Engine.Widgets.Label Shadow) ReadySign(GameObject panel, SpeedTestController test)
    {
        ArgumentNullException.ThrowIfNull(test);
        var sign = Ui.Node(panel.World, "StartGameLbl", panel, CakeX, SignY);
        // Opaque pieces only: the rounded box is laid out of overlapping parts.
        RoundedRect.Build(sign, "SignShadow", 8f, -12f, 520f, 170f, 60f, Depth + 20, SignShadow);
        RoundedRect.Build(sign, "SignEdge", 0f, 0f, 520f, 170f, 60f, Depth + 21, MiniGameLook.CardEdge);
        RoundedRect.Build(sign, "SignBody", 0f, 0f, 502f, 152f, 52f, Depth + 22, SignBody);
        RoundedRect.Build(sign, "SignShine", 0f, 36f, 460f, 54f, 27f, Depth + 23, SignShine);

        var shadow = Ui.Label(sign, "READY_LBL_SHADOW_SPEED_CAKE", "Ready", 6f, -6f, 104, Depth + 24, TextShadow, 480f);
        var ready = Ui.Label(sign, "READY_LBL_SPEED_CAKE", "Ready", 0f, 2f, 104, Depth + 25, Ui.Cream, 480f);
        ready.Outline = MiniGameLook.CardEdge;
        var russian = RussianCaption.Twin(ready, "READY_LBL_SPEED_CAKE_RU", RussianReady, 84);

        var away = sign.AddComponent<TweenScale>();
        away.From = Vector2.One;
        away.To = Vector2.Zero;
        away.Duration = SpeedTestController.CakeDelay;
        away.Ease = Ease.EaseIn;
        away.Enabled = false;

        test.startGameLbl = sign;
        test.startGameLbl_TS = away;
        return (new Caption(ready, russian), shadow);
    }
}

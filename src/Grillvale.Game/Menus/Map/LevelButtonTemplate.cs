using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Assist;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Menus.Map;

/// <summary>
/// The level button of the map: a round badge with its number, a padlock, a row of three stars
/// under it and a tick at its shoulder. Everything but the badge starts hidden; the state
/// operations of <see cref="LvlMenuBtn"/> switch on what the level shows.
/// </summary>
public static class LevelButtonTemplate
{
    public const float Size = 92f;

    /// <summary>Depth of the badge; its parts draw just in front of it.</summary>
    public const int BadgeDepth = 10;

    private static readonly Color4 LockedTint = Color4.FromHex(0xD8D4CE);

    public static Prefab Create() => new("LvlBtn", Fill);

    private static void Fill(GameObject root)
    {
        var button = root.AddComponent<Button>();
        button.HitSize = new(Size, Size);
        button.Depth = BadgeDepth;

        Ui.Sprite(root, "Shadow", SpriteNames.Shadow, 0f, -40f, 84f, 26f, BadgeDepth - 1, Color4.Black.WithAlpha(0.35f));
        var bg = Ui.Sprite(root, "BG", SpriteNames.LevelLocked, 0f, 0f, Size, Size, BadgeDepth, LockedTint).GameObject;
        var pulse = bg.AddComponent<TweenScale>();
        pulse.From = System.Numerics.Vector2.One;
        pulse.To = new(1.12f, 1.12f);
        pulse.Duration = 0.65f;
        pulse.Ease = Ease.EaseInOut;
        pulse.Style = TweenStyle.PingPong;
        pulse.Enabled = false;
        GentlePulse.On(pulse);

        var padlock = Ui.Sprite(root, "Lock", SpriteNames.IconLock, 0f, 2f, 42f, 42f, BadgeDepth + 2, Color4.FromHex(0xF4EFE8)).GameObject;
        padlock.SetActive(false);

        var number = Ui.Label(root, "NumberOfLvl", "", 0f, 3f, 34, BadgeDepth + 5, Ui.Cream, Size);
        number.Outline = Ui.Ink;
        number.GameObject.SetActive(false);

        var starsBack = Ui.Node(root.World, "StarsBG", root, 0f, -42f);
        var stars = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * 27f;
            var y = i == 1 ? -4f : 0f;
            Ui.Sprite(starsBack, "StarEmpty" + NumberText.Int(i + 1), SpriteNames.StarSmallEmpty, x, y, 30f, 30f, BadgeDepth + 3);
            stars[i] = Ui.Sprite(root, "Star" + NumberText.Int(i + 1), SpriteNames.StarSmall, x, y - 42f, 30f, 30f, BadgeDepth + 4).GameObject;
            stars[i].SetActive(false);
        }

        starsBack.SetActive(false);

        // Up on the rim, clear of a three-digit number.
        var tick = Ui.Sprite(root, "OkLbl", SpriteNames.OkSmall, 40f, 37f, 34f, 34f, BadgeDepth + 6).GameObject;
        tick.SetActive(false);

        var level = root.AddComponent<LvlMenuBtn>();
        level.button = button;
        level.bgSprites = bg;
        level.lockSprite = padlock;
        level.starsBG = starsBack;
        level.star1 = stars[0];
        level.star2 = stars[1];
        level.star3 = stars[2];
        level.numberOfLvl_Lbl = number.GameObject;
        level.okLbl = tick;
    }

}

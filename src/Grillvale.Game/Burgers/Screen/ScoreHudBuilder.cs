using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Clock;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>The money and target plaques at the top right, and the coin awards that fly into the money.</summary>
public static class ScoreHudBuilder
{
    /// <summary>Where the input controller puts a coin award, under the top-right anchor.</summary>
    public static readonly Vector2 CoinStart = new(-84f, -253f);

    private const int PlaqueDepth = 95;
    private const int FigureDepth = 97;
    private const int ShadowDepth = 124;
    private const int CoinDepth = 130;
    private const float CoinSize = 58f;

    public static ScoreHud Build(GameSceneParts parts)
    {
        var world = parts.World;
        var holder = Ui.Node(world, "ScoreController", parts.TopRightAnchor);
        var score = holder.AddComponent<ScoreController>();

        // The money first, the level's target right under it: both read at a glance from the top right,
        // clear of the pause button in the corner.
        var money = Plaque(parts.TopRightAnchor, "MoneyBadge", SpriteNames.MoneyBadge, -250f, -46f, 1f);
        score.scoreLbl = Figure(money, "ScoreLbl", "0", 34);
        var target = Plaque(parts.TopRightAnchor, "TargetBadge", SpriteNames.TargetBadge, -262f, -108f, 0.82f);
        score.targetScoreLbl = Figure(target, "TargetScoreLbl", "0", 34);

        // The coin disc on the money plaque is where the coins land.
        var landing = Ui.Node(world, "MoneyCoin", money, -64f, 0f);

        // Awards still in the air when the next ones come.
        parts.TopRightAnchor.ReserveChildren(parts.TopRightAnchor.Children.Count + OrderRoom.BoardObjects);
        var hud = new ScoreHud(
            score,
            CoinAward("CoinLeft", -46f, 0f, landing, AddCoinLeft),
            CoinAward("CoinCenter", 0f, 0.08f, landing, AddCoinCenter),
            CoinAward("CoinRight", 46f, 0.16f, landing, AddCoinRight));
        world.Prebuild(hud.CoinLeft, CopiesAhead.CoinAwards);
        world.Prebuild(hud.CoinCenter, CopiesAhead.CoinAwards);
        world.Prebuild(hud.CoinRight, CopiesAhead.CoinAwards);
        return hud;
    }

    private static GameObject Plaque(GameObject parent, string name, string sprite, float x, float y, float scale)
    {
        var plaque = Ui.Sprite(parent, name, sprite, x, y, 200f, 70f, PlaqueDepth).GameObject;
        plaque.LocalScale = new(scale, scale);
        return plaque;
    }

    /// <summary>The figure sits in the plaque's dark window, right of its icon.</summary>
    private static Label Figure(GameObject plaque, string name, string text, int fontSize)
    {
        var label = Ui.Label(plaque, name, text, 21f, 1f, fontSize, FigureDepth, Ui.Cream, 120f);
        label.Outline = Ui.Ink;
        return label;
    }

    /// <summary>
    /// One coin award: it pops up beside the tray, hovers a moment, then flies into the money and
    /// removes itself. A shadow stays on the counter under it, following it sideways only.
    /// </summary>
    private static Prefab CoinAward(string name, float offsetX, float wait, GameObject landing, Action<GameObject> addCoin) =>
        new(name, root =>
        {
            root.DrawLayer = DrawLayers.Messages;
            root.LocalPosition = CoinStart;
            var flyer = Ui.Node(root.World, "Flyer", root, offsetX, 0f);
            var flight = flyer.AddComponent<TweenPosition>();
            flight.Duration = 0.55f;
            flight.StartDelay = 0.35f + wait;
            flight.Ease = Ease.EaseInOut;
            flight.Enabled = false;
            flight.OnFinished.Reserve(OrderRoom.Callbacks);
            var pop = flyer.AddComponent<TweenScale>();
            pop.From = new(0.2f, 0.2f);
            pop.To = Vector2.One;
            pop.Duration = 0.25f;
            pop.Ease = Ease.BackOut;

            var coin = Ui.Node(root.World, "Coin", flyer);
            Ui.AddSprite(coin, SpriteNames.Coin1, CoinSize, CoinSize, CoinDepth);
            addCoin(coin);

            var shadow = Ui.Sprite(root, "Shadow", SpriteNames.Shadow, offsetX, -34f, 50f, 18f, ShadowDepth, new Color4(0f, 0f, 0f, 0.35f));
            shadow.GameObject.AddComponent<FlyShadow>().flyTarget = coin;
            var fade = shadow.GameObject.AddComponent<TweenAlpha>();
            fade.From = 1f;
            fade.To = 0f;
            fade.Duration = 0.5f;
            fade.StartDelay = 0.35f + wait;
            fade.Enabled = false;

            var award = root.AddComponent<CoinFlight>();
            award.target = landing;
            award.flight = flight;
            award.shadowFade = fade;
        })
        { ReusesCopies = true };

    private static void AddCoinLeft(GameObject coin)
    {
        coin.Require<Sprite>().SpriteName = SpriteNames.CoinLeft;
        coin.AddComponent<CoinLeft>();
    }

    private static void AddCoinCenter(GameObject coin) => coin.AddComponent<CoinCenter>();

    private static void AddCoinRight(GameObject coin)
    {
        coin.Require<Sprite>().SpriteName = SpriteNames.CoinRight1;
        coin.AddComponent<CoinRight>();
    }
}

/*
 * Builds a scene of moving, scaling and fading sprites for EngineLoop to run. The constructor
 * registers Build and loads it through the host. Build makes root panels, each with a Ticker, and
 * parents the items to them; each panel's first item also gets a button wired to that Ticker.
 * EngineLoop relies on this layout: it picks a root by the Tickers count and taps that root's
 * first child.
 */
using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;

namespace Grillvale.Bench;

/// <summary>
/// A busy screen: panels of sprites that all move, pulse or fade for ever, a few buttons that are
/// tapped now and then, and behaviours that count down on the fixed clock as the game's do.
/// </summary>
internal sealed class BenchScene
{
    public const string Name = "Bench";
    private const int PerPanel = 40;

    public BenchScene(HeadlessHost host, int objectCount)
    {
        Host = host;
        ObjectCount = objectCount;
        // Build reads ObjectCount, so the property is set before the scene is loaded.
        host.World.Scenes.Register(Name, Build);
        host.LoadScene(Name);
    }

    public HeadlessHost Host { get; }

    public int ObjectCount { get; }

    public int ButtonCount { get; private set; }

    public List<Ticker> Tickers { get; } = new();

    private void Build(World w)
    {
        var random = w.Random;
        GameObject? panel = null;
        for (var i = 0; i < ObjectCount; i++)
        {
            // A panel opens at i = 0, 40, 80 and so on: 2000 objects make 50 panels, and a
            // remainder gets one of its own.
            if (i % PerPanel == 0)
            {
                panel = w.CreateObject("Panel" + (i / PerPanel));
                panel.LocalPosition = new Vector2(random.Range(-500f, 500f), random.Range(-300f, 300f));
                var ticker = panel.AddComponent<Ticker>();
                ticker.Period = random.Range(0.2f, 1.5f);
                Tickers.Add(ticker);
            }

            var obj = w.CreateObject("Item" + i, panel);
            obj.LocalPosition = new Vector2(random.Range(-100f, 100f), random.Range(-100f, 100f));
            var sprite = obj.AddComponent<Sprite>();
            sprite.SpriteName = "Coin1";
            sprite.Depth = random.Range(0, 20);
            sprite.Size = new Vector2(32, 32);
            // Must follow the setting of LocalPosition, because a position tween takes its start
            // from it.
            AddTween(obj, i, random);

            if (i % PerPanel == 0)
            {
                var button = obj.AddComponent<Button>();
                button.OnClick.Add(Tickers[^1].Click);
                ButtonCount++;
            }
        }
    }

    private static void AddTween(GameObject obj, int i, IRandom random)
    {
        Tween tween;
        // Kind, style and ease cycle with periods 3, 2 and 4, so the mix repeats every 12 items;
        // item 7 gets a scale tween, PingPong and ease value 3.
        switch (i % 3)
        {
            case 0:
                var move = obj.AddComponent<TweenPosition>();
                move.From = obj.LocalPosition;
                move.To = obj.LocalPosition + new Vector2(random.Range(-50f, 50f), random.Range(-50f, 50f));
                tween = move;
                break;
            case 1:
                var scale = obj.AddComponent<TweenScale>();
                scale.From = Vector2.One;
                scale.To = new Vector2(1.3f, 1.3f);
                tween = scale;
                break;
            default:
                var fade = obj.AddComponent<TweenAlpha>();
                fade.From = 1f;
                fade.To = 0.2f;
                tween = fade;
                break;
        }

        tween.Duration = random.Range(0.3f, 2f);
        tween.Style = i % 2 == 0 ? TweenStyle.Loop : TweenStyle.PingPong;
        tween.Ease = (Ease)(i % 4);
    }
}

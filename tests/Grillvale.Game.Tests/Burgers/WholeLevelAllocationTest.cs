using Grillvale.Engine.Hosting;
using Grillvale.Engine.Rendering;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Burgers.Screen;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Burgers;

/// <summary>
/// A whole level played by a quick player, from the fresh screen to the result panel with its
/// money counted up, makes no garbage once the game has run a level: the second play, on the
/// screen loaded anew as a player's next level is, allocates nothing at all in its frames.
/// </summary>
[Collection(nameof(RunsAlone))]
public class WholeLevelAllocationTest
{
    private const int MaxFrames = 60 * 200;

    [Theory]
    [InlineData(1)]
    [InlineData(166)]
    public void ASecondPlayToTheCountedResultAllocatesNothing(int level)
    {
        var host = GameHost.Start(GameHost.At(SceneNames.Game, level), seed: 7);
        var drawList = new DrawList();
        var player = new QuickPlayer(host);
        Play(host, player, drawList);

        host.Store.SetInt(ProgressKeys.CurrentLvl, level);
        host.LoadScene(SceneNames.Game);
        host.AdvanceFrames(1);
        var (bytes, orders) = Play(host, player, drawList);

        // Orders served, wrong ones among them, and the result reached: the whole level ran.
        Assert.True(orders >= 10, $"Only {orders} orders were played.");
        Assert.Equal(0, bytes);
    }

    // Plays until the result has counted the total; only the frames (advance and the draw
    // list) are counted, not the player's own moves.
    private static (long Bytes, int Orders) Play(HeadlessHost host, QuickPlayer player, DrawList drawList)
    {
        host.Audio.Clear();
        host.Log.Clear();
        player.Begin();
        var world = host.World;
        long bytes = 0;
        var totalCounting = false;
        for (var frame = 0; ; frame++)
        {
            Assert.True(frame < MaxFrames, "The result never counted its total.");
            player.BeforeFrame();
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Advance(1.0 / 60.0);
            world.CollectDrawList(drawList);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;

            var result = player.Result;
            if (result.allowCountTotalScore)
            {
                totalCounting = true;
            }
            else if (totalCounting)
            {
                Assert.Equal(player.Score.scoreWithBonus, result.totalScoreForShowing);
                return (bytes, player.Orders);
            }
        }
    }

    /// <summary>
    /// Taps with the pointer as a quick player does: dismisses a new ingredient's card, then taps
    /// each order's items a few frames apart, and gets every fifth order wrong on purpose.
    /// </summary>
    private sealed class QuickPlayer(HeadlessHost host)
    {
        private const int FramesBetweenTaps = 8;
        private const int WrongEvery = 5;

        private readonly List<string> plan = new(OrderRoom.BurgerItems + OrderRoom.SideItems);
        private readonly List<Button> okButtons = new();
        private GameController game = null!;
        private TimeController time = null!;
        private InputController input = null!;
        private ElementsButtons buttons = null!;
        private object? servedTray;
        private int next;
        private int wait;
        private bool pressed;

        public int Orders { get; private set; }

        public GameOverController Result { get; private set; } = null!;

        public ScoreController Score { get; private set; } = null!;

        public void Begin()
        {
            var controllers = host.Find(TimeController.ObjectName);
            game = controllers.Require<GameController>();
            time = controllers.Require<TimeController>();
            input = host.Find("_InputController").Require<InputController>();
            buttons = host.Find("ElementsButtons").Require<ElementsButtons>();
            Result = time.gameOverController!;
            Score = input.scoreController!;
            okButtons.Clear();
            foreach (var id in Ingredients.All)
            {
                if (host.TryFind(NewElmTablesBuilder.OkButtonName(id.Id))?.GetComponent<Button>() is { } ok)
                {
                    okButtons.Add(ok);
                }
            }

            servedTray = null;
            Orders = 0;
            wait = FramesBetweenTaps;
            pressed = false;
            host.World.Input.PointerHeld = false;
        }

        public void BeforeFrame()
        {
            if (pressed)
            {
                host.World.Input.PointerHeld = false;
                pressed = false;
                return;
            }

            if (--wait > 0)
            {
                return;
            }

            wait = FramesBetweenTaps;
            foreach (var ok in okButtons)
            {
                if (ok.IsTappable)
                {
                    Press(ok);
                    return;
                }
            }

            if (!input.allowMakeChoise || time.gameOver)
            {
                return;
            }

            if (game.curTray != servedTray)
            {
                // The side list shrinks as items are served: the whole order is taken now.
                servedTray = game.curTray;
                plan.Clear();
                plan.AddRange(game.orderMain);
                plan.AddRange(game.orderAdditional);
                next = 0;
                Orders++;
                if (Orders % WrongEvery == 0 && plan.Count > 0)
                {
                    plan[0] = WrongFor(plan[0]);
                }
            }

            if (next < plan.Count && buttons.ingredientButtons.TryGetValue(plan[next], out var button))
            {
                next++;
                Press(button);
            }
        }

        private string WrongFor(string id)
        {
            foreach (var (other, button) in buttons.ingredientButtons)
            {
                if (other != id && button.IsTappable)
                {
                    return other;
                }
            }

            return id;
        }

        private void Press(Button button)
        {
            host.World.Input.PointerPosition = button.GameObject.Position;
            host.World.Input.PointerHeld = true;
            pressed = true;
        }
    }
}

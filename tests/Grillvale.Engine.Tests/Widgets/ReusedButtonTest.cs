using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Widgets;

/// <summary>A tappable template that reuses its copies: each life of a copy is a button as the recipe made it.</summary>
public class ReusedButtonTest
{
    private static readonly Vector2 Spot = new(40f, 20f);
    private static readonly Vector2 RecipeHitSize = new(60f, 30f);

    private readonly HeadlessHost host;
    private readonly Prefab token;
    private GameObject board = null!;
    private int recipeClicks;
    private int playClicks;

    public ReusedButtonTest()
    {
        token = new Prefab("Token", root =>
        {
            var button = root.AddComponent<Button>();
            button.HitSize = RecipeHitSize;
            button.OnClick.Add(() => recipeClicks++);
        })
        { ReusesCopies = true };
        host = TestScene.Load(w => board = w.CreateObject("Board"));
    }

    [Fact]
    public void AHandedOutCopyHasTheRecipesClicksAndSettingsWhateverPlayDidToItsLastLife()
    {
        var first = Place();
        var button = first.Require<Button>();
        button.OnClick.Add(() => playClicks++);
        button.HitSize = new Vector2(500f, 500f);
        button.IsEnabled = false;
        button.ClickOnPress = true;
        button.ShowsPointerFeedback = false;
        button.Shortcut = Key.Space;
        first.Destroy();
        host.AdvanceFrames(1);

        var again = Place();

        Assert.Same(first, again);
        Assert.Equal(RecipeHitSize, button.HitSize);
        Assert.True(button.IsEnabled);
        Assert.False(button.ClickOnPress);
        Assert.True(button.ShowsPointerFeedback);
        Assert.Equal(default, button.Shortcut);
        Assert.Equal(1, button.OnClick.Count);

        // Registered again as a button: a tap reaches it, and only the recipe's callback runs.
        host.Tap(Spot);
        Assert.Equal(1, recipeClicks);
        Assert.Equal(0, playClicks);

        // Outside the recipe's area (inside the area play gave the last life) nothing is hit.
        host.Tap(Spot + new Vector2(100f, 0f));
        Assert.Equal(1, recipeClicks);
    }

    [Fact]
    public void APressOnACopyThatWentAwayIsNotTakenByItsNextLife()
    {
        var first = Place();
        var input = host.World.Input;
        input.PointerPosition = Spot;
        input.PointerHeld = true;
        host.AdvanceFrames(1);

        // Gone under the finger, and handed out again at the same spot before the release.
        first.Destroy();
        host.AdvanceFrames(1);
        Assert.Same(first, Place());
        input.PointerHeld = false;
        host.AdvanceFrames(1);
        Assert.Equal(0, recipeClicks);

        // A press of its own is a click as usual.
        host.Tap(Spot);
        Assert.Equal(1, recipeClicks);
    }

    private GameObject Place()
    {
        var copy = host.World.Instantiate(token, board);
        copy.LocalPosition = Spot;
        host.AdvanceFrames(1);
        return copy;
    }
}

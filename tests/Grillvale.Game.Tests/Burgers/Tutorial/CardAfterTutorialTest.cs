using Grillvale.Engine.Input;
using Grillvale.Game.Burgers.Screen;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Tutorial;

/// <summary>A level that brings both the tutorial and the new-ingredient card shows them one after the other, the tutorial first.</summary>
public class CardAfterTutorialTest
{
    // Level 31 brings the mustard.
    private const int Level = 31;

    [Fact]
    public void TheCardWaitsHiddenWhileTheTutorialIsOpenAndComesWhenItCloses()
    {
        var scene = BurgersTutorScene.FromMap(level: Level);
        var card = scene.Game.newAddedElmTableList.Single(t => t.Name == NewElmTablesBuilder.TableName(SpriteNames.Mustard));
        var cards = card.Parent!;
        scene.Host.AdvanceFrames(2);
        Assert.True(scene.Host.AdvanceUntil(() => scene.PanelOpen, 3), "The tutorial did not open.");

        // Never both: every moment of the tutorial has the card out of sight.
        for (var i = 0; i < 300; i++)
        {
            scene.Host.AdvanceFrames(1);
            Assert.False(cards.ActiveInHierarchy && scene.PanelOpen, "The card and the tutorial show at once.");
        }

        scene.Tutor.ExitTutor();
        Assert.True(scene.Host.AdvanceUntil(() => cards.ActiveInHierarchy, 2), "The card never came after the tutorial.");
        Assert.False(scene.PanelOpen);
        Assert.True(card.ActiveInHierarchy);

        // The level waits for the card, as it does without a tutorial.
        scene.Host.Advance(2);
        Assert.False(scene.Time.isNewElmTableShowed);
        scene.Host.PressKey(Key.Enter);
        scene.Host.AdvanceFrames(2);
        Assert.True(scene.Time.isNewElmTableShowed);
        Assert.False(cards.ActiveInHierarchy);
    }

    [Fact]
    public void WithoutTheTutorialTheCardShowsAtOnce()
    {
        var scene = BurgersTutorScene.FromMap(store => store.SetInt(ProgressKeys.DontShowGrillvaleTutor, 1), level: Level);
        scene.Host.AdvanceFrames(3);

        Assert.False(scene.PanelOpen);
        Assert.True(scene.Game.newAddedElmTableList[0].Parent!.ActiveInHierarchy);
    }
}

/*
 * Checks the captions and layout of the result panel in each group of languages. The tests start
 * level 1 in a given language, fetch the Localization_BURGERS component from the scene and compare
 * its public fields. English and German reuse the ordinary labels, while the Russian group
 * switches to ready-made twin objects. Captions and Twins collect those fields by reflection, so a
 * newly added field is checked without being listed here.
 */
using System.Numerics;
using System.Reflection;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Result;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Tests.Burgers.Result;

public class ResultTextsTest
{
    /// <summary>
    /// French stands for a language without texts of its own. The two rows also cover both
    /// spellings of a language name, with a hyphen and with an underscore and encoding.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("fr_FR.UTF-8")]
    public void OtherLanguagesGetTheEnglishTextsAndTheBuiltLayout(string language)
    {
        var binder = Binder(GameSceneFixture.Settled(1, language: language));

        Assert.Equal("Target:", binder.TARGET_LBL_GAME_OVER_BURGERS!.Text);
        Assert.Equal("Total Score:", binder.TOTAL_SCORE_LBL_GAME_OVER_BURGERS!.Text);
        Assert.Equal("Level completed:", binder.LEVEL_COMPLETED_LBL_GAME_OVER_BURGERS!.Text);
        Assert.Equal("Play again", binder.PLAY_AGAIN_GAME_WIN_OVER_BURGERS!.Text);
        AssertCaption(binder.PLAY_AGAIN_GAME_WIN_OVER_BURGERS, 0f, 2.7f, 38);
        AssertCaption(binder.PLAY_AGAIN_GAME_OVER_BURGERS!, 0f, 3.38f, 66);
        AssertCaption(binder.NEXT_LEVEL_GAME_OVER_BURGERS!, 0f, 2.42f, 50);
        Assert.Equal(new Vector2(ResultFiguresLayout.FigureX, 0f), binder.TARGET_SCORE_LBL!.LocalPosition);
        Assert.Equal(new Vector2(ResultFiguresLayout.FigureX, 0f), binder.TOTAL_SCORE_LBL!.LocalPosition);
        Assert.Equal(new Vector2(ResultFiguresLayout.StampX, 0f), binder.okIcon!.LocalPosition);
        Assert.Equal(new Vector2(ResultFiguresLayout.StampX, 0f), binder.crossIcon!.LocalPosition);
        Assert.Equal(new Vector2(ResultFiguresLayout.StampX, 0f), binder.questionSignIcon!.LocalPosition);
        // The twins must stay hidden, or two texts would lie on top of each other.
        Assert.All(Twins(binder), twin => Assert.False(twin.ActiveSelf));
    }

    [Fact]
    public void GermanGetsItsTextsAndItsOwnResultLayout()
    {
        var binder = Binder(GameSceneFixture.Settled(1, language: "de_DE.UTF-8"));

        Assert.Equal("Ziel:", binder.TARGET_LBL_GAME_OVER_BURGERS!.Text);
        Assert.Equal("Gesamt:", binder.TOTAL_SCORE_LBL_GAME_OVER_BURGERS!.Text);
        Assert.Equal("Bonus", binder.BONUS_LBL_GAME_OVER_BURGERS!.Text);
        Assert.Equal("Naechst Level", binder.NEXT_LEVEL_GAME_OVER_BURGERS!.Text);
        Assert.Equal("Level beendet:", binder.LEVEL_COMPLETED_LBL_GAME_OVER_BURGERS!.Text);
        Assert.Equal("Glueckwuensche!", binder.DISCRIPT_LBL_8_CONGRATS_BURGERS_TUTOR!.Text);
        Assert.Equal("Spiel nochmal", binder.PLAY_AGAIN_GAME_WIN_OVER_BURGERS!.Text);
        Assert.Equal("Spiel nochmal", binder.PLAY_AGAIN_GAME_OVER_BURGERS!.Text);
        // The German captions get smaller fonts as well as new places: 38 becomes 31, 66 becomes
        // 50 and 50 becomes 42.
        AssertCaption(binder.PLAY_AGAIN_GAME_WIN_OVER_BURGERS, -2.1f, 1.39f, 31);
        AssertCaption(binder.PLAY_AGAIN_GAME_OVER_BURGERS, 0f, 1.6f, 50);
        AssertCaption(binder.NEXT_LEVEL_GAME_OVER_BURGERS, 0f, 0.74f, 42);
        Assert.Equal(new Vector2(163f, 0f), binder.TARGET_SCORE_LBL!.LocalPosition);
        Assert.Equal(new Vector2(293.8f, 0f), binder.TOTAL_SCORE_LBL!.LocalPosition);
        // The three stamps are placed separately in German, a few units apart, whereas the built
        // layout puts them all at StampX.
        Assert.Equal(new Vector2(498.6f, -3f), binder.crossIcon!.LocalPosition);
        Assert.Equal(new Vector2(506.5f, 4f), binder.okIcon!.LocalPosition);
        Assert.Equal(new Vector2(500f, 0f), binder.questionSignIcon!.LocalPosition);
    }

    /// <summary>
    /// Russian, Ukrainian and Belarusian are treated as one group and all get the Russian labels.
    /// </summary>
    [Theory]
    [InlineData("ru-RU")]
    [InlineData("uk_UA.UTF-8")]
    [InlineData("be-BY")]
    public void TheRussianGroupSeesTheReadyMadeRussianLabels(string language)
    {
        var binder = Binder(GameSceneFixture.Settled(1, language: language));

        var captions = Captions(binder);
        // There are 17 captions but 16 twins, so one caption is hidden without a twin in its
        // place. Fixed counts also keep the checks on all items from passing on an empty list.
        // Adding a caption or twin field means changing these numbers.
        Assert.Equal(17, captions.Count);
        Assert.All(captions, caption => Assert.False(caption.GameObject.ActiveSelf));
        var twins = Twins(binder);
        Assert.Equal(16, twins.Count);
        Assert.All(twins, twin => Assert.True(twin.ActiveSelf));
        // The total's figure is the one that moves for Russian; the target's figure stays at
        // FigureX.
        Assert.Equal(new Vector2(269.11f, 0f), binder.TOTAL_SCORE_LBL!.LocalPosition);

        // Nothing else moves or changes size, and the catalogue is not read.
        Assert.Equal(new Vector2(ResultFiguresLayout.FigureX, 0f), binder.TARGET_SCORE_LBL!.LocalPosition);
        Assert.Equal(66, binder.PLAY_AGAIN_GAME_OVER_BURGERS!.FontSize);
        // The hidden caption keeps its built English text, which shows that the language change
        // works by swapping objects and not by rewriting labels.
        Assert.Equal("Play again", binder.PLAY_AGAIN_GAME_OVER_BURGERS.Text);
        Assert.Equal("Играть снова", binder.PLAY_AGAIN_GAME_OVER_BURGERS_RU!.Require<Label>().Text);
        Assert.Equal("Следующий уровень", binder.NEXT_LEVEL_GAME_OVER_BURGERS_RU!.Require<Label>().Text);
        Assert.Equal("Цель:", binder.TARGET_LBL_GAME_OVER_BURGERS_RU!.Require<Label>().Text);
    }

    [Fact]
    public void TheRussianTwinsShowWhereTheirCaptionsWere()
    {
        var scene = GameSceneFixture.Settled(1, language: "ru-RU");
        var binder = Binder(scene);
        // A total of 70 wins level 1, so the play-again caption to look for is the one of the win
        // layout.
        scene.PlayToVerdict(70);

        Assert.True(scene.Shows(binder.PLAY_AGAIN_GAME_WIN_OVER_BURGERS_RU));
        Assert.True(scene.Shows(binder.TOTAL_SCORE_LBL_GAME_OVER_BURGERS_RU));
        // Shows looks at the whole parent chain, so this twin is really visible while its caption
        // is not.
        Assert.False(scene.Shows(binder.TOTAL_SCORE_LBL_GAME_OVER_BURGERS!.GameObject));
        // World positions are compared, so the twin must cover its caption's place whatever parent
        // it has. An inactive caption still has a position.
        Assert.Equal(binder.TOTAL_SCORE_LBL_GAME_OVER_BURGERS.GameObject.Position, binder.TOTAL_SCORE_LBL_GAME_OVER_BURGERS_RU!.Position);
        Assert.Equal("1", scene.Text(scene.Host.Find("LevelNumLbl").Require<Label>()));
    }

    private static Localization_BURGERS Binder(GameSceneFixture scene) =>
        scene.Host.Find("Localization_BURGERS").Require<Localization_BURGERS>();

    private static void AssertCaption(Label caption, float x, float y, int fontSize)
    {
        // Positions are compared exactly, without a tolerance, so they must be assigned and not
        // reached by an animation.
        Assert.Equal(new Vector2(x, y), caption.GameObject.LocalPosition);
        Assert.Equal(fontSize, caption.FontSize);
    }

    private static List<Label> Captions(Localization_BURGERS binder)
    {
        var captions = new List<Label>();
        foreach (var field in typeof(Localization_BURGERS).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // The type must be exactly Label, which leaves out the fields holding game objects,
            // such as the figures, stamps and twins.
            if (field.FieldType == typeof(Label))
            {
                // An unset field raises an error with its name, so a caption missing from the
                // scene is found at once and not skipped.
                captions.Add((Label)(field.GetValue(binder) ?? throw new InvalidOperationException(field.Name + " is not set")));
            }
        }

        return captions;
    }

    private static List<GameObject> Twins(Localization_BURGERS binder)
    {
        var twins = new List<GameObject>();
        foreach (var field in typeof(Localization_BURGERS).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Twins are recognised by name alone, since other fields hold game objects too. A
            // field with this ending that is not a GameObject would fail the cast.
            if (field.Name.EndsWith("_RU", StringComparison.Ordinal))
            {
                twins.Add((GameObject)(field.GetValue(binder) ?? throw new InvalidOperationException(field.Name + " is not set")));
            }
        }

        return twins;
    }
}

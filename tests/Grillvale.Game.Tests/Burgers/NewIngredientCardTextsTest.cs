/*
 * Checks the words shown for a new ingredient in English, German and Russian. One test opens the
 * real card at a level that brings an ingredient and reads its title, badge and name. The other
 * skips the screen and asks GameTexts for the name of each ingredient in each of the three
 * languages.
 */
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Burgers.Screen;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Burgers;

/// <summary>The card that presents a new ingredient speaks the player's language, every word of it.</summary>
public class NewIngredientCardTextsTest
{
    [Theory]
    [InlineData("en-US", "New ingredient!", "NEW", "Mustard")]
    [InlineData("de-DE", "Neue Zutat!", "NEU", "Senf")]
    [InlineData("ru-RU", "Новый ингредиент!", "НОВОЕ", "Горчица")]
    public void TheCardIsInThePlayersLanguage(string language, string title, string badge, string name)
    {
        // Level 31 brings the mustard.
        var host = GameHost.Start(GameHost.At(SceneNames.Game, 31), language: language, frames: 2);
        var card = host.Find(NewElmTablesBuilder.TableName(SpriteNames.Mustard));

        Assert.Equal(title, card.FindChild("NewElmTitle")!.Require<Label>().Text);
        // The badge's label may sit on a child of NewBadge, while title and name must carry the
        // Label themselves.
        Assert.Equal(badge, card.FindChild("NewBadge")!.GetComponentInChildren<Label>()!.Text);
        Assert.Equal(name, card.FindChild("NewElmName")!.Require<Label>().Text);
    }

    /// <summary>
    /// Built from Ingredients.All, so an ingredient added there is tested without a new row. The
    /// languages are listed by hand and have to be extended here.
    /// </summary>
    public static TheoryData<string, GameLanguage> EveryIngredientInEveryLanguage()
    {
        var data = new TheoryData<string, GameLanguage>();
        foreach (var item in Ingredients.All)
        {
            foreach (var language in new[] { GameLanguage.English, GameLanguage.German, GameLanguage.Russian })
            {
                data.Add(item.Id, language);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EveryIngredientInEveryLanguage))]
    public void EveryIngredientHasItsNameInEveryLanguage(string id, GameLanguage language)
    {
        var key = GameTexts.Ingredient(id);
        var text = GameTexts.For(key, language);

        // A text equal to its key counts as a missing entry.
        Assert.NotEqual(key, text);
        Assert.False(string.IsNullOrWhiteSpace(text));
    }
}

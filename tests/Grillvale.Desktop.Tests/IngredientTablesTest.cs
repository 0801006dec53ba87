using Grillvale.Desktop.Art;
using Grillvale.Desktop.Art.Painters;
using Grillvale.Desktop.Sound;
using Grillvale.Game.Burgers.Orders;

namespace Grillvale.Desktop.Tests;

/// <summary>
/// Every ingredient row has its picture and its sound on the desktop, found by the row alone:
/// a row added without a drawing or a sound, or a table line left behind by a removed row, shows here.
/// </summary>
public class IngredientTablesTest
{
    public static TheoryData<string> Rows() => new(Ingredients.All.Select(row => row.Id));

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryRowIsPaintedAtItsTraySizeUnderItsSpriteName(string id)
    {
        var row = Ingredients.Of(id);
        Assert.True(IngredientPictures.Painters.ContainsKey(id), id + " has no painter");
        Assert.Contains(row.Sprite, SpriteNameList.All());

        Assert.True(new SpritePainter().TryPaint(row.Sprite, out var picture), id + "'s sprite is not painted");
        var size = new Recipe(row.Width, row.Height, Picture.Fine, _ => { });
        Assert.Equal((size.PixelWidth, size.PixelHeight), (picture.Width, picture.Height));
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryRowSoundsWhenTapped(string id)
    {
        var row = Ingredients.Of(id);
        Assert.True(new SoundLibrary().TrySynthesize(row.Sound, out var pcm), id + "'s sound " + row.Sound + " has no recipe");
        Assert.Contains(pcm, sample => sample != 0);
    }

    [Fact]
    public void TheTablesNameOnlyRowsAndGiveEachSoundOnce()
    {
        var ids = Ingredients.All.Select(row => row.Id).ToHashSet();
        Assert.Subset(ids, IngredientPictures.Painters.Keys.ToHashSet());
        Assert.Subset(ids, FoodRecipes.ByIngredient.Keys.ToHashSet());

        // Two rows keyed to one sound name would leave one recipe silently unused.
        var names = FoodRecipes.ByIngredient.Keys.Select(id => Ingredients.Of(id).Sound).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
    }
}

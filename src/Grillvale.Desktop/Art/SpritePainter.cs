using Grillvale.Desktop.Art.Painters;
using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;

namespace Grillvale.Desktop.Art;

/// <summary>
/// Paints every sprite of the game in code, by name, into plain pixel buffers. Pure: no window
/// is needed, so the pictures can be tested and dumped headless.
/// </summary>
public sealed class SpritePainter
{
    private readonly Dictionary<string, Recipe> recipes = new(StringComparer.Ordinal);

    public SpritePainter()
    {
        ShapePainter.AddTo(recipes);
        IngredientPictures.AddTo(recipes);
        KitchenPainter.AddTo(recipes);
        BadgePainter.AddTo(recipes);
        ClockPainter.AddTo(recipes);
        CoinPainter.AddTo(recipes);
        ResultPainter.AddTo(recipes);
        IconPainter.AddTo(recipes);
        MenuPainter.AddTo(recipes);
        BackdropPainter.AddTo(recipes);
        MapPainter.AddTo(recipes);
        MiniGamePainter.AddTo(recipes);
        QuickTapPainter.AddTo(recipes);
        SettingsIconPainter.AddTo(recipes);
        TutorPainter.AddTo(recipes);
        GearPainter.AddTo(recipes);
        ChooseDrinkPainter.AddTo(recipes);
        SpeedCakePainter.AddTo(recipes);
    }

    /// <summary>The names this painter has a picture for.</summary>
    public IReadOnlyCollection<string> KnownNames => recipes.Keys;

    /// <summary>
    /// The names in painting order for a parallel bake: the largest pictures first, so the
    /// long ones do not start last and hold up the end.
    /// </summary>
    public string[] LargestFirst(IEnumerable<string> names) =>
        [.. names.OrderByDescending(n => recipes.TryGetValue(n, out var r) ? r.PixelCount : 0).ThenBy(n => n, StringComparer.Ordinal)];

    /// <summary>The pixel size and levels of the sprite as it is baked, known without painting it.</summary>
    public bool TryGetShape(string name, out SpriteShape shape)
    {
        if (recipes.TryGetValue(name, out var recipe))
        {
            shape = ShapeOf(recipe);
            return true;
        }

        shape = default;
        return false;
    }

    internal static SpriteShape ShapeOf(Recipe recipe) => new(
        recipe.PixelWidth,
        recipe.PixelHeight,
        recipe.NeedsMipmaps ? MipChain.FullCount(recipe.PixelWidth, recipe.PixelHeight) : 1);

    internal bool TryGetRecipe(string name, out Recipe recipe) => recipes.TryGetValue(name, out recipe!);

    /// <summary>Adds a recipe of a test's own (one that fails, say).</summary>
    internal void Add(string name, Recipe recipe) => recipes[name] = recipe;

    public bool TryPaint(string name, out PixelImage image)
    {
        if (recipes.TryGetValue(name, out var recipe))
        {
            image = recipe.Paint();
            return true;
        }

        image = null!;
        return false;
    }

    /// <summary>
    /// A stand-in for a picture nobody painted: a grey hatched box with a magenta question
    /// mark, loud enough to spot in any screenshot.
    /// </summary>
    public PixelImage PaintPlaceholder(string name) => new Recipe(96, 96, Picture.Fine, c =>
    {
        var box = Sdf.Rect(6, 6, 84, 84, 16);
        c.Outlined(box, Ink.Hex(0xB8B8B8), Ink.Hex(0x303030), 4);
        c.Fill(box, new FuncPaint((x, y) => ((int)((x + y) / 9f) % 2 == 0) ? Ink.Hex(0xA0A0A0) : Ink.Hex(0xC8C8C8)));
        var mark = Sdf.Union(
            Sdf.Line(11, Sdf.ArcPoints(48, 36, 14, 180, 405, 20).Append((48, 58)).ToArray()),
            Sdf.Circle(48, 72, 6.5f));
        c.Fill(mark.Grow(3), Ink.Hex(0x303030));
        c.Fill(mark, Ink.Hex(0xFF1FCE));
    }).Paint();
}

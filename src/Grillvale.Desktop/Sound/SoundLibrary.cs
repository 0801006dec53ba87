using Grillvale.Desktop.Sound.Tunes;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Sound;

/// <summary>
/// Synthesizes every sound of the game by name into 16-bit mono PCM at 44100 Hz. Pure: no
/// audio device is needed, so the sounds can be tested headless. The music loops are scores,
/// rendered a piece at a time only when played (see <see cref="MusicPlayer"/>).
/// </summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, Func<short[]>> recipes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<Score>> tunes = new(StringComparer.Ordinal);

    public SoundLibrary()
    {
        FoodRecipes.AddTo(recipes);
        EffectRecipes.AddTo(recipes);
        CrowdRecipes.AddTo(recipes);
        MiniGameRecipes.AddTo(recipes);
        TutorRecipes.AddTo(recipes);
        ChooseDrinkRecipes.AddTo(recipes);
        SpeedCakeRecipes.AddTo(recipes);
        tunes[SoundNames.MenuMusic] = MenuTune.Compose;
        tunes[SoundNames.GameMusic] = GameTune.Compose;
        tunes[SoundNames.QuickTapMusic] = QuickTapTune.Compose;
        tunes[SoundNames.ChooseDrinkMusic] = ChooseDrinkTune.Compose;
        tunes[SoundNames.SpeedCakeMusic] = SpeedCakeTune.Compose;
        Names = [.. recipes.Keys, .. tunes.Keys];
    }

    /// <summary>Every sound's name, the tunes' too.</summary>
    public IReadOnlyCollection<string> Names { get; }

    /// <summary>The sounds fired once, which are synthesized whole.</summary>
    public IReadOnlyCollection<string> OneShots => recipes.Keys;

    /// <summary>True for the looping tunes, which the bank streams instead of firing once.</summary>
    public static bool IsMusic(string name) => name is SoundNames.MenuMusic or SoundNames.GameMusic or SoundNames.QuickTapMusic or SoundNames.ChooseDrinkMusic or SoundNames.SpeedCakeMusic;

    /// <summary>A tune's score by name, or null for a name that is no tune.</summary>
    internal Func<Score>? Tune(string name) => tunes.GetValueOrDefault(name);

    /// <summary>A sound's samples; for a tune, the whole loop.</summary>
    public bool TrySynthesize(string name, out short[] pcm)
    {
        if (recipes.TryGetValue(name, out var recipe))
        {
            pcm = recipe();
            return true;
        }

        if (tunes.TryGetValue(name, out var tune))
        {
            pcm = LoopRender.Whole(tune);
            return true;
        }

        pcm = [];
        return false;
    }
}

using Grillvale.Game.Core;

namespace Grillvale.Desktop.Sound;

/// <summary>
/// Synthesizes every sound of the game by name into 16-bit mono PCM at 44100 Hz. Pure: no
/// audio device is needed, so the sounds can be tested headless.
/// </summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, Func<short[]>> recipes = new(StringComparer.Ordinal);

    public SoundLibrary()
    {
        FoodRecipes.AddTo(recipes);
        EffectRecipes.AddTo(recipes);
        CrowdRecipes.AddTo(recipes);
        MiniGameRecipes.AddTo(recipes);
        TutorRecipes.AddTo(recipes);
        ChooseDrinkRecipes.AddTo(recipes);
        SpeedCakeRecipes.AddTo(recipes);
        recipes[SoundNames.MenuMusic] = () => MusicComposer.MenuMusic().ToPcm(0.7f);
        recipes[SoundNames.GameMusic] = () => MusicComposer.GameMusic().ToPcm(0.6f);
    }

    public IReadOnlyCollection<string> Names => recipes.Keys;

    /// <summary>True for the looping tunes, which the bank streams instead of firing once.</summary>
    public static bool IsMusic(string name) => name is SoundNames.MenuMusic or SoundNames.GameMusic or SoundNames.QuickTapMusic or SoundNames.ChooseDrinkMusic or SoundNames.SpeedCakeMusic;

    public bool TrySynthesize(string name, out short[] pcm)
    {
        if (recipes.TryGetValue(name, out var recipe))
        {
            pcm = recipe();
            return true;
        }

        pcm = [];
        return false;
    }
}

using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Ads;

/// <summary>
/// The result panel of a level mode whose replay buttons the interstitial pacing may take over
/// for one press (the Burgers result).
/// </summary>
public interface ILevelResultButtons
{
    GameObject? NEXT_LVL_BTN_GO { get; }

    GameObject? PLAY_AGAIN_WIN_BTN_GO { get; }

    GameObject? PLAY_AGAIN_BTN_GO { get; }

    void PlayAgainLvl();

    void PlayNextLvl();
}

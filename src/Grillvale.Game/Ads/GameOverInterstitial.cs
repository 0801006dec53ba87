using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;

namespace Grillvale.Game.Ads;

/// <summary>
/// On the result object of each mode: decides per result whether an interstitial is asked for.
/// In the Burgers mode it may instead take the result buttons over for one press.
/// </summary>
public sealed class GameOverInterstitial : Behaviour
{
    /// <summary>Game seconds after the swallowed press before the buttons work again.</summary>
    public const float GiveBackSeconds = 1.1f;

    public int ran;
    public ILevelResultButtons? gameOverController;
    public Button? playAgainWinBtn;
    public Button? playAgainBtn;
    public Button? nextLvlBtn;

    /// <summary>True between the take-over and the give-back of the Burgers result buttons.</summary>
    public bool IsTakenOver { get; private set; }

    public void ShowInterstitial() => AdMobController.Instance(World)?.ShowInterstitialAd();

    public void ShowInterstitialAdInGrillvale() => AdMobController.Instance(World)?.ShowInterstitialAdInGrillvale();

    /// <summary>At the verdict of a Burgers level, after the real button callbacks are in place.</summary>
    public void ShowInterstitialInGrillvale()
    {
        if (ran == 1 || ran < 0 || ran > 3)
        {
            return;
        }

        if (World.Random.Range(0, 1) == 0)
        {
            World.Log.Debug("ShowInterstitialInGrillvale");
            ShowInterstitialAdInGrillvale();
            return;
        }

        IsTakenOver = true;
        TakeOver(playAgainWinBtn);
        TakeOver(playAgainBtn);
        TakeOver(nextLvlBtn);
    }

    /// <summary>The swallowed press: nothing happens now, the buttons come back 1.1 s later.</summary>
    public void ShowBannerTrick()
    {
        playAgainWinBtn?.OnClick.Remove(ShowBannerTrick);
        playAgainBtn?.OnClick.Remove(ShowBannerTrick);
        nextLvlBtn?.OnClick.Remove(ShowBannerTrick);
        Invoke(nameof(ShowInterstitialTrick), GiveBackSeconds);
    }

    public void ShowInterstitialTrick()
    {
        AdRealBtnsFunctionality();
        IsTakenOver = false;
        AdMobController.Instance(World)?.ShowInterstitialAdTrick();
    }

    public void AdRealBtnsFunctionality()
    {
        playAgainWinBtn?.OnClick.Add(SetPlayAgainBtn);
        playAgainBtn?.OnClick.Add(SetPlayAgainBtn);
        nextLvlBtn?.OnClick.Add(SetNextLvlBtn);
    }

    public void SetPlayAgainBtn() => gameOverController?.PlayAgainLvl();

    public void SetNextLvlBtn() => gameOverController?.PlayNextLvl();

    protected override void Start()
    {
        AdMobController.Instance(World)?.HideBanner();
        ran = World.Random.Range(0, 3);
        switch (World.Scenes.ActiveSceneName)
        {
            case SceneNames.ChooseDrink:
            case SceneNames.QuickTap:
                if (ran == 0 || ran == 2)
                {
                    World.Log.Debug("ShowInterstitialInChooseDrink");
                    ShowInterstitial();
                }

                break;
            case SceneNames.SpeedTest:
                AdMobController.Instance(World)?.ShowInterstitial_SpeedCake();
                break;
            case SceneNames.Game:
                gameOverController = GameObject.GetComponent<ILevelResultButtons>();
                if (gameOverController != null)
                {
                    playAgainWinBtn = ButtonOf(gameOverController.PLAY_AGAIN_WIN_BTN_GO);
                    playAgainBtn = ButtonOf(gameOverController.PLAY_AGAIN_BTN_GO);
                    nextLvlBtn = ButtonOf(gameOverController.NEXT_LVL_BTN_GO);
                }

                break;
        }
    }

    private static Button? ButtonOf(GameObject? holder) => holder?.GetComponentInChildren<Button>();

    private void TakeOver(Button? button)
    {
        if (button == null)
        {
            return;
        }

        button.OnClick.Clear();
        button.OnClick.Add(ShowBannerTrick);
    }
}

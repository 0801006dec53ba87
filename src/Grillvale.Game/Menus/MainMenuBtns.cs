using Grillvale.Engine.Scenes;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.Services;
using Grillvale.Game.Shared.Music;

namespace Grillvale.Game.Menus;

/// <summary>
/// The main menu's buttons. The game buttons act 0.25 s after the press, so the press is seen
/// and heard before the menu goes; the mini-games also fade the menu music out.
/// </summary>
public sealed class MainMenuBtns : Behaviour
{
    public const float PressDelay = 0.25f;

    public void PlayBtn() => Invoke(nameof(_PlayBtn), PressDelay);

    public void PlayQuickTapBtn() => Invoke(nameof(_PlayQuickTapBtn), PressDelay);

    public void PlayChooseDrinkBtn() => Invoke(nameof(_PlayChooseDrinkBtn), PressDelay);

    public void PlaySpeedTestBtn() => Invoke(nameof(_PlaySpeedTestBtn), PressDelay);

    public void ExitGame() => AdMobController.Instance(World)?.ShowInterstOnQuit();

    public void MoreGamesBtn() => World.OpenUrl(ServiceSettings.For(World).MoreGamesUrl);

    public void FacebookBtn() => SocialServicesController.Find(World)?.FacebookFromMainMenuBtn();

    public void TwitterBtn() => SocialServicesController.Find(World)?.TwitterFromMainMenuBtn();

    public void ShowLeaderBoardsBtn() => GooglePlayServicesManager.Find(World)?.ShowLeaderBoardsUI();

    // The map keeps the menu music playing.
    private void _PlayBtn() => World.Scenes.Load(SceneNames.Locations);

    private void _PlayQuickTapBtn() => StartMiniGame(ProgressKeys.PlayQuickTapBtnFromMainMenu, SceneNames.QuickTap);

    private void _PlayChooseDrinkBtn() => StartMiniGame(ProgressKeys.PlayChooseDrinkFromMainMenu, SceneNames.ChooseDrink);

    private void _PlaySpeedTestBtn() => StartMiniGame(ProgressKeys.PlaySpeedTestBtnFromMainMenu, SceneNames.SpeedTest);

    private void StartMiniGame(string fromMenuFlag, string scene)
    {
        World.Store.SetInt(fromMenuFlag, 1);
        DestroyBGSound.FadeOutMenuMusic(World);
        World.Scenes.Load(scene);
    }
}

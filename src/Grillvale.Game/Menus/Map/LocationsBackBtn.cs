using Grillvale.Engine.Scenes;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;

namespace Grillvale.Game.Menus.Map;

/// <summary>The map's way back to the main menu, the same as the back key; the menu music plays on.</summary>
public sealed class LocationsBackBtn : Behaviour
{
    public const float PressDelay = 0.2f;

    public void BackBtn() => Invoke(nameof(_BackBtn), PressDelay);

    private void _BackBtn()
    {
        Clock.TimeScale = 1f;
        AdMobController.Instance(World)?.HideBanner();
        World.Scenes.Load(SceneNames.MainMenu);
    }
}

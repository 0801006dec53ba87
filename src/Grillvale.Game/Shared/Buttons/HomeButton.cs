using Grillvale.Engine.Scenes;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;

namespace Grillvale.Game.Shared.Buttons;

/// <summary>Leaves a Burgers level for the main menu, at normal speed again.</summary>
public sealed class HomeButton : Behaviour
{
    public const float PressDelay = 0.2f;

    public void HomeBtn()
    {
        // Back to full speed first, so the 0.2 s wait is not stretched by a pause.
        Clock.TimeScale = 1f;
        Invoke(nameof(_HomeBtn), PressDelay);
    }

    private void _HomeBtn()
    {
        AdMobController.Instance(World)?.HideBanner();
        World.Scenes.Load(SceneNames.MainMenu);
    }
}

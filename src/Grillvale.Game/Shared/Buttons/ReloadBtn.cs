/*
 * A press resets the clock, then after a short delay hides any ad banner and loads the level scene
 * afresh.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;

namespace Grillvale.Game.Shared.Buttons;

/// <summary>Starts the same Burgers level again, at normal speed.</summary>
public sealed class ReloadBtn : Behaviour
{
    public const float PressDelay = 0.2f;

    public void Reload_BTN()
    {
        // Must precede the Invoke, or a pause's slowed clock would stretch the 0.2 s wait.
        Clock.TimeScale = 1f;
        Invoke(nameof(_ReloadBtn), PressDelay);
    }

    private void _ReloadBtn()
    {
        AdMobController.Instance(World)?.HideBanner();
        World.Scenes.Load(SceneNames.Game);
    }
}

using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Tutorials;

/// <summary>On one stage of a <see cref="TutorSampleStages"/> sample: tells it when the stage is shown or hidden.</summary>
public sealed class TutorSampleStage : Component
{
    public TutorSampleStages? owner;

    protected override void OnEnable() => owner?.Refresh();

    protected override void OnDisable() => owner?.Refresh();
}

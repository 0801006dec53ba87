using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Tutorials;

/// <summary>
/// On a sample that grows by stages (a burger getting its middle, then its top): each stage is a
/// child holding a whole picture of the sample at that stage, and of the stages shown only the
/// last one is drawn, over the sample's own first picture. A script just shows and hides the
/// stage objects, in any order.
/// </summary>
public sealed class TutorSampleStages : Component
{
    private readonly List<GameObject> stages = new();
    private readonly List<Sprite> pictures = new();

    /// <summary>The first picture, on the sample's own object.</summary>
    public Sprite? first;

    /// <summary>The stage objects in order, the first stage after the sample's own picture first.</summary>
    public IReadOnlyList<GameObject> Stages => stages;

    /// <summary>The picture drawn now: the last shown stage's, or the first picture.</summary>
    public Sprite? Drawn
    {
        get
        {
            var top = Top();
            return top == 0 ? first : pictures[top - 1];
        }
    }

    /// <summary>Adds <paramref name="stage"/> (a child showing <paramref name="picture"/>) as the next stage.</summary>
    public void Add(GameObject stage, Sprite picture)
    {
        ArgumentNullException.ThrowIfNull(stage);
        ArgumentNullException.ThrowIfNull(picture);
        stages.Add(stage);
        pictures.Add(picture);
        stage.AddComponent<TutorSampleStage>().owner = this;
    }

    /// <summary>Draws only the picture of the last shown stage.</summary>
    public void Refresh()
    {
        var top = Top();
        if (first != null)
        {
            first.Enabled = top == 0;
        }

        for (var i = 0; i < pictures.Count; i++)
        {
            pictures[i].Enabled = i == top - 1;
        }
    }

    private int Top()
    {
        var top = 0;
        for (var i = 0; i < stages.Count; i++)
        {
            if (stages[i].ActiveSelf && !stages[i].IsDestroyed)
            {
                top = i + 1;
            }
        }

        return top;
    }
}

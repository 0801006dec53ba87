using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Tutorials;

/// <summary>
/// Builds the sample a tutorial demonstrates on: pieces standing bright over the panel's dimming,
/// inside the panel (so they come and go with it), under its centre anchor (so a piece's local
/// position is where the hand taps and the puff goes).
/// </summary>
public static class TutorSample
{
    public const string RootName = "TutorSample";

    /// <summary>How far under its full size a piece starts its pop, and how long the pop takes.</summary>
    public const float PopFrom = 0.72f;
    public const float PopSeconds = 0.16f;

    /// <summary>The node the sample stands in.</summary>
    public static GameObject Root(TutorPanel panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        return Ui.Node(panel.CenterAnchor.World, RootName, panel.CenterAnchor);
    }

    /// <summary>
    /// A piece named <paramref name="name"/> showing <paramref name="sprite"/> at <paramref name="at"/>,
    /// <paramref name="size"/> units, drawn at <paramref name="depth"/> above the sample layer;
    /// hidden unless <paramref name="shown"/>. With <paramref name="pops"/> it pops each time it is shown.
    /// </summary>
    public static GameObject Piece(GameObject parent, string name, string sprite, Vector2 at, Vector2 size, int depth, bool shown = true, bool pops = false)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var piece = Ui.Sprite(parent, name, sprite, at.X, at.Y, size.X, size.Y, TutorDepths.Sample + depth).GameObject;
        if (pops)
        {
            Pop(piece);
        }

        piece.SetActive(shown);
        return piece;
    }

    /// <summary>
    /// A piece that grows by stages: shown with <paramref name="firstSprite"/>; each of
    /// <paramref name="stages"/> is a hidden child whose whole picture of the next stage replaces
    /// the one before when a script shows it (see <see cref="TutorSampleStages"/>), with a pop.
    /// </summary>
    public static TutorSampleStages Staged(GameObject parent, string name, string firstSprite, Vector2 at, Vector2 size, int depth, params (string Name, string Sprite)[] stages)
    {
        ArgumentNullException.ThrowIfNull(stages);
        var root = Piece(parent, name, firstSprite, at, size, depth, pops: true);
        var staged = root.AddComponent<TutorSampleStages>();
        staged.first = root.Require<Sprite>();
        for (var i = 0; i < stages.Length; i++)
        {
            // Each stage draws over the one before, should two ever show in one frame.
            var stage = Piece(root, stages[i].Name, stages[i].Sprite, Vector2.Zero, size, depth + 1 + i, shown: false, pops: true);
            staged.Add(stage, stage.Require<Sprite>());
        }

        return staged;
    }

    /// <summary>A soft shadow under a piece standing at <paramref name="at"/>, as the game's own pieces have.</summary>
    public static Sprite Shadow(GameObject parent, string sprite, Vector2 at, Vector2 size, int depth) =>
        Ui.Sprite(parent, "Shadow", sprite, at.X, at.Y, size.X, size.Y, TutorDepths.Sample + depth, Color4.White.WithAlpha(0.6f));

    private static void Pop(GameObject piece)
    {
        var pop = piece.AddComponent<TweenScale>();
        pop.From = new Vector2(PopFrom, PopFrom);
        pop.To = Vector2.One;
        pop.Duration = PopSeconds;
        pop.Ease = Ease.BackOut;
        pop.Enabled = false;
        piece.AddComponent<TutorSamplePop>().pop = pop;
    }
}

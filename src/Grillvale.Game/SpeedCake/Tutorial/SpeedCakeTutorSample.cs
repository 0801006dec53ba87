using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.MiniGames.Screen;
using Grillvale.Game.Shared.Widgets;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.SpeedCake.Tutorial;

/// <summary>
/// The bright sample the Speed Cake tutorial lays over its dimming, each part where the real one
/// stands: the signal with its four lamps, the cake stand, the ready sign (with its own caption)
/// and the cake, plus the sample time that springs up where the sign was.
/// </summary>
public static class SpeedCakeTutorSample
{
    /// <summary>The sample result: a quick, believable reaction.</summary>
    public const string SampleTime = "0.2873";

    public const float ResultY = 150f;
    public const float ResultSeconds = 0.45f;

    private const int ResultFont = 104;

    // Over the puff the tap leaves, under the captions.
    private const int ResultDepth = TutorDepths.Smoke + 3;

    /// <summary>The sample's parts the controller switches, and the real ready sign's caption copy for the binder.</summary>
    public sealed record Parts(
        GameObject RedLamp,
        GameObject GreenLamp,
        GameObject GreyLamp1,
        GameObject GreyLamp2,
        GameObject ReadySign,
        Label ReadyLabel,
        GameObject ReadyRussian,
        GameObject Cake,
        GameObject Result,
        PlayTween ResultSpring);

    /// <summary>Builds the sample under <paramref name="panel"/> from the screen's parts that <paramref name="test"/> points at, and the cake's <paramref name="stand"/>.</summary>
    public static Parts Build(GameObject panel, SpeedTestController test, GameObject stand)
    {
        ArgumentNullException.ThrowIfNull(panel);
        ArgumentNullException.ThrowIfNull(test);
        ArgumentNullException.ThrowIfNull(stand);
        var world = panel.World;
        var sample = Ui.Node(world, "TutorSample", panel);

        var realSignal = Need(test.redLamp, "red lamp").Parent ?? throw new InvalidOperationException("The lamps need their signal.");
        var signal = Copy(realSignal, sample, "Signal_Tutor");
        var red = Rename(Part(signal, Need(test.redLamp, "red lamp").Name), "redLamp_Tutor");
        var green = Rename(Part(signal, Need(test.greenLamp, "green lamp").Name), "greenLamp_Tutor");
        var grey1 = Rename(Part(signal, Need(test.greyLamp_1, "first grey lamp").Name), "greyLamp_1_Tutor");
        var grey2 = Rename(Part(signal, Need(test.greyLamp_2, "second grey lamp").Name), "greyLamp_2_Tutor");

        var realCake = Need(test.tapTargetBtn, "cake").GameObject;
        Copy(stand, sample, "Stand_Tutor");

        var cake = Copy(realCake, sample, "cake_Tutor");
        var land = realCake.GetComponent<TweenScale>();
        var pop = cake.AddComponent<TweenScale>();
        pop.From = land?.From ?? new Vector2(0.55f, 0.55f);
        pop.To = Vector2.One;
        pop.Duration = land?.Duration ?? 0.16f;
        pop.Ease = Ease.BackOut;
        pop.Enabled = false;
        cake.AddComponent<TutorSamplePop>().pop = pop;
        cake.SetActive(false);

        var (sign, label, russian) = ReadySign(sample, Need(test.startGameLbl, "ready sign"));
        var (result, spring) = Result(sample, cake.LocalPosition, new Vector2(cake.LocalPosition.X, ResultY));
        return new Parts(red, green, grey1, grey2, sign, label, russian, cake, result, spring);
    }

    /// <summary>
    /// The sign, with its caption and Russian twin named for the tutorial's own catalogue entry.
    /// Its text shadow hangs under the caption and reads what the caption reads, so the Russian
    /// sign, which has no shadow, loses it with the English caption.
    /// </summary>
    private static (GameObject Sign, Label Label, GameObject Russian) ReadySign(GameObject sample, GameObject realSign)
    {
        var sign = Copy(realSign, sample, "readyLbl_Tutor");
        var label = Rename(Part(sign, "READY_LBL_SPEED_CAKE"), "READY_LBL_TUTOR_SPEED_CAKE").Require<Label>();
        var russian = Rename(Part(sign, "READY_LBL_SPEED_CAKE_RU"), "READY_LBL_TUTOR_SPEED_CAKE_RU");
        var shadow = Part(sign, "READY_LBL_SHADOW_SPEED_CAKE");
        var offset = shadow.LocalPosition - label.GameObject.LocalPosition;
        shadow.Name = "ReadyShadow_Tutor";
        shadow.SetParent(label.GameObject, keepWorldPlace: false);
        shadow.LocalPosition = offset;
        shadow.AddComponent<LabelMirror>().source = label;
        return (sign, label, russian);
    }

    /// <summary>The sample time: it springs from the cake up to where the ready sign stood, lighting up gold. It waits hidden.</summary>
    private static (GameObject Result, PlayTween Spring) Result(GameObject sample, Vector2 from, Vector2 to)
    {
        var node = Ui.Node(sample.World, "scoreLbl_Tutor", sample, to.X, to.Y);
        var label = Ui.AddLabel(node, SampleTime, ResultFont, ResultDepth, MiniGameLook.Gold, 520f);
        label.Outline = MiniGameLook.CardEdge;
        Ui.Sprite(node, "Stopwatch", SpriteNames.Stopwatch, -238f, 8f, 104f, 104f, ResultDepth);

        var colour = node.AddComponent<TweenColor>();
        colour.From = Color4.White.WithAlpha(0f);
        colour.To = MiniGameLook.Gold;
        colour.Duration = ResultSeconds * 0.6f;
        colour.Enabled = false;
        var grow = node.AddComponent<TweenScale>();
        grow.From = Vector2.Zero;
        grow.To = Vector2.One;
        grow.Duration = ResultSeconds;
        grow.Ease = Ease.BackOut;
        grow.Enabled = false;
        var rise = node.AddComponent<TweenPosition>();
        rise.From = from;
        rise.To = to;
        rise.Duration = ResultSeconds;
        rise.Ease = Ease.EaseOut;
        rise.Enabled = false;

        var play = node.AddComponent<PlayTween>();
        play.Target = node;
        play.IncludeChildren = false;

        // At rest: nothing, on the cake.
        colour.Sample();
        grow.Sample();
        rise.Sample();
        node.SetActive(false);
        return (node, play);
    }

    /// <summary>A still copy of a real part, at the same place on screen, above the dimming.</summary>
    private static GameObject Copy(GameObject real, GameObject sample, string name)
    {
        var copy = PictureCopy.Copy(real, sample, real.Position, TutorDepths.Sample);
        copy.Name = name;
        copy.LocalScale = Vector2.One;
        return copy;
    }

    private static GameObject Rename(GameObject part, string name)
    {
        part.Name = name;
        return part;
    }

    private static GameObject Part(GameObject parent, string name) =>
        parent.FindChild(name) ?? throw new InvalidOperationException(parent.Name + " has no part named " + name + ".");

    private static T Need<T>(T? part, string what)
        where T : class =>
        part ?? throw new InvalidOperationException("The Speed Cake screen has no " + what + " for its tutorial.");
}

using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Shared.Assist;

namespace Grillvale.Game.Shared.Effects;

/// <summary>
/// Confetti over a result to celebrate: every 0.4 s about half of twelve points along the top
/// of the screen drop a piece of a random colour, size, spin and drift. With calmer motion it
/// is a short burst of smaller pieces from every other point.
/// </summary>
public sealed class ConfettiScript : Behaviour
{
    public GameObject? topCanfettiAnchor;
    public Prefab? spriteWhite;
    public Prefab? spriteRed;
    public Prefab? spriteBlue;
    public Prefab? spriteYellow;
    public Prefab? spriteGreen;
    public Prefab? spriteOrange;
    public Prefab? spriteLightBlue;
    public GameObject[] creationPoints = Array.Empty<GameObject>();
    public int numberOfConnectPoints = 12;
    public Prefab?[] spriteParticleArray = Array.Empty<Prefab?>();
    public int numberOfSprites = 7;
    public float delay = 0.4f;
    public float nextIterationTime;

    /// <summary>When a calm burst stops making pieces.</summary>
    public float calmBurstEnds;

    // A piece falls for 3.4 s, so a point has at most nine in the air at once.
    private const int PiecesPerPoint = 12;

    public void CanfettiParticleCreator()
    {
        var random = World.Random;
        var calm = CalmMotion.IsOn(World);
        for (var i = 0; i < creationPoints.Length; i++)
        {
            var point = creationPoints[i];
            if (random.Range(0, 1) != 1 || (calm && i % 2 == 1))
            {
                continue;
            }

            var template = spriteParticleArray[random.Range(0, numberOfSprites - 1)];
            if (template == null)
            {
                continue;
            }

            var piece = World.Instantiate(template, point);
            piece.LocalScale *= random.Range(0.5f, 1f) * (calm ? CalmMotion.ConfettiShare : 1f);

            // -1, 0 or +1: turning one way, the other, or falling flat.
            var spin = piece.GetComponent<TweenRotation>();
            if (spin != null)
            {
                spin.To *= random.Range(-1, 1);
            }

            var fall = piece.GetComponent<TweenPosition>();
            if (fall != null)
            {
                fall.To += new System.Numerics.Vector2(random.Range(-250f, 250f), 0f);
            }
        }
    }

    /// <summary>
    /// Lays the points the pieces drop from and lists the colours; the layer does it as it is
    /// built, so that the celebration builds nothing when it starts. Once only.
    /// </summary>
    public void MakeCreationPoints()
    {
        if (creationPoints.Length > 0)
        {
            return;
        }

        creationPoints = new GameObject[numberOfConnectPoints];
        for (var i = 0; i < numberOfConnectPoints; i++)
        {
            var point = World.CreateObject("CreationPoint_" + Grillvale.Engine.Core.NumberText.Int(i), topCanfettiAnchor);
            point.LocalPosition = new((100f * i) - 550f, 0f);
            point.ReserveChildren(PiecesPerPoint);
            creationPoints[i] = point;
        }

        spriteParticleArray = [spriteWhite, spriteRed, spriteBlue, spriteYellow, spriteGreen, spriteOrange, spriteLightBlue];
        numberOfSprites = spriteParticleArray.Length;
    }

    protected override void Start()
    {
        MakeCreationPoints();
        calmBurstEnds = Clock.FixedTime + CalmMotion.ConfettiSeconds;
    }

    protected override void FixedUpdate()
    {
        if (CalmMotion.IsOn(World) && Clock.FixedTime > calmBurstEnds)
        {
            return;
        }

        if (Clock.FixedTime > nextIterationTime)
        {
            CanfettiParticleCreator();
            nextIterationTime = Clock.FixedTime + delay;
        }
    }
}

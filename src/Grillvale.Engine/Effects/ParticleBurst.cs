using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Effects;

/// <summary>
/// A one-off burst of small pictures: when it starts it spawns <see cref="Count"/> child
/// sprites that fly out from its object with a random speed, direction, spin and size, fall
/// under <see cref="Gravity"/> and fade out over the last <see cref="FadeTime"/> seconds of
/// their life. Speeds are in layout units per second, angles in degrees (0 = right, 90 = up).
/// Everything is made when the burst starts; the per-frame update only moves what exists.
/// </summary>
public sealed class ParticleBurst : Behaviour
{
    private GameObject[] pieces = Array.Empty<GameObject>();
    private Sprite[] sprites = Array.Empty<Sprite>();
    private Vector2[] velocities = Array.Empty<Vector2>();
    private float[] spins = Array.Empty<float>();
    private float[] lifetimes = Array.Empty<float>();
    private Color4[] colors = Array.Empty<Color4>();
    private bool[] gone = Array.Empty<bool>();
    private float age;
    private int alive;

    /// <summary>The picture of every piece.</summary>
    public string SpriteName { get; set; } = "";

    /// <summary>How many pieces one burst throws.</summary>
    public int Count { get; set; } = 24;

    /// <summary>Each piece takes one of these at random (white when empty).</summary>
    public IReadOnlyList<Color4> Palette { get; set; } = Array.Empty<Color4>();

    /// <summary>The slowest launch speed in layout units per second.</summary>
    public float MinSpeed { get; set; } = 150f;

    /// <summary>The fastest launch speed in layout units per second.</summary>
    public float MaxSpeed { get; set; } = 450f;

    /// <summary>Launch directions are drawn between these two angles.</summary>
    public float MinAngle { get; set; }

    /// <summary>The other end of the launch directions, in degrees.</summary>
    public float MaxAngle { get; set; } = 360f;

    /// <summary>Acceleration of every piece; y up, so a fall has a negative y.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -600f);

    /// <summary>Share of the speed lost per second (0 = none).</summary>
    public float Drag { get; set; }

    /// <summary>Turning speed range in degrees per second; a random sign is not added.</summary>
    public float MinSpin { get; set; } = -360f;

    /// <summary>The other end of the turning speeds.</summary>
    public float MaxSpin { get; set; } = 360f;

    /// <summary>Width of a piece in layout units.</summary>
    public float MinSize { get; set; } = 16f;

    /// <summary>The widest piece in layout units.</summary>
    public float MaxSize { get; set; } = 32f;

    /// <summary>Height of a piece over its width (paper strips are flatter than sparks).</summary>
    public float HeightRatio { get; set; } = 1f;

    /// <summary>The shortest life of a piece in seconds.</summary>
    public float MinLifetime { get; set; } = 1f;

    /// <summary>The longest life of a piece in seconds.</summary>
    public float MaxLifetime { get; set; } = 1.5f;

    /// <summary>Seconds at the end of each piece's life over which it fades to nothing.</summary>
    public float FadeTime { get; set; } = 0.5f;

    /// <summary>Pieces start this far from the centre at most, in a random direction.</summary>
    public float SpawnRadius { get; set; }

    /// <summary>The sprite depth every piece draws at.</summary>
    public int Depth { get; set; }

    /// <summary>Runs on unscaled time, so a pause does not freeze it.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Destroys the burst's object once the last piece is gone.</summary>
    public bool DestroyWhenDone { get; set; } = true;

    /// <summary>Every piece has lived its life.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Pieces still showing.</summary>
    public int Alive => alive;

    /// <summary>The spawned pieces, in spawn order.</summary>
    public IReadOnlyList<GameObject> Pieces => pieces;

    /// <inheritdoc/>
    protected override void Start()
    {
        var count = Math.Max(0, Count);
        pieces = new GameObject[count];
        sprites = new Sprite[count];
        velocities = new Vector2[count];
        spins = new float[count];
        lifetimes = new float[count];
        colors = new Color4[count];
        gone = new bool[count];
        var random = World.Random;
        for (var i = 0; i < count; i++)
        {
            var piece = World.CreateObject("Particle", GameObject);
            var angle = random.Range(MinAngle, MaxAngle) * (MathF.PI / 180f);
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            piece.LocalPosition = SpawnRadius > 0f ? direction * random.Range(0f, SpawnRadius) : Vector2.Zero;
            piece.LocalRotation = random.Range(0f, 360f);
            var sprite = piece.AddComponent<Sprite>();
            sprite.SpriteName = SpriteName;
            var size = random.Range(MinSize, MaxSize);
            sprite.Size = new Vector2(size, size * HeightRatio);
            sprite.Depth = Depth;
            colors[i] = Palette.Count == 0 ? Color4.White : Palette[random.Range(0, Palette.Count - 1)];
            sprite.Color = colors[i];
            pieces[i] = piece;
            sprites[i] = sprite;
            velocities[i] = direction * random.Range(MinSpeed, MaxSpeed);
            spins[i] = random.Range(MinSpin, MaxSpin);
            lifetimes[i] = random.Range(MinLifetime, MaxLifetime);
        }

        alive = count;
        IsFinished = count == 0;
        if (IsFinished && DestroyWhenDone)
        {
            GameObject.Destroy();
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (IsFinished)
        {
            return;
        }

        var dt = IgnoreTimeScale ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        age += dt;
        var keep = Drag > 0f ? MathF.Max(0f, 1f - (Drag * dt)) : 1f;
        for (var i = 0; i < pieces.Length; i++)
        {
            if (gone[i])
            {
                continue;
            }

            var piece = pieces[i];
            if (piece.IsDestroyed || age >= lifetimes[i])
            {
                piece.SetActive(false);
                gone[i] = true;
                alive--;
                continue;
            }

            velocities[i] = (velocities[i] + (Gravity * dt)) * keep;
            piece.LocalPosition += velocities[i] * dt;
            piece.LocalRotation += spins[i] * dt;
            var left = lifetimes[i] - age;
            var fade = FadeTime > 0f && left < FadeTime ? left / FadeTime : 1f;
            sprites[i].Color = colors[i].WithAlpha(colors[i].A * fade);
        }

        if (alive > 0)
        {
            return;
        }

        IsFinished = true;
        if (DestroyWhenDone)
        {
            GameObject.Destroy();
        }
    }
}

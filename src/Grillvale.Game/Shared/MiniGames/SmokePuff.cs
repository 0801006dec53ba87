using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// The puff of smoke that marks a removed object in the mini-games: frames "Smoke_Fr_1" to
/// "Smoke_Fr_8", one every <see cref="delay"/> seconds of the fixed clock; the puff removes
/// itself in the step that reaches the last frame.
/// </summary>
public abstract class SmokePuff : Behaviour
{
    public const int FrameCount = 8;

    public Sprite? curSprite;
    public float delay = FrameDelay;
    public float nextIteration;
    public int countSprites = 1;

    /// <summary>Seconds between frames, as a new puff has it.</summary>
    public const float FrameDelay = 0.04f;

    /// <summary>The sprite name of frame <paramref name="number"/> (1 to 8).</summary>
    /// <remarks>A switch, not a static table: the table would be made in the first puff's frame.</remarks>
    public static string Frame(int number) => number switch
    {
        1 => SpriteNames.SmokeFr1,
        2 => SpriteNames.SmokeFr2,
        3 => SpriteNames.SmokeFr3,
        4 => SpriteNames.SmokeFr4,
        5 => SpriteNames.SmokeFr5,
        6 => SpriteNames.SmokeFr6,
        7 => SpriteNames.SmokeFr7,
        8 => SpriteNames.SmokeFr8,
        _ => throw new ArgumentOutOfRangeException(nameof(number)),
    };

    protected override bool SupportsReuse => true;

    protected override void ResetForReuse()
    {
        curSprite = null;
        delay = FrameDelay;
        nextIteration = 0f;
        countSprites = 1;
    }

    protected override void Start()
    {
        curSprite = GameObject.GetComponent<Sprite>();
        if (curSprite != null)
        {
            curSprite.SpriteName = Frame(1);
        }
    }

    protected override void FixedUpdate()
    {
        if (Clock.FixedTime <= nextIteration)
        {
            return;
        }

        if (curSprite != null && countSprites >= 1 && countSprites <= FrameCount)
        {
            curSprite.SpriteName = Frame(countSprites);
        }

        countSprites++;
        if (countSprites == FrameCount + 1)
        {
            GameObject.Destroy();
            return;
        }

        nextIteration = Clock.FixedTime + delay;
    }
}

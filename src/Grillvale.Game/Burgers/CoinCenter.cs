/*
 * Steps one Sprite through four frame names. Start finds the sprite on the same object; from then
 * on FixedUpdate writes a frame whenever fixed time has passed nextIteration, then sets the next
 * due time delay seconds ahead. countSprites holds the number, 1 to 4, of the frame to write next.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;

namespace Grillvale.Game.Burgers;

/// <summary>A coin of the speed bonus that turns by cycling its frames Coin1 to Coin4.</summary>
public sealed class CoinCenter : Behaviour
{
    private static readonly string[] Frames = { SpriteNames.Coin1, SpriteNames.Coin2, SpriteNames.Coin3, SpriteNames.Coin4 };

    public Sprite? curSprite;
    public float delay = 0.06f;
    public float nextIteration;
    public int countSprites = 1;

    protected override bool SupportsReuse => true;

    protected override void ResetForReuse()
    {
        curSprite = null;
        nextIteration = 0f;
        countSprites = 1;
    }

    protected override void Start()
    {
        curSprite = GameObject.GetComponent<Sprite>();
        if (curSprite != null)
        {
            curSprite.SpriteName = SpriteNames.Coin1;
        }
    }

    protected override void FixedUpdate()
    {
        var now = Clock.FixedTime;
        if (now <= nextIteration || curSprite == null)
        {
            return;
        }

        // The counter starts at 1 and the array at 0, so 4 reads index 3. Clamping keeps this
        // public field from reading outside the array.
        curSprite.SpriteName = Frames[Math.Clamp(countSprites, 1, 4) - 1];
        countSprites = countSprites == 4 ? 1 : countSprites + 1;
        nextIteration = now + delay;
    }
}

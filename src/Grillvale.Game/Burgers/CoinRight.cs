/*
 * Animates one Sprite by changing its frame name and its object's rotation together. Start finds
 * the sprite, and FixedUpdate shows the next step once fixed time has passed nextIteration, at
 * least delay seconds after the last one. countSprites is the step to show next.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;

namespace Grillvale.Game.Burgers;

/// <summary>A coin of the speed bonus that turns through the CoinRight frames and a turned CoinLeft.</summary>
public sealed class CoinRight : Behaviour
{
    public Sprite? curSprite;
    public float zRotSprite1;
    public float zRotSprite2 = 90f;
    public float delay = 0.07f;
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
            curSprite.SpriteName = SpriteNames.CoinRight1;
        }
    }

    protected override void FixedUpdate()
    {
        var now = Clock.FixedTime;
        if (now <= nextIteration || curSprite == null)
        {
            return;
        }

        // The order is CoinRight1, CoinRight2, CoinLeft at 90 degrees, CoinRight3 at 0 degrees,
        // then step 1 again.
        if (countSprites == 3)
        {
            Show(SpriteNames.CoinLeft, zRotSprite2);
            countSprites = 4;
        }
        else if (countSprites == 4)
        {
            Show(SpriteNames.CoinRight3, zRotSprite1);
            countSprites = 1;
        }
        else
        {
            Show(countSprites == 1 ? SpriteNames.CoinRight1 : SpriteNames.CoinRight2, zRotSprite1);
            countSprites += 1;
        }

        nextIteration = now + delay;
    }

    /// <summary>
    /// Writes the rotation with every frame, so the 90 degrees of step 3 end with step 4. Callers
    /// must have checked curSprite.
    /// </summary>
    private void Show(string sprite, float zRotation)
    {
        curSprite!.SpriteName = sprite;
        curSprite.GameObject.LocalRotation = zRotation;
    }
}

using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;

namespace Grillvale.Game.Burgers;

/// <summary>A coin of the speed bonus that turns by cycling its frames Coin1 to Coin4.</summary>
public sealed class CoinCenter : Behaviour
{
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

        curSprite.SpriteName = Frame(countSprites);
        countSprites = countSprites == 4 ? 1 : countSprites + 1;
        nextIteration = now + delay;
    }

    // A switch, not a static table: the table would be made in the first coin's frame.
    private static string Frame(int number) => number switch
    {
        <= 1 => SpriteNames.Coin1,
        2 => SpriteNames.Coin2,
        3 => SpriteNames.Coin3,
        _ => SpriteNames.Coin4,
    };
}

using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Ads;

/// <summary>The objects of one house advert on screen: its root, its drawing and its line of text.</summary>
public sealed class HouseAdView
{
    public HouseAdView(GameObject root, GameObject picture, Label headline, int pictureDepth, float pictureScale)
    {
        Root = root;
        Picture = picture;
        Headline = headline;
        PictureDepth = pictureDepth;
        PictureScale = pictureScale;
    }

    public GameObject Root { get; }

    public GameObject Picture { get; }

    public Label Headline { get; }

    public int PictureDepth { get; }

    public float PictureScale { get; }

    public bool IsShowing => !Root.IsDestroyed && Root.ActiveSelf;
}

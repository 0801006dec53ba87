namespace Grillvale.Game.Ads;

/// <summary>Where a banner sits on the screen.</summary>
public enum BannerPosition
{
    BottomCenter,
    TopCenter,

    /// <summary>Centred across, halfway between the middle of the screen and its foot.</summary>
    LowerMiddle,
}

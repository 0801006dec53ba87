namespace Grillvale.Game.Ads;

/// <summary>One picture of a house advert's drawing, placed in the drawing's own units.</summary>
public readonly record struct HouseAdPiece(string Sprite, float X, float Y, float Width, float Height, uint Tint = 0xFFFFFF);

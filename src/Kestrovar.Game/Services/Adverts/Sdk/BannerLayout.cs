namespace Kestrovar.Framework.Interface.Ads;

/// <summary>A banner's size, and its edge or else its top left corner, counted from the screen's.</summary>
/// <remarks>Lengths are density-independent pixels, of which 160 make an inch.</remarks>
public readonly record struct BannerLayout(int Width, int Height, IAdPosition Position, int X = 0, int Y = 0)
{
    public const float PixelsPerInch = 160;
}

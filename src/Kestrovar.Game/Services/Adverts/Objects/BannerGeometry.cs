using Kestrovar.Framework.Interface.Ads;
using static Kestrovar.Utils.MathHelper;

namespace Kestrovar.Framework.Service.Ads;

/// <summary>Works out where a banner lies on a screen of so many pixels.</summary>
readonly record struct BannerGeometry(int ScreenWidth, int ScreenHeight, float Dpi)
{
    /// <summary>The width of a standard banner, the least that a padded one is given.</summary>
    const int StandardWidth = 320;

    public static BannerGeometry OfScreen => new(Screen.Width, Screen.Height, Screen.Dpi);

    float Density => Dpi / BannerLayout.PixelsPerInch;

    /// <summary>
    /// The most pixels of padding that leave a custom banner as wide as a standard one, and that keep it within a strip
    /// of <paramref name="stripHeight"/> pixels at the bottom of the screen.
    /// </summary>
    public (int X, int Y) MostPadding(float stripHeight) =>
        ((int)((ScreenWidth - StandardWidth * Density) / 2),
            (int)stripHeight - calculateBannerHeightInPixels(calculateSmartBannerHeight()));

    /// <param name="padX">Pixels left free on either side of a custom banner.</param>
    /// <param name="padY">Pixels left free below it.</param>
    public BannerLayout Place(IAdSize adSize, IAdPosition position, int padX, int padY)
    {
        var (width, height) = adSize switch
        {
            IAdSize.MediumRectangle => (300, 250),
            IAdSize.IABBanner => (468, 60),
            IAdSize.Leaderboard => (728, 90),
            IAdSize.SmartBanner => calculateAdSize(0),
            IAdSize.Custom => calculateAdSize(padX),
            _ => (StandardWidth, 50),
        };
        if (position != IAdPosition.Custom)
            return new(width, height, position);

        float top = (float)ScreenHeight - padY - calculateBannerHeightInPixels(height);
        return new(width, height, position, RoundToInt(padX / Density), RoundToInt(top / Density));
    }

    (int Width, int Height) calculateAdSize(int paddingX) =>
        (RoundToInt((ScreenWidth - 2f * paddingX) / Density), calculateSmartBannerHeight());

    int calculateSmartBannerHeight()
    {
        int factor = RoundToInt(Density);
        return factor * 720 < ScreenHeight ? 90 : factor * 400 < ScreenHeight ? 50 : 32;
    }

    int calculateBannerHeightInPixels(int height) => height * RoundToInt(Density);
}

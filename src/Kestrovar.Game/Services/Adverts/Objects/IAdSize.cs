namespace Kestrovar.Framework.Interface.Ads;

/// <summary>A banner's size: a standard one, or one worked out from the paddings.</summary>
public enum IAdSize
{
    Banner,
    MediumRectangle,
    IABBanner,
    Leaderboard,
    SmartBanner,
    Custom,
}

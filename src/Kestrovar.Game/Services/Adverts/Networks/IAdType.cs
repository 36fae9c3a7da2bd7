namespace Kestrovar.Framework.Interface.Ads;

/// <summary>The kinds of advertising network.</summary>
public enum IAdType
{
    Invalid,
    Admob,
    Facebook,
    Vungle,
    AdColony,
    Applovin,
    PartnerAds,
}

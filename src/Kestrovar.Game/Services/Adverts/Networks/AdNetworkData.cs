/*
 * Reads a network entry of a mediation document and maps its host name to an IAdType. FromJson
 * sets only the general ad_ratio; the banner, interstitial and video ratios stay 0 until
 * AdMediationData.MergeNetworkData copies it into them.
 */
using Kestrovar.Framework.Interface.Ads;

namespace Kestrovar.Framework.Model.Ads;

/// <summary>An advertising network, with its units and its weight for each kind of advert.</summary>
public sealed record AdNetworkData
{
    public string? ad_host { get; init; }
    public int ad_ratio { get; init; }
    public List<AdUnitData>? ad_banners { get; init; }
    public int ad_banner_ratio { get; init; }
    public List<AdUnitData>? ad_interstitials { get; init; }
    public int ad_interstitial_ratio { get; init; }
    public List<AdUnitData>? ad_video_list { get; init; }
    public int ad_video_ratio { get; init; }

    /// <summary>
    /// The host and the ratio must be present, or the lookup throws; a missing or empty unit array
    /// gives a null list.
    /// </summary>
    public static AdNetworkData FromJson(Dictionary<string, object?> dic) => new()
    {
        ad_host = dic.Text("ad_host"),
        ad_ratio = dic.Weight("ad_ratio"),
        ad_banners = AdUnitData.ArrayFromJson(dic.Array("ad_banners")),
        ad_interstitials = AdUnitData.ArrayFromJson(dic.Array("ad_interstitials")),
        ad_video_list = AdUnitData.ArrayFromJson(dic.Array("ad_video_list")),
    };

    public static List<AdNetworkData>? ArrayFromJson(List<object?>? dic) => MediationJson.Records(dic, FromJson);

    /// <summary>
    /// The match is case-sensitive: "Facebook" is found, but "facebook" gives Invalid, as does a
    /// null host.
    /// </summary>
    public IAdType GetAdType() => ad_host switch
    {
        "admob" => IAdType.Admob,
        "Facebook" => IAdType.Facebook,
        "vungle" => IAdType.Vungle,
        "adcolony" => IAdType.AdColony,
        "applovin" => IAdType.Applovin,
        _ => IAdType.Invalid,
    };
}

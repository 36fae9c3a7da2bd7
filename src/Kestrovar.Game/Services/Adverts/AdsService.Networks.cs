/*
 * Chooses who serves an advert, in two weighted draws: a priority list gives the network type,
 * then a unit id is drawn from that network's entry in adNetworks. Initialize first gives Admob
 * the full share, and UpdateConfiguration rebuilds adNetworks; the public refreshProportion
 * changes only the priority lists.
 */
using Kestrovar.Framework.Interface.Ads;
using Kestrovar.Framework.Model.Ads;

namespace Kestrovar.Framework.Service.Ads;

public sealed partial class AdsService
{
    const int FullShare = 100;

    /// <summary>
    /// These lists stay null until Initialize has run, so no load may come before it.
    /// </summary>
    PrioritisedRandomGenerator<IAdType> priorityBannerList = null!;
    PrioritisedRandomGenerator<IAdType> priorityInterstitialList = null!;
    PrioritisedRandomGenerator<IAdType> priorityRewardedAdList = null!;
    List<AdNetworkData> adNetworks = [];
    int admobProportion;

    /// <summary>Weighs the networks for each kind of advert. A kind that none of them offers keeps its weights.</summary>
    public void refreshProportion(List<AdNetworkData> networks)
    {
        priorityBannerList = picker(network => network.ad_banner_ratio) ?? priorityBannerList;
        priorityInterstitialList = picker(network => network.ad_interstitial_ratio) ?? priorityInterstitialList;
        priorityRewardedAdList = picker(network => network.ad_video_ratio) ?? priorityRewardedAdList;

        PrioritisedRandomGenerator<IAdType>? picker(Func<AdNetworkData, int> ratio)
        {
            // Ratios of 70, 30 and 0 leave two entries. Two remaining networks of the same type
            // would make ToDictionary throw.
            var weights = networks.Where(network => network.GetAdType() != IAdType.Invalid && ratio(network) > 0)
                .ToDictionary(network => network.GetAdType(), ratio);
            return weights.Count > 0 ? new(weights) : null;
        }
    }

    void initProportion() => admobProportion = FullShare;

    /// <summary>
    /// All three kinds share one generator here, until the public overload gives them their own.
    /// </summary>
    void refreshProportion() => priorityBannerList = priorityInterstitialList = priorityRewardedAdList =
        new(new Dictionary<IAdType, int> { [IAdType.Admob] = admobProportion });

    List<AdNetworkData> getDefaultNetworks() =>
    [
        new()
        {
            // The empty text stands in for a missing id, because a null key would make the
            // dictionary in drawUnit throw.
            ad_host = "admob",
            ad_banners = [new(configurationData.Admob_Banner_AUID ?? "", FullShare)],
            ad_banner_ratio = FullShare,
            ad_interstitials = [new(configurationData.Admob_Interstitial_AUID ?? "", FullShare)],
            ad_interstitial_ratio = FullShare,
            ad_video_list = [new(configurationData.Admob_Rewarded_AUID ?? "", FullShare)],
            ad_video_ratio = FullShare,
        },
    ];

    string getBannerId(IAdType adType) => drawUnit(networkOf(adType)?.ad_banners);

    string getInterstitialId(IAdType adType) => drawUnit(networkOf(adType)?.ad_interstitials);

    string getRewardedId(IAdType adType) => drawUnit(networkOf(adType)?.ad_video_list);

    AdNetworkData? networkOf(IAdType adType) => adNetworks.Find(network => network.GetAdType() == adType);

    /// <summary>
    /// An unknown network or a missing list gives an empty id. Unit ids must differ within a list,
    /// as they become dictionary keys.
    /// </summary>
    static string drawUnit(List<AdUnitData>? units) =>
        units?.ToDictionary(unit => unit.ad_unit_id, unit => unit.ad_unit_ratio) is { } weights
            ? new PrioritisedRandomGenerator<string>(weights).GetRandom()
            : "";
}

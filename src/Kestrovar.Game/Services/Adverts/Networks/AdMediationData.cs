namespace Kestrovar.Framework.Model.Ads;

/// <summary>A mediation document: the networks for banners and interstitials, and those for rewarded videos.</summary>
public sealed record AdMediationData(List<AdNetworkData>? adnetwork_nonincentive, List<AdNetworkData>? adnetwork_incentive)
{
    public static AdMediationData? FromJson(Dictionary<string, object?>? dic) => dic is null ? null : new(
        AdNetworkData.ArrayFromJson(dic.Array("adnetwork_nonincentive")),
        AdNetworkData.ArrayFromJson(dic.Array("adnetwork_incentive")));

    /// <summary>One entry for each host, with its weights for all three kinds of advert.</summary>
    public List<AdNetworkData> MergeNetworkData()
    {
        OrderedDictionary<string, AdNetworkData> byHost = [];
        foreach (var network in adnetwork_nonincentive ?? throw new InvalidDataException("The document names no network."))
        {
            int ratio = network.ad_ratio;
            byHost.Add(network.ad_host!, network with { ad_banner_ratio = ratio, ad_interstitial_ratio = ratio });
        }

        foreach (var network in adnetwork_incentive ?? [])
        {
            var known = byHost.GetValueOrDefault(network.ad_host!, network);
            byHost[network.ad_host!] = known with { ad_video_ratio = network.ad_ratio, ad_video_list = network.ad_video_list };
        }
        return [.. byHost.Values];
    }
}

/*
 * Brings the advert service up once: SDK, network weights, callbacks, then configuration. A later
 * call ends at once.
 */
using System.Collections;
using Kestrovar.Framework.Interface.Ads;

namespace Kestrovar.Framework.Service.Ads;

/// <summary>Keeps one advert of each kind, and passes on whatever they report.</summary>
public sealed partial class AdsService : BaseService, IAdsService
{
    bool isInited;

    public bool IsConnected => Sdks.Current.Adverts.IsConnected;

    public override IEnumerator Initialize()
    {
        if (isInited)
            yield break;

        Sdks.Current.Adverts.Initialize(C.AdmobAppId);
        // Sets the weight that the next call reads; in reverse order Admob would weigh 0.
        initProportion();
        refreshProportion();
        AdFactory.configureBannerEvents(bannerCallbacks());
        AdFactory.configureInterstitalEvents(interstitialCallbacks());
        AdFactory.configureRewardedAdEvents(rewardedCallbacks());
        // Not saved, so a shipped configuration does not become the stored copy that would outrank
        // it later.
        UpdateConfiguration(GetConfiguration(), forceSave: false);
        isInited = true;
        yield return Wait.EndOfFrame;
    }

    static IAdRequest createAdRequest() =>
        new IAdRequest.Builder().AddTestDevice("SIMULATOR").AddTestDevice(C.TestDeviceId).Build();
}

/*
 * Keeps one interstitial and tries to have the next ready in time. Showing needs a loaded advert
 * and otherwise only starts a load; a close leads to the next load, and a failure to a delayed
 * retry. Every load goes through LoadInterstitial, which draws the network afresh.
 */
using System.Collections;
using Kestrovar.Framework.Interface.Ads;

namespace Kestrovar.Framework.Service.Ads;

public sealed partial class AdsService
{
    const int InterstitialRetries = 5;
    const float InterstitialRetrySeconds = 3;

    IAdInterstitial? interstitialAd;
    int timeLoadInterstitialFailed;

    public void LoadInterstitial()
    {
        var adType = priorityInterstitialList.GetRandom();
        interstitialAd = AdFactory.BuildInterstitial(adType, getInterstitialId(adType), destroyIfNewAdType: true);
        interstitialAd?.Load(createAdRequest());
    }

    /// <summary>
    /// An advert not yet built counts as not loaded, which is why ShowInterstitial may use the
    /// field without a null check.
    /// </summary>
    public bool IsInterstitialLoaded() => interstitialAd?.IsLoaded() ?? false;

    public void ShowInterstitial()
    {
        if (IsInterstitialLoaded())
        {
            Sdks.Current.CrashReporter.LeaveBreadcrumb("Ads ShowInterstitial");
            interstitialAd!.Show();
            return;
        }

        Log.Info("can not show, now force load interstitial");
        LoadInterstitial();
    }

    public void AutoLoadInterstitial() => Scheduler.Run(LoadInterstitialAfterTime(InterstitialRetrySeconds));

    IEnumerator LoadInterstitialAfterTime(float seconds) => Wait.Seconds(seconds).Then(ensureInterstitial);

    void ensureInterstitial()
    {
        // Checked after the wait, as another load may have succeeded meanwhile.
        if (!IsInterstitialLoaded())
            LoadInterstitial();
    }

    AdCallbacks interstitialCallbacks() => new()
    {
        onLoaded = onInterstitialLoaded,
        onFailedToLoad = onInterstitialFailedToLoad,
        onClosed = onInterstitialClosed,
        onAdLeavingApp = onInterstitialAdLeaveApp,
        onAdShowing = onInterstitialShowing,
    };

    void onInterstitialLoaded(string adapter)
    {
        OnInterstitialLoadedEvent?.Invoke(adapter);
        timeLoadInterstitialFailed = 0;
    }

    void onInterstitialFailedToLoad(string message)
    {
        OnInterstitialFailedEvent?.Invoke(message);
        // Failures one to five each plan a retry after three seconds; the sixth in a row plans
        // none. The counter then stays at 5 until a load succeeds.
        if (timeLoadInterstitialFailed >= InterstitialRetries)
            return;

        timeLoadInterstitialFailed++;
        AutoLoadInterstitial();
    }

    void onInterstitialClosed(string adapter)
    {
        OnInterstitialClosedEvent?.Invoke(adapter);
        ensureInterstitial();
    }

    void onInterstitialAdLeaveApp(string adapter) => OnInterstitialLeaveAppEvent?.Invoke(adapter);

    void onInterstitialShowing(string adapter) => OnInterstitialShowingEvent?.Invoke(adapter);
}

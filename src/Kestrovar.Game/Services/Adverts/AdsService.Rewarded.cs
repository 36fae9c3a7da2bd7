/*
 * Keeps one rewarded advert, loads it on request and passes its reports to the subscribers.
 * Showing needs a loaded advert and otherwise only starts a load. Unlike with the interstitial,
 * neither a close nor a failure leads to another load here, so the caller has to ask for it.
 */
using Kestrovar.Framework.Interface.Ads;

namespace Kestrovar.Framework.Service.Ads;

public sealed partial class AdsService
{
    IIAdRewarded? rewardedAd;

    public void LoadRewardedAd()
    {
        // Drawn once and used twice, so that the unit id belongs to the network the advert is
        // built for.
        var adType = priorityRewardedAdList.GetRandom();
        rewardedAd = AdFactory.BuildRewardedAd(adType, getRewardedId(adType), destroyIfNewAdType: true);
        rewardedAd?.Load(createAdRequest());
    }

    public bool IsRewardedAdLoaded() => rewardedAd?.IsLoaded() ?? false;

    public void ShowRewardedAd()
    {
        if (IsRewardedAdLoaded())
        {
            Sdks.Current.CrashReporter.LeaveBreadcrumb("Ads ShowRewardedAd");
            rewardedAd!.Show();
            return;
        }

        Log.Info("can not show, now force load rewarded ad");
        LoadRewardedAd();
    }

    /// <summary>
    /// Initialize hands these to AdFactory once, ahead of any load that follows it.
    /// </summary>
    AdCallbacks rewardedCallbacks() => new()
    {
        onLoaded = onRewardedAdLoaded,
        onFailedToLoad = onRewardedAdFailedToLoad,
        onClosed = onRewardedAdClosed,
        onRewarded = onRewardedAdReceivedReward,
        onAdLeavingApp = onRewardAdLeaveApp,
        onAdShowing = onRewardedAdShowing,
        onAdStarted = onRewardAdStarted,
    };

    void onRewardedAdLoaded(string adapter) => OnRewardedAdLoadedEvent?.Invoke(adapter);

    void onRewardedAdFailedToLoad(string message) => OnRewardedAdFailedEvent?.Invoke(message);

    void onRewardedAdClosed(string adapter) => OnRewardedAdClosedEvent?.Invoke(adapter);

    void onRewardedAdReceivedReward(string adapter) => OnRewardedAdReceivedRewardEvent?.Invoke(adapter);

    void onRewardAdLeaveApp(string adapter) => OnRewardedAdLeaveAppEvent?.Invoke(adapter);

    void onRewardedAdShowing(string adapter) => OnRewardedAdShowingEvent?.Invoke(adapter);

    void onRewardAdStarted(string adapter) => OnRewardedAdStartedEvent?.Invoke(adapter);
}

/*
 * Connects advert reports to tracking and starts the first loads. registerAdEvents should run
 * before loadAds, or early reports go untracked.
 */
using Kestrovar.Utils;

namespace Kestrovar.Entrances;

public sealed partial class DebugBuild
{
    static void registerAdEvents()
    {
        // Each call subscribes again, so a second one would track every report twice.
        var ads = G.AdsService;
        ads.AddBannerLoadedEvent(TrackingManager.TrackLoadBannerSuccess);
        ads.AddBannerLoadFailedEvent(TrackingManager.TrackLoadBannerFailed);
        ads.AddBannerLeaveAppEvent(TrackingManager.TrackClickBannerAd);
        ads.AddInterstitialLoadedEvent(TrackingManager.TrackLoadInterstitialSuccess);
        ads.AddInterstitialLoadFailedEvent(TrackingManager.TrackLoadInterstitialFailed);
        ads.AddInterstitialCloseEvent(TrackingManager.TrackCloseInterstitial);
        ads.AddInterstitialShowingEvent(TrackingManager.TrackShowInterstitial);
        ads.AddInterstitialLeaveAppEvent(TrackingManager.TrackClickInterstitialAd);
        ads.AddRewardedAdLoadedEvent(TrackingManager.TrackLoadRewardedAdSuccess);
        ads.AddRewardedAdLoadFailedEvent(TrackingManager.TrackLoadRewardedAdFailed);
        ads.AddRewardedAdReceivedRewardEvent(TrackingManager.TrackCompleteRewardedAd);
        ads.AddRewardedAdShowingEvent(TrackingManager.TrackShowRewardedAd);
        ads.AddRewardedAdClosedEvent(TrackingManager.TrackCloseRewardedAd);
    }

    static void loadAds()
    {
        var ads = G.AdsService;
        // Loads a banner only if automatic showing was off until now, and each one then appears as
        // soon as it has loaded, outside of play.
        ads.SetAutoLoadAndShowBanner(true);
        // An advert that is ready is kept, since loading would build anew.
        if (!ads.IsInterstitialLoaded())
            ads.LoadInterstitial();
        if (!ads.IsRewardedAdLoaded())
            ads.LoadRewardedAd();
    }
}

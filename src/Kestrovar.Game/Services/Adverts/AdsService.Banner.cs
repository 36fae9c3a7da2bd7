/*
 * Keeps the service's one current banner: draws a network by weight, builds and loads the banner,
 * and shows it once loaded if automatic showing is on. The callbacks pass each report to the
 * subscribers and then settle the back-off: a failure lets ReloadBanner start again, a success
 * also resets its counter.
 */
using Kestrovar.Framework.Interface.Ads;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Framework.Service.Ads;

public sealed partial class AdsService
{
    const float BannerBackOffSeconds = 1.5f;
    const float LongestBannerBackOff = 30;

    IAdBanner? bannerAd;
    bool autoLoadAndShowBanner;
    int LoadBannerFailedCounter;
    bool IsReloadingBanner;

    public void SetAutoLoadAndShowBanner(bool autoLoad)
    {
        // Only the change from off to on loads. Switching off does not hide a banner; it stops
        // later loads from showing theirs.
        if (autoLoad && !autoLoadAndShowBanner)
            LoadBanner();
        autoLoadAndShowBanner = autoLoad;
    }

    public void LoadBanner()
    {
        // A missing preference counts as 1, so the custom size and place are the default.
        if (Prefs.GetInt(C.Use_Padding_Banner_Key, 1) == 1)
            LoadBanner(IAdSize.Custom, IAdPosition.Custom);
        else
            LoadBanner(IAdSize.SmartBanner, IAdPosition.Bottom);
    }

    public void LoadBanner(IAdSize adSize, IAdPosition adPosition)
    {
        // Must come before the field is replaced, since HideBanner reaches only the banner held
        // there.
        HideBanner();
        var adType = priorityBannerList.GetRandom();
        bannerAd = AdFactory.BuildBanner(adType, getBannerId(adType), adSize, adPosition, destroyIfNewAdType: true);
        if (bannerAd is null)
            Log.Error($"Cannot build banner! Seem that {adType} doesn't support banner ads");
        else
            bannerAd.Load(createAdRequest());
    }

    /// <summary>Loads the banner after a wait that grows with each call, until one load succeeds.</summary>
    public void ReloadBanner()
    {
        if (IsReloadingBanner)
            return;

        IsReloadingBanner = true;
        LoadBannerFailedCounter++;
        // The first wait is 1.5 seconds, the second 3, and from the twentieth on it stays at 30.
        float delay = MathF.Min(LoadBannerFailedCounter * BannerBackOffSeconds, LongestBannerBackOff);
        Scheduler.Run(Wait.Seconds(delay).Then(LoadBanner));
    }

    public void ShowBanner()
    {
        if (bannerAd is null)
            return;
        // A banner that finishes loading during play also comes through here, and so stays hidden.
        if (SceneManager.IsGamePlayScene())
        {
            HideBanner();
            return;
        }

        bannerAd.Show();
        TrackingManager.TrackShowBanner();
    }

    public void HideBanner() => bannerAd?.Hide();

    AdCallbacks bannerCallbacks() =>
        new() { onLoaded = onBannerLoaded, onFailedToLoad = onBannerFailedToLoad, onAdLeavingApp = onBannerAdLeaveApp };

    void onBannerLoaded(string adapter)
    {
        OnBannerLoadedEvent?.Invoke(adapter);
        if (autoLoadAndShowBanner)
            ShowBanner();
        LoadBannerFailedCounter = 0;
        IsReloadingBanner = false;
    }

    void onBannerFailedToLoad(string message)
    {
        OnBannerFailedEvent?.Invoke(message);
        IsReloadingBanner = false;
    }

    void onBannerAdLeaveApp(string adapter) => OnBannerLeaveAppEvent?.Invoke(adapter);
}

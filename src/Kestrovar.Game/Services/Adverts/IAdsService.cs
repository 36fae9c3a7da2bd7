using Kestrovar.Framework.Model.Ads;

namespace Kestrovar.Framework.Interface.Ads;

/// <summary>Loads, shows and hides the three kinds of advert.</summary>
/// <remarks>A handler is given the name of the adapter that served the advert, or the message of a failure.</remarks>
public interface IAdsService : IService
{
    /// <summary>Whether the device counts as connected, so that asking for an advert makes sense.</summary>
    bool IsConnected { get; }

    void UpdateConfiguration(AdConfigurationData configData, bool forceSave);
    AdConfigurationData GetConfiguration();

    /// <summary>Takes over, and stores, those values of <paramref name="data"/> that are not empty.</summary>
    void OnUpdateData(AdConfigurationData data);

    void SetAutoLoadAndShowBanner(bool autoLoad);
    void LoadBanner();

    /// <summary>Hides the banner instead while nothing covers the run.</summary>
    void ShowBanner();

    void HideBanner();

    void LoadInterstitial();
    bool IsInterstitialLoaded();

    /// <summary>Without a loaded advert this only starts a load, and no close will follow.</summary>
    void ShowInterstitial();

    void LoadRewardedAd();
    bool IsRewardedAdLoaded();

    /// <summary>Reports showing, started, the reward if it was earned, and closed. The caller loads the next.</summary>
    void ShowRewardedAd();

    void AddBannerLoadedEvent(Action<string> handler);
    void AddBannerLoadFailedEvent(Action<string> handler);
    void AddBannerLeaveAppEvent(Action<string> handler);
    void AddInterstitialLoadedEvent(Action<string> handler);
    void AddInterstitialLoadFailedEvent(Action<string> handler);
    void AddInterstitialCloseEvent(Action<string> handler);
    void AddInterstitialShowingEvent(Action<string> handler);
    void AddInterstitialLeaveAppEvent(Action<string> handler);
    void AddRewardedAdLoadedEvent(Action<string> handler);
    void AddRewardedAdLoadFailedEvent(Action<string> handler);
    void AddRewardedAdReceivedRewardEvent(Action<string> handler);
    void AddRewardedAdClosedEvent(Action<string> handler);
    void AddRewardedAdShowingEvent(Action<string> handler);
    void AddRewardLeaveAppEvent(Action<string> handler);
    void AddRewardAdStartedEvent(Action<string> handler);

    void RemoveBannerLoadedEvent(Action<string> handler);
    void RemoveBannerLoadFailedEvent(Action<string> handler);
    void RemoveBannerLeaveAppEvent(Action<string> handler);
    void RemoveInterstitialLoadedEvent(Action<string> handler);
    void RemoveInterstitialLoadFailedEvent(Action<string> handler);
    void RemoveInterstitialCloseEvent(Action<string> handler);
    void RemoveInterstitialShowingEvent(Action<string> handler);
    void RemoveInterstitialLeaveAppEvent(Action<string> handler);
    void RemoveRewardedAdLoadedEvent(Action<string> handler);
    void RemoveRewardedAdLoadFailedEvent(Action<string> handler);
    void RemoveRewardedAdReceivedRewardEvent(Action<string> handler);
    void RemoveRewardedAdClosedEvent(Action<string> handler);
    void RemoveRewardedAdShowingEvent(Action<string> handler);
    void RemoveRewardLeaveAppEvent(Action<string> handler);
    void RemoveRewardAdStartedEvent(Action<string> handler);
}

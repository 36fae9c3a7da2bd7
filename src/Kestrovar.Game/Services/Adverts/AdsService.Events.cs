/*
 * Links the advert callbacks to listeners outside the service, with one private event for each
 * kind of report and a public pair of methods to add and remove its handlers. The callback methods
 * of the banner, interstitial and rewarded adverts raise these events, and the handlers then run
 * one after another, in the order they were added, within the callback itself. An event without
 * handlers is null, and raising it does nothing. Subscriptions belong to the service and not to a
 * single advert, so they stay when the next advert is built.
 */
namespace Kestrovar.Framework.Service.Ads;

public sealed partial class AdsService
{
    event Action<string>? OnBannerLoadedEvent;
    /// <summary>
    /// The three failure events carry a message where the others carry an adapter name, so one
    /// handler cannot read both alike.
    /// </summary>
    event Action<string>? OnBannerFailedEvent;
    event Action<string>? OnBannerLeaveAppEvent;
    event Action<string>? OnInterstitialLoadedEvent;
    event Action<string>? OnInterstitialFailedEvent;
    /// <summary>
    /// Raised before the service looks for the next interstitial, so an exception in a handler
    /// would keep that load from starting.
    /// </summary>
    event Action<string>? OnInterstitialClosedEvent;
    event Action<string>? OnInterstitialShowingEvent;
    event Action<string>? OnInterstitialLeaveAppEvent;
    event Action<string>? OnRewardedAdLoadedEvent;
    event Action<string>? OnRewardedAdFailedEvent;
    /// <summary>
    /// Separate from the closed event: a listener that grants something must wait for this one,
    /// since an advert can close without a reward.
    /// </summary>
    event Action<string>? OnRewardedAdReceivedRewardEvent;
    event Action<string>? OnRewardedAdClosedEvent;
    event Action<string>? OnRewardedAdShowingEvent;
    event Action<string>? OnRewardedAdLeaveAppEvent;
    event Action<string>? OnRewardedAdStartedEvent;

    /// <summary>
    /// Adding the same handler twice makes it run twice for each report, so register once.
    /// </summary>
    public void AddBannerLoadedEvent(Action<string> handler) => OnBannerLoadedEvent += handler;
    public void AddBannerLoadFailedEvent(Action<string> handler) => OnBannerFailedEvent += handler;
    public void AddBannerLeaveAppEvent(Action<string> handler) => OnBannerLeaveAppEvent += handler;
    public void AddInterstitialLoadedEvent(Action<string> handler) => OnInterstitialLoadedEvent += handler;
    public void AddInterstitialLoadFailedEvent(Action<string> handler) => OnInterstitialFailedEvent += handler;
    public void AddInterstitialCloseEvent(Action<string> handler) => OnInterstitialClosedEvent += handler;
    public void AddInterstitialShowingEvent(Action<string> handler) => OnInterstitialShowingEvent += handler;
    public void AddInterstitialLeaveAppEvent(Action<string> handler) => OnInterstitialLeaveAppEvent += handler;
    public void AddRewardedAdLoadedEvent(Action<string> handler) => OnRewardedAdLoadedEvent += handler;
    public void AddRewardedAdLoadFailedEvent(Action<string> handler) => OnRewardedAdFailedEvent += handler;
    public void AddRewardedAdReceivedRewardEvent(Action<string> handler) => OnRewardedAdReceivedRewardEvent += handler;
    public void AddRewardedAdClosedEvent(Action<string> handler) => OnRewardedAdClosedEvent += handler;
    public void AddRewardedAdShowingEvent(Action<string> handler) => OnRewardedAdShowingEvent += handler;
    public void AddRewardLeaveAppEvent(Action<string> handler) => OnRewardedAdLeaveAppEvent += handler;
    public void AddRewardAdStartedEvent(Action<string> handler) => OnRewardedAdStartedEvent += handler;

    /// <summary>
    /// A handler is matched by method and target. A lambda written out again is not the same
    /// handler, so keep the delegate that was added. Removing one that is not there changes
    /// nothing.
    /// </summary>
    public void RemoveBannerLoadedEvent(Action<string> handler) => OnBannerLoadedEvent -= handler;
    public void RemoveBannerLoadFailedEvent(Action<string> handler) => OnBannerFailedEvent -= handler;
    public void RemoveBannerLeaveAppEvent(Action<string> handler) => OnBannerLeaveAppEvent -= handler;
    public void RemoveInterstitialLoadedEvent(Action<string> handler) => OnInterstitialLoadedEvent -= handler;
    public void RemoveInterstitialLoadFailedEvent(Action<string> handler) => OnInterstitialFailedEvent -= handler;
    public void RemoveInterstitialCloseEvent(Action<string> handler) => OnInterstitialClosedEvent -= handler;
    public void RemoveInterstitialShowingEvent(Action<string> handler) => OnInterstitialShowingEvent -= handler;
    public void RemoveInterstitialLeaveAppEvent(Action<string> handler) => OnInterstitialLeaveAppEvent -= handler;
    public void RemoveRewardedAdLoadedEvent(Action<string> handler) => OnRewardedAdLoadedEvent -= handler;
    public void RemoveRewardedAdLoadFailedEvent(Action<string> handler) => OnRewardedAdFailedEvent -= handler;
    public void RemoveRewardedAdReceivedRewardEvent(Action<string> handler) => OnRewardedAdReceivedRewardEvent -= handler;
    public void RemoveRewardedAdClosedEvent(Action<string> handler) => OnRewardedAdClosedEvent -= handler;
    public void RemoveRewardedAdShowingEvent(Action<string> handler) => OnRewardedAdShowingEvent -= handler;
    public void RemoveRewardLeaveAppEvent(Action<string> handler) => OnRewardedAdLeaveAppEvent -= handler;
    public void RemoveRewardAdStartedEvent(Action<string> handler) => OnRewardedAdStartedEvent -= handler;
}

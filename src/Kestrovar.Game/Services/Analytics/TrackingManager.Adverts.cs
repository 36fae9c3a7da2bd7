/*
 * Turns what happens to banner, interstitial and rewarded adverts into events. Each method builds
 * its parameters with small helpers that return a key and a value, and hands them to send. The
 * network helper also writes shared state: it turns the adapter's class name into a short name and
 * stores that as the current network. The worth of a click is read from the preferences, where the
 * price download puts it.
 */
using System.Diagnostics.CodeAnalysis;
using Kestrovar.ZZ;

namespace Kestrovar.Utils;

// Each takes what the advert service's event carries: the adapter that served the advert, or an error, which is not sent.
public static partial class TrackingManager
{
    static (string, object) InterstitialPlace => (EventParam.ActionName, InterstitialAction);
    static (string, object) RewardedPlace => (EventParam.ActionName, RewardedAdAction);

    public static void TrackLoadBannerSuccess(string? adNetwork) => send(EventName.LoadBannerSuccess, network(adNetwork));

    [SuppressMessage("Style", "IDE0060", Justification = "The advert service hands over its error, which is not sent.")]
    public static void TrackLoadBannerFailed(string? error) => send(EventName.LoadBannerFailed);

    /// <summary>
    /// No adapter is handed over here, so this event names no network.
    /// </summary>
    public static void TrackShowBanner() => sendAdvertShown(EventName.ShowBanner);

    /// <summary>
    /// A banner click carries the screen, where the interstitial and rewarded events carry an
    /// action name.
    /// </summary>
    public static void TrackClickBannerAd(string? adNetwork) => send(EventName.ClickBannerAd,
        network(adNetwork), (EventParam.ScreenName, convertScreenName(SceneManager.CurrentSceneName)),
        price(CPC.CPC_VALUE_BANNER));

    public static void TrackLoadInterstitialSuccess(string? adNetwork) =>
        send(EventName.LoadInterstitialSuccess, network(adNetwork));

    /// <summary>
    /// A failed load sends no parameters and leaves the stored network name as it was.
    /// </summary>
    [SuppressMessage("Style", "IDE0060", Justification = "The advert service hands over its error, which is not sent.")]
    public static void TrackLoadInterstitialFailed(string? error) => send(EventName.LoadInterstitialFailed);

    public static void TrackOfferInterstitial() => send(EventName.OfferInterstitial);

    public static void TrackShowInterstitial(string? adNetwork) =>
        sendAdvertShown(EventName.ShowInterstitial, network(adNetwork), InterstitialPlace);

    public static void TrackCloseInterstitial(string? adNetwork) =>
        send(EventName.CloseInterstitial, network(adNetwork), InterstitialPlace);

    public static void TrackClickInterstitialAd(string? adNetwork) =>
        send(EventName.ClickInterstitialAd, network(adNetwork), InterstitialPlace, price(CPC.CPC_VALUE_INTERSTITIAL));

    public static void TrackLoadRewardedAdSuccess(string? adNetwork) => send(EventName.LoadRewardedAdSuccess, network(adNetwork));

    [SuppressMessage("Style", "IDE0060", Justification = "The advert service hands over its error, which is not sent.")]
    public static void TrackLoadRewardedAdFailed(string? error) => send(EventName.LoadRewardedAdFailed);

    public static void TrackShowRewardedAd(string? adNetwork) =>
        sendAdvertShown(EventName.ShowRewardedAd, network(adNetwork), RewardedPlace);

    public static void TrackCloseRewardedAd(string? adNetwork) =>
        send(EventName.CloseRewardedAd, network(adNetwork), RewardedPlace);

    /// <summary>
    /// For this format the worth goes out on completion, where the other two send it on a click.
    /// </summary>
    public static void TrackCompleteRewardedAd(string? adNetwork) =>
        send(EventName.CompleteRewardedAd, network(adNetwork), RewardedPlace, price(CPC.CPC_VALUE_REWARDED_VIDEO));

    /// <summary>
    /// One showing gives two events: the format's own with its parameters, then a bare ShowAds that
    /// counts the formats together.
    /// </summary>
    static void sendAdvertShown(string eventName, params ReadOnlySpan<(string, object)> parameters)
    {
        send(eventName, parameters);
        send(EventName.ShowAds);
    }

    static (string, object) network(string? adapter) => (EventParam.AdNetwork, getAdNetworkName(adapter));

    /// <summary>
    /// Gives 0.01 as long as no price has been stored under the key.
    /// </summary>
    static (string, object) price(string key) => (EventParam.CpcValue, Prefs.GetFloat(key, CPC.DEFAULT_CPC_VALUE));

    /// <summary>
    /// The name is stored while the parameters are being built, so before the event is sent.
    /// "GADMAdapterVungleInterstitial" is sent and stored as "Vungle"; a null or empty adapter
    /// takes CurrentAdNetwork, and an unknown one passes unchanged. The partner's adapter comes
    /// from the settings and is compared after the fixed names, so a setting equal to one of those
    /// changes nothing.
    /// </summary>
    static string getAdNetworkName(string? adapter) => State.CurrentAdNetwork = adapter switch
    {
        null or "" => CurrentAdNetwork,
        "GADMAdapterGoogleAdMobAds" => "Google",
        "GADMAdapterVungleInterstitial" => "Vungle",
        "GADMAdapterApplovin" => "Applovin",
        "GADMAdapterFacebook" => "Facebook",
        "GADMAdapterChartboost" => "Chartboost",
        _ when adapter == Host.Settings.Text("PartnerAdsAdapter") => "PartnerAds",
        _ => adapter,
    };
}

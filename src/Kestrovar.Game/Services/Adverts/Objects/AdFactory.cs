/*
 * Keeps the last banner, interstitial and rewarded advert in shared state, and either hands one
 * back or builds its successor. Callbacks set by the configure methods reach an advert only
 * through Create, so they must be set before the build that is to use them. Only Admob gets a new
 * object; for another type the build methods return the one already held, or null.
 */
using Kestrovar.Framework.Interface.Ads;

namespace Kestrovar.Framework.Service.Ads;

/// <summary>Builds the advert object for a network. The last one is reused while it can be, and then destroyed.</summary>
static class AdFactory
{
    static FactoryState State => Runtime.Shared<FactoryState>();

    public static void configureBannerEvents(AdCallbacks callbacks) => State.Banner.Callbacks = callbacks;

    public static void configureInterstitalEvents(AdCallbacks callbacks) => State.Interstitial.Callbacks = callbacks;

    public static void configureRewardedAdEvents(AdCallbacks callbacks) => State.Rewarded.Callbacks = callbacks;

    public static IAdBanner? BuildBanner(
        IAdType adType, string adId, IAdSize adSize, IAdPosition adPosition, bool destroyIfNewAdType)
    {
        var last = State.Banner;
        // For Admob, a change of unit id, size or position is enough to force a new banner.
        if (adType != IAdType.Admob || (last.Serves(adType, adId) && State.BannerPlace == (adSize, adPosition)))
            return last.Ad;

        // With the flag false the old banner is not destroyed, and the factory drops its
        // reference, so only a caller that kept one can still reach it.
        if (destroyIfNewAdType)
            last.Ad?.Destroy();
        (last.Ad, last.AdId, State.BannerPlace) = (new AdmobBannerAd(), adId, (adSize, adPosition));
        last.Ad.Create(adId, adSize, adPosition, last.Callbacks);
        return last.Ad;
    }

    public static IAdInterstitial? BuildInterstitial(IAdType adType, string adId, bool destroyIfNewAdType) =>
        buildFullScreen(State.Interstitial, () => new AdmobInterstitalAd(), adType, adId, destroyIfNewAdType);

    public static IIAdRewarded? BuildRewardedAd(IAdType adType, string adId, bool destroyIfNewAdType) =>
        buildFullScreen(State.Rewarded, () => new AdmobRewardedAd(), adType, adId, destroyIfNewAdType);

    static T? buildFullScreen<T>(Last<T> last, Func<T> wrapper, IAdType adType, string adId, bool destroyIfNewAdType)
        where T : class, IAdFullScreen
    {
        // Reuse needs an advert that is loaded and has not opened since. For Admob, one that is
        // still loading or already shown is replaced, even under the same unit id.
        if (last.Serves(adType, adId) && last.Ad is { IsShowed: false } && last.Ad.IsLoaded())
            return last.Ad;

        if (destroyIfNewAdType)
            last.Ad?.Destroy();
        if (adType == IAdType.Admob)
        {
            // The wrapper comes as a delegate, so no object is made when the last one is reused.
            last.Ad = wrapper();
            last.Ad.Create(adId, last.Callbacks);
        }
        last.AdId = adId;
        return last.Ad;
    }

    /// <summary>The last object of one kind, and the callbacks that the next will be given.</summary>
    sealed class Last<T> where T : class, IAdInterface
    {
        public T? Ad { get; set; }
        public string? AdId { get; set; }
        public AdCallbacks Callbacks { get; set; } = new();

        /// <summary>
        /// Before the first build Ad is null, and null never equals an enum value, so the answer is
        /// false.
        /// </summary>
        public bool Serves(IAdType adType, string adId) => Ad?.adType() == adType && AdId == adId;
    }

    /// <summary>The adverts last built, kept for reuse.</summary>
    sealed class FactoryState
    {
        public Last<IAdBanner> Banner { get; } = new();
        public Last<IAdInterstitial> Interstitial { get; } = new();
        public Last<IIAdRewarded> Rewarded { get; } = new();
        /// <summary>
        /// Starts as (Banner, Top), the enums' zero values, but that cannot pass for a real match
        /// because Serves is false until a banner exists.
        /// </summary>
        public (IAdSize, IAdPosition) BannerPlace { get; set; }
    }
}

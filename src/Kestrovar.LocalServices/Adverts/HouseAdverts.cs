/*
 * Hands out the banner, interstitial and rewarded video, which draw their cards from one shared
 * deck. The video is a single object made at construction, whereas each Create call makes a new
 * view.
 */
using Kestrovar.Framework.Interface.Ads;

namespace Kestrovar.LocalServices;

/// <summary>Adverts that need no network and no account: the game's own cards.</summary>
sealed class HouseAdverts : IAdvertSdk
{
    readonly CardDeck _deck = new();

    /// <summary>
    /// Field initializers run before this body, so the deck already exists.
    /// </summary>
    public HouseAdverts() => RewardedVideo = new HouseVideo(_deck);

    public bool IsConnected => true;
    public IRewardedVideo RewardedVideo { get; }

    public void Initialize(string appId) => Log.Info($"The adverts of \"{appId}\" are its own cards.");

    public IBannerView CreateBanner(string unitId, BannerLayout layout, AdCallbacks callbacks) =>
        new HouseBanner(unitId, layout, _deck) { Callbacks = callbacks };

    public IInterstitialView CreateInterstitial(string unitId, AdCallbacks callbacks) =>
        new HouseInterstitial(unitId, _deck) { Callbacks = callbacks };
}

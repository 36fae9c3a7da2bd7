namespace Kestrovar.Framework.Interface.Ads;

/// <summary>What the game needs of an advert SDK. Its callbacks come on the main thread, never from inside a call.</summary>
public interface IAdvertSdk
{
    /// <summary>Whether the source of the adverts can be reached.</summary>
    bool IsConnected { get; }

    /// <summary>There is one for the whole process.</summary>
    IRewardedVideo RewardedVideo { get; }

    void Initialize(string appId);
    IBannerView CreateBanner(string unitId, BannerLayout layout, AdCallbacks callbacks);
    IInterstitialView CreateInterstitial(string unitId, AdCallbacks callbacks);
}

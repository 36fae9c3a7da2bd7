using Kestrovar.Framework.Interface.Ads;

namespace Kestrovar.Framework.Service.Ads;

/// <summary>Wraps the SDK's one rewarded video for one unit id.</summary>
sealed class AdmobRewardedAd : IIAdRewarded
{
    string adUID = "";

    public bool IsShowed { get; set; }

    static ref IRewardedVideo? rewardedAd => ref Runtime.Shared<SharedVideo>().Video;

    public void Create(string adUnitId, AdCallbacks callbacks)
    {
        adUID = adUnitId;
        // Every wrapper is given the same callbacks, so a second subscription would report each event twice.
        if (rewardedAd is not null)
            return;

        rewardedAd = Sdks.Current.Adverts.RewardedVideo;
        rewardedAd.Subscribe(callbacks with { onAdShowing = (_ => IsShowed = true) + callbacks.onAdShowing });
    }

    public void Load(IAdRequest request)
    {
        rewardedAd?.Load(SdkAdRequest.From(request), adUID);
        IsShowed = false;
    }

    public bool IsLoaded() => rewardedAd is { IsLoaded: true };

    public void Show() => rewardedAd?.Show();

    /// <summary>There is nothing to release: the shared video lives as long as the process.</summary>
    public void Destroy() { }

    public IAdType adType() => IAdType.Admob;

    /// <summary>The advert service has one rewarded video for all who ask.</summary>
    sealed class SharedVideo
    {
        public IRewardedVideo? Video;
    }
}

using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;

namespace Kestrovar.Scenes;

/// <summary>A screen's wait for a rewarded advert. The advert only leaves marks here, for the screen's next frame.</summary>
/// <param name="action">What analytics calls the tap that asks for the advert.</param>
/// <param name="startLine">Logged when the video starts.</param>
sealed class RewardedAdWatch(string action, string startLine)
{
    bool _isWatching;
    bool _isReceivedReward;
    bool _isRewardAdClose;
    bool isStartVideo;

    /// <summary>An advert is up, or has closed and awaits <see cref="Finish"/>.</summary>
    public bool IsBusy => _isWatching || _isRewardAdClose;

    public bool HasClosed => _isRewardAdClose;
    public bool HasPaid => _isReceivedReward;

    /// <summary>Shows the advert, or tells the player that there is none.</summary>
    public void Begin()
    {
        var ads = G.AdsService;
        if (!ads.IsRewardedAdLoaded())
        {
            ads.LoadRewardedAd();
            showNoAdWarning();
            return;
        }

        (_isWatching, _isReceivedReward) = (true, false);
        TrackingManager.RewardedAdAction = action;
        ads.AddRewardedAdReceivedRewardEvent(onRewardAdReceivedRewards);
        ads.AddRewardedAdClosedEvent(onRewardAdClosed);
        ads.AddRewardAdStartedEvent(onRewardAdStart);
        ads.ShowRewardedAd();
    }

    /// <summary>True when the reward is due. An advert that never got going is not the player's fault, and pays too.</summary>
    public bool Finish()
    {
        bool isDue = _isReceivedReward || !isStartVideo;
        _isRewardAdClose = _isReceivedReward = isStartVideo = false;
        return isDue;
    }

    public void StopListening()
    {
        _isWatching = false;
        G.AdsService.RemoveRewardedAdReceivedRewardEvent(onRewardAdReceivedRewards);
        G.AdsService.RemoveRewardedAdClosedEvent(onRewardAdClosed);
        G.AdsService.RemoveRewardAdStartedEvent(onRewardAdStart);
    }

    static void showNoAdWarning() => Warning.Open("no_video", "no_video_content");

    void onRewardAdStart(string adapter)
    {
        Log.Info(startLine);
        isStartVideo = true;
    }

    void onRewardAdReceivedRewards(string adapter) => _isReceivedReward = true;

    void onRewardAdClosed(string adapter)
    {
        G.AdsService.LoadRewardedAd();
        StopListening();
        _isRewardAdClose = true;
    }
}

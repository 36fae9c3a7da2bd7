using System.Collections;
using Kestrovar.Profile;
using Kestrovar.Scenes.Popup;
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes;

// From the click on Watch to the coins in the purse. The advert's callbacks only leave marks for the next frame.
public sealed partial class Shop
{
    const float GiftDelay = 0.5f;

    bool _isWatching;
    bool _isReceivedReward;
    bool _isRewardAdClose;
    bool isVideoStarted;

    /// <summary>Drawn for an advert that was watched, but not yet credited.</summary>
    int _coinsOwed;

    protected override void Frame()
    {
        if (_isRewardAdClose && finishAdvert())
            Run(showFreeGiftSceneCoroutine(GiftDelay, _coinsOwed));
    }

    protected override void AppQuitting()
    {
        // The profile's own saver may have had its turn already.
        if (settleUp())
            G.ProfileService.SaveNow();
    }

    void onShopItemBuy(ShopItem row)
    {
        // One gift at a time: the button can still be reached in the moments around an advert.
        if (!row.IsFree || _isWatching || _isRewardAdClose || _coinsOwed > 0)
            return;

        Sdks.Current.CrashReporter.LeaveBreadcrumb("Shop onShopItemBuy" + row.ItemData.Name);
        TrackingManager.TrackTapButton(TrackingManager.ButtonName.Shop.WatchAds);
        var ads = G.AdsService;
        if (!ads.IsRewardedAdLoaded())
        {
            ads.LoadRewardedAd();
            Warning.Open("no_video", "no_video_content");
            return;
        }

        (_isWatching, _isReceivedReward) = (true, false);
        TrackingManager.RewardedAdAction = TrackingManager.AdsAction.RewardedVideo.TapWatchAdsShop;
        ads.AddRewardedAdReceivedRewardEvent(onRewardAdReceivedRewards);
        ads.AddRewardedAdClosedEvent(onRewardAdClosed);
        ads.AddRewardAdStartedEvent(onRewardAdStarted);
        ads.ShowRewardedAd();
    }

    void onRewardAdStarted(string adapter)
    {
        Log.Info("=========== START VIDEO REWAWRED ADS SHOP ===========");
        isVideoStarted = true;
    }

    void onRewardAdReceivedRewards(string adapter) => _isReceivedReward = true;

    void onRewardAdClosed(string adapter)
    {
        G.AdsService.LoadRewardedAd();
        stopWatching();
        _isRewardAdClose = true;
    }

    void stopWatching()
    {
        _isWatching = false;
        G.AdsService.RemoveRewardedAdReceivedRewardEvent(onRewardAdReceivedRewards);
        G.AdsService.RemoveRewardedAdClosedEvent(onRewardAdClosed);
        G.AdsService.RemoveRewardAdStartedEvent(onRewardAdStarted);
    }

    /// <summary>Takes the advert off the allowance; true when it has earned coins.</summary>
    bool finishAdvert()
    {
        _isRewardAdClose = false;
        AdvertAllowance.Spend();
        ShopItemList.ResetCountdown();
        // An advert that never got going is not the player's fault, and pays like one watched to its end.
        if (isVideoStarted && !_isReceivedReward)
            return false;

        _isReceivedReward = isVideoStarted = false;
        _coinsOwed = CoinDraw.chooseCoinReward();
        return true;
    }

    IEnumerator showFreeGiftSceneCoroutine(float delaySeconds, int coinReward)
    {
        yield return Wait.Seconds(delaySeconds);
        SceneManager.View(C.Scenes.FreeGift, hasAnimation: false, data: new FreeGift.Data
        {
            Coin = coinReward,
            OnHidden = _ => payOwedCoins(),
        });
    }

    /// <summary>The player is leaving: whatever an advert has earned is paid without ceremony. True when there was any.</summary>
    bool settleUp()
    {
        stopWatching();
        if (_isRewardAdClose || _isReceivedReward)
            finishAdvert();
        StopRoutines();
        return payOwedCoins();
    }

    bool payOwedCoins()
    {
        int coins = _coinsOwed;
        if (coins == 0)
            return false;

        _coinsOwed = 0;
        G.ProfileService.AddCoin(coins, true);
        TrackingManager.TrackEarnCoin(coins, TrackingManager.Source.WatchAds, "0");
        return true;
    }
}

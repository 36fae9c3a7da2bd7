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

    readonly RewardedAdWatch _advert = new(
        TrackingManager.AdsAction.RewardedVideo.TapWatchAdsShop, "=========== START VIDEO REWAWRED ADS SHOP ===========");

    /// <summary>Drawn for an advert that was watched, but not yet credited.</summary>
    int _coinsOwed;

    protected override void Frame()
    {
        if (_advert.HasClosed && finishAdvert())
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
        if (!row.IsFree || _advert.IsBusy || _coinsOwed > 0)
            return;

        Sdks.Current.CrashReporter.LeaveBreadcrumb("Shop onShopItemBuy" + row.ItemData.Name);
        TrackingManager.TrackTapButton(TrackingManager.ButtonName.Shop.WatchAds);
        _advert.Begin();
    }

    /// <summary>Takes the advert off the allowance; true when it has earned coins.</summary>
    bool finishAdvert()
    {
        AdvertAllowance.Spend();
        ShopItemList.ResetCountdown();
        if (!_advert.Finish())
            return false;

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
        _advert.StopListening();
        if (_advert.HasClosed || _advert.HasPaid)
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

/*
 * Opens and closes the shop, while the other half of the class handles adverts and payment.
 * OnActive fills the list, which makes each row show its gifts or its wait, and then hooks the
 * rows up. Closing settles any earned coins first, and OnHidden undoes the hooks and empties the
 * list.
 */
using Kestrovar.Profile;
using Kestrovar.UI;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes;

/// <summary>The shop, where coins are had for watching adverts.</summary>
public sealed partial class Shop : Controller
{
    public required ShopItemList ShopItemList { get; init; }
    public required XButton CloseBtn { get; init; }
    public required CoinPanel CoinPanel { get; init; }

    public override string SceneName() => C.Scenes.Shop;

    public override void OnActive(ZZ.Data? data)
    {
        if (Prefs.GetInt(C.PlayerPrefKeys.FirstViewShop) == 0)
        {
            Prefs.SetInt(C.PlayerPrefKeys.FirstViewShop, 1);
            // Must come before the list is filled, because a free row reads the allowance as soon
            // as it gets its data.
            AdvertAllowance.Refill();
        }

        CoinPanel.Init(true);
        ShopItemList.Data = G.DataService.ShopItems;
        foreach (var row in ShopItemList.Items)
        {
            row.Init();
            row.OnBuy += onShopItemBuy;
            row.ShowBestValue(row == ShopItemList.Items[^1]);
        }
        CloseBtn.OnClicked += _ => closeBtnClick();

        if (G.AdsService.IsConnected && !G.AdsService.IsRewardedAdLoaded())
            G.AdsService.LoadRewardedAd();
    }

    public override void OnHidden()
    {
        // Runs while the rows still exist, since settling an advert may update their countdown.
        settleUp();
        CoinPanel.OnHidden();
        CloseBtn.RemoveAllListeners();
        foreach (var row in ShopItemList.Items)
        {
            row.OnBuy -= onShopItemBuy;
            row.OnHidden();
        }
        ShopItemList.removeAllItems();
    }

    public override void OnKeyBack() => closeBtnClick();

    void closeBtnClick()
    {
        // Paid before the menu comes back, which looks at the purse to choose its tutorial.
        settleUp();
        CloseSelf();
    }
}

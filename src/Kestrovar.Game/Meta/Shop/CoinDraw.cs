using Kestrovar.Utils;

namespace Kestrovar.Profile;

/// <summary>Decides what an advert pays. Bags and their amounts are drawn without replacement, so luck evens out.</summary>
public static class CoinDraw
{
    /// <summary>Paid out before all others, once, and in its own order.</summary>
    const int WelcomeBag = 0;

    static ProfileService Player => G.ProfileService;

    public static int chooseCoinReward()
    {
        if (Prefs.GetInt(C.PlayerPrefKeys.FirstShopWatchAds) == 0)
        {
            Prefs.SetInt(C.PlayerPrefKeys.FirstShopWatchAds, 1);
            Player.ResetChoseBag();
            Player.SetChosenBag(WelcomeBag);
        }
        if (Player.GetChosenBagId() == ProfileService.NoBag)
            chooseBag();

        int place = Player.GetChosenBagId() == WelcomeBag ? 0 : XRandom.Range(0, Player.GetCoinRewards().Count);
        int coins = Player.GetCoinRewards()[place];
        Player.RemoveRewardFromChosenBag(place);
        if (Player.GetCoinRewards().Count == 0)
            Player.ResetChoseBag();
        return coins;
    }

    static void chooseBag()
    {
        if (Player.GetBagPool().Count == 0)
            Player.CreateBagPool();
        int place = XRandom.Range(0, Player.GetBagPool().Count);
        Player.SetChosenBag(Player.GetBagPool()[place]);
        Player.RemoveFromBagPool(place);
    }
}

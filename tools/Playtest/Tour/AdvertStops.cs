/*
 * Takes one game through the banner, a rewarded advert and two interstitials, closing each of the
 * latter three before the next is shown.
 */
namespace Kestrovar.Playtest;

/// <summary>The three kinds of advert.</summary>
static class AdvertStops
{
    public static void Adverts(Album album)
    {
        using var game = GameDriver.StartGame();
        game.Until(() => game.IsBannerUp);
        album.Take(game, "AdvertBanner");

        G.AdsService.ShowRewardedAd();
        game.Pass(2.2);
        album.Take(game, "AdvertRewarded");
        // The same advert again, now 5.2 seconds in instead of 2.2.
        game.Pass(3);
        album.Take(game, "AdvertRewardEarned");
        game.CloseAdvert();

        foreach (string name in new[] { "AdvertInterstitial", "AdvertInterstitialTip" })
        {
            G.AdsService.ShowInterstitial();
            game.Pass(1);
            album.Take(game, name);
            game.CloseAdvert();
            game.Step();
        }
    }
}

/*
 * Covers the shop's trade of adverts for coins: how many gifts are left, when a watched advert
 * pays, and how the wait for a refill survives restarts and clock changes. Tests set up the
 * allowance or the end of the wait through preferences, the profile or a kept remote file, then
 * play through Watch and the gift screen. The driver's own clock moves time, so hours pass without
 * real waiting. Coin totals rely on the fixed order of the first bag, which gives 100 and then 60.
 */
using System.Text.Json;
using Kestrovar.LocalServices;
using Kestrovar.Profile;
using Kestrovar.Scenes.Popup;
using Kestrovar.UI;

namespace Kestrovar.Tests;

/// <summary>Coins for adverts: the gift, the allowance and the wait.</summary>
public sealed class ShopTests
{
    const int FirstGift = 100;

    /// <summary>
    /// The allowance goes in as a saved preference before the start, because the game reads it when
    /// it loads.
    /// </summary>
    static GameDriver InTheShop(int allowance = 5)
    {
        var game = GameDriver.StartInMenu(Player.Regular.WithPreference(Framework.C.PlayerPrefKeys.RewardAdsAmount, allowance));
        game.Open("Shop");
        return game;
    }

    static void Watch(GameDriver game)
    {
        // An advert must be loaded before the click, or the shop may answer with a warning
        // instead.
        game.Until(G.AdsService.IsRewardedAdLoaded);
        game.Click("Watch");
        game.WatchAdvert();
    }

    static bool HasACoinNear(GameDriver game, Vector2 point)
    {
        var stream = game.The<CollectCoinEffect>().Node.AllBelow<Emitter>().Single();
        // Particle positions are relative to their emitter, so they are converted to world space
        // before the distance is taken.
        return stream.Particles.ToArray().Any(coin => Vector2.Distance(stream.Node.ToWorld(coin.Position), point) < 3);
    }

    /// <summary>
    /// Requires exactly one rig below the icon and throws otherwise; the result is null when no
    /// clip is on it.
    /// </summary>
    static string? BadgeOf(GameDriver game) => game.The<GiftIcon>().Node.AllBelow<Rig>().Single().ClipOn();

    static void ShowsTheDefaultGiftsAndBanner(GameDriver game)
    {
        Assert.True(game.Shows("Free gift x 5"));
        Assert.Equal(5, G.ProfileService.CurrentRewardAdsAmount);
        game.Until(() => game.IsBannerUp);
        // Measures the strip as drawn and converts it to screen units: the lower edge must sit at
        // the default padding of 15, and the upper edge within the height reserved for the banner.
        var strip = game.Find(BannerScene.Name).Children[0].Rect!.WorldBox;
        Assert.Equal(15, Screen.FromWorld(strip.Min).Y, 0.1);
        Assert.True(Screen.FromWorld(strip.Max).Y <= Theme.BannerHeight);
    }

    [Fact]
    public void AnAdvertPaysOnceWhenItsGiftHasBeenOpenedAndCollected()
    {
        using var game = InTheShop(allowance: 3);
        Assert.True(game.Shows("Free gift x 3"));
        Watch(game);
        // A second click right after the advert must not use up another gift; the count of 2
        // further down would reveal it.
        game.Click("Watch");
        var gift = game.AwaitScreen<FreeGift>(C.Scenes.FreeGift);

        // Neither Back nor a click beside the bags may skip the gift or reveal the coins.
        game.Back();
        game.Click(new Vector2(0, 8));
        game.Pass(3);
        Assert.False(gift.CoinObj.Active);

        game.Click("Bag0");
        game.Until(() => game.Shows($"You got {FirstGift} coins!"));
        // More clicks while the coins are shown must not open the bag again or pay twice.
        game.Click(gift.BagList.Bags[0].Node.Position);
        game.Click(Vector2.Zero);
        game.Pass(1.5);
        // The balance is still zero although coins are already close to the counter, so payment
        // comes at the end of the flight.
        Assert.Equal(0, G.ProfileService.Coin);
        Assert.True(HasACoinNear(game, gift.CoinPanel.Icon.Position));

        game.Pass(3);
        Assert.Equal((C.Scenes.Shop, FirstGift), (game.TopScreen, G.ProfileService.Coin));
        Assert.True(game.Shows("Free gift x 2") && game.Shows($"{FirstGift}"));

        Watch(game);
        game.CollectGift();
        Assert.Equal(FirstGift + 60, G.ProfileService.Coin);
    }

    /// <summary>
    /// The two values lie on either side of the accepted range of 1 to 99, and 1e300 does not even
    /// fit an integer.
    /// </summary>
    [Theory]
    [InlineData(-7)]
    [InlineData(1e300)]
    public void KeptRemoteNumbersThatTheGameCannotUseLeaveTheGiftsAndTheBannerAsTheyWere(double allowance)
    {
        using var game = new GameDriver();
        const string url = "http://127.0.0.1:9/config";
        game.Configure(new { RemoteConfigUrl = url });
        // Written before the start so that the game finds it as an earlier download. It carries
        // the configured URL and a fetch time one hour back.
        File.WriteAllText(Path.Combine(game.DataFolder, "remote-config.json"), JsonSerializer.Serialize(new
        {
            Url = url,
            FetchedAt = game.Clock.GetUtcNow().UtcDateTime.AddHours(-1),
            Values = new Dictionary<string, double>
            {
                ["reward_ads_amount_android"] = allowance,
                ["padding_banner_y_value_android"] = 99999,
            },
        }));
        game.Prepare(Player.Regular);
        game.Start();
        game.AwaitScreen(C.Scenes.MainMenu);
        game.Open("Shop");

        ShowsTheDefaultGiftsAndBanner(game);
        // The exact list also proves that each rejected number is logged once and in this order.
        // The R format writes the double the way the log does.
        Assert.Equal(
        [
            "The remote padding_banner_y_value_android is 99999, not from 0 to 20, so padding_banner_Y_value keeps its default of 15.",
            $"The remote reward_ads_amount_android is {allowance:R}, not from 1 to 99, so reward_ads_amount keeps its default of 5.",
        ], game.Log.Lines.Where(line => line.StartsWith("The remote ")));
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void NumbersThatAnOlderBuildSavedAsPreferencesAndTheGameCannotUseKeepTheirDefaults(int allowance)
    {
        // The same limits apply to saved preferences, but the log calls them saved rather than
        // remote.
        using var game = GameDriver.StartInMenu(Player.Regular
            .WithPreference(Framework.C.PlayerPrefKeys.RewardAdsAmount, allowance)
            .WithPreference(Framework.C.Padding_Banner_Y_Value_Key, 99999));
        game.Open("Shop");

        ShowsTheDefaultGiftsAndBanner(game);
        Assert.Equal(
        [
            "The saved padding_banner_Y_value is 99999, not from 0 to 20, so padding_banner_Y_value keeps its default of 15.",
            $"The saved reward_ads_amount is {allowance}, not from 1 to 99, so reward_ads_amount keeps its default of 5.",
        ], game.Log.Lines.Where(line => line.StartsWith("The saved ")));
    }

    /// <summary>
    /// Unlike the preference, this is the count stored in the profile. Numbers outside the range
    /// fall back to 5, while 99 is the upper limit and still valid.
    /// </summary>
    [Theory]
    [InlineData(-7, 5)]
    [InlineData(int.MaxValue, 5)]
    [InlineData(99, 99)]
    public void AnAllowanceThatAnOlderBuildGaveTheProfileIsOneThatTheShopCanOffer(int saved, int offered)
    {
        using var game = GameDriver.StartInMenu(Player.Regular
            .With(profile => profile.CurrentRewardAdsAmount = saved)
            .WithPreference(C.PlayerPrefKeys.FirstViewShop, 1));
        game.Open("Shop");

        Assert.True(game.Shows($"Free gift x {offered}"));
        Watch(game);
        game.CollectGift();
        // One gift must bring the count down from the corrected number, so -7 is offered as 5 and
        // then 4.
        Assert.True(game.Shows($"Free gift x {offered - 1}"));
    }

    [Fact]
    public void AnAdvertThatIsCutShortCostsAGiftAndPaysNothing()
    {
        using var game = InTheShop();
        game.Click("Watch");
        game.CloseAdvert();
        game.Pass(2);
        // The gift is spent although nothing is paid, so closing adverts early cannot be repeated
        // for free.
        Assert.True(game.Shows("Free gift x 4"));

        game.Back();

        Assert.Equal((C.Scenes.MainMenu, 0), (game.TopScreen, G.ProfileService.Coin));
    }

    [Fact]
    public void WithoutAnAdvertThePlayerIsToldAndKeepsTheGifts()
    {
        using var game = new GameDriver();
        // Makes every load fail, and has to be configured before the start.
        game.Configure(new { Adverts = new { LoadsFail = true } });
        game.Prepare(Player.Regular);
        game.Start();
        game.AwaitScreen(C.Scenes.MainMenu);
        game.Open("Shop");

        game.Click("Watch");
        game.AwaitScreen(C.Scenes.Warning);

        Assert.True(game.Shows("No advert") && game.Shows("Free gift x 5"));
        Assert.False(game.The<ShopItem>().GiftNoticeIcon.Active);
    }

    /// <summary>
    /// The text selects the moment of leaving. The case that quits before the gift matches none of
    /// the branches and goes straight from the advert to the relaunch.
    /// </summary>
    [Theory]
    [InlineData("quits at the advert's end")]
    [InlineData("quits before the gift")]
    [InlineData("closes the shop before the gift")]
    [InlineData("quits during the gift")]
    [InlineData("quits after the gift")]
    public void AWatchedAdvertPaysExactlyOnceWheneverThePlayerLeaves(string how)
    {
        using var game = InTheShop();
        game.Click("Watch");
        if (how == "quits at the advert's end")
        {
            game.AwaitAdvert();
            // Lets the reward countdown run out by half a second but leaves the advert open, so
            // the reward is earned without its screen being closed.
            game.Pass(RewardCountdown.Seconds + 0.5);
        }
        else
        {
            game.WatchAdvert();
        }

        if (how == "closes the shop before the gift")
        {
            // A short pause puts Back between the end of the advert and the gift screen; the check
            // below confirms that the shop really closed.
            game.Pass(0.35);
            game.Back();
            game.Pass(1);
            Assert.Equal([C.Scenes.MainMenu], game.OpenScreens);
        }
        if (how == "quits during the gift")
            game.AwaitScreen(C.Scenes.FreeGift);
        if (how == "quits after the gift")
            game.CollectGift();
        game.Relaunch();

        // Whether the gift was collected or still owed at the time of leaving, it must be paid
        // once, and the advert must cost one of the five.
        Assert.Equal((FirstGift, 4), (G.ProfileService.Coin, AdvertAllowance.Left));
    }

    [Fact]
    public void TheLastGiftStartsATwoHourWaitThatOutlastsARestartAndEndsInARefill()
    {
        using var game = InTheShop(allowance: 1);
        Watch(game);
        game.CollectGift();
        // The cut-off text accepts 01:59:50 to 01:59:59, which allows for the seconds spent
        // collecting.
        Assert.True(game.Shows("01:59:5"));

        // Of the 120 minutes, 110 pass while the game is closed, leaving just under ten.
        ReturnToTheShopAfter(game, TimeSpan.FromMinutes(110));
        var row = game.The<ShopItem>();
        Assert.True(game.Shows("00:09:5") && game.Shows("Free gift x 0"));
        Assert.False(row.Button.Enable || row.GiftNoticeIcon.Active);

        // Stops at least two seconds short of what is left and then plays past the end, so the
        // refill happens with the shop open. It gives 1 because that is this player's allowance.
        game.StayAway(TimeSpan.FromSeconds(AdvertAllowance.SecondsToWait - 2));
        game.Pass(2.5);

        Assert.True(row.Button.Enable && row.GiftNoticeIcon.Active && game.Shows("Free gift x 1"));
        Assert.False(row.Countdown.Active);
    }

    [Fact]
    public void AWaitStartedWhileTheClockStoodAYearAheadEndsNoLaterThanTwoHoursFromNowAcrossRestarts()
    {
        // No gifts and an end a year away stand for a wait begun under a wrong clock. It has to be
        // cut to two hours once and not again at the next start, or the nine minutes below would
        // read as nearly two hours.
        using var game = GameDriver.StartInMenu(Player.Regular.WithPreference(C.PlayerPrefKeys.FirstViewShop, 1)
            .With(profile => (profile.CurrentRewardAdsAmount, profile.TimeEndCountDownWatchAds) = (0, Time.LocalNow.AddDays(365))));
        Assert.Equal("countdown", BadgeOf(game));
        game.Open("Shop");
        Assert.True(game.Shows("01:59:5"));

        ReturnToTheShopAfter(game, TimeSpan.FromMinutes(110));
        Assert.True(game.Shows("00:09:5") && game.Shows("Free gift x 0"));

        // Less than ten minutes remain, so 600 seconds are sure to reach the end.
        game.Pass(600);
        Assert.True(game.Shows("Free gift x 5") && game.The<ShopItem>().Button.Enable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMenusBadgeShowsTheWaitAndRefillsAtItsEnd(bool inTheBackground)
    {
        // Only the end of the wait is set here, not the number of gifts; a running wait alone must
        // make the allowance zero.
        using var game = GameDriver.StartInMenu(
            Player.Regular.With(profile => profile.TimeEndCountDownWatchAds = Time.LocalNow.AddSeconds(10)));
        Assert.Equal(("countdown", 0), (BadgeOf(game), AdvertAllowance.Left));

        if (inTheBackground)
            game.StayAway(TimeSpan.FromSeconds(10));
        else
            game.Pass(10);

        Assert.Equal(("giftavailable", 5), (BadgeOf(game), AdvertAllowance.Left));
    }

    [Fact]
    public void TheWelcomeBagComesFirstAndInOrderThenEveryOtherBagOncePerRoundEvenAcrossRestarts()
    {
        using var game = GameDriver.StartGame(Player.Regular);
        var welcome = G.DataService.CoinBags[0].CoinRewards;
        // Sorted because the order within a round is free, while the contents are not.
        List<int> others = [.. G.DataService.CoinBags.Skip(1).SelectMany(bag => bag.CoinRewards).Order()];
        static List<int> Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => CoinDraw.chooseCoinReward())];

        Assert.Equal(welcome, Draw(welcome.Count));
        for (int round = 0; round < 2; round++)
        {
            // Splits each round around a relaunch: seven draws before and the rest after must
            // together hold each remaining reward exactly once. A lost record of drawn bags would
            // repeat some and miss others. The other bags need at least seven rewards, as
            // Enumerable.Range throws on a negative count.
            var before = Draw(7);
            game.Relaunch();
            Assert.Equal(others, before.Concat(Draw(others.Count - 7)).Order());
        }
    }

    /// <summary>Quits, lets the time pass while the game is closed, and opens the shop again.</summary>
    static void ReturnToTheShopAfter(GameDriver game, TimeSpan away)
    {
        game.Quit();
        game.Clock.Advance(away);
        game.Start();
        game.AwaitScreen(C.Scenes.MainMenu);
        game.Open("Shop");
    }
}

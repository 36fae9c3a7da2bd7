/*
 * Follows adverts from load to close as the player sees them, on a game with few scenes that most
 * tests bring to the main menu first. Handlers made by one helper write a word for each event into
 * a shared list, so a test can compare both which events came and in what order. Time is advanced
 * by the driver, which lets the cases stop just before or just after a limit.
 */
using Kestrovar.Framework.Interface.Ads;
using Kestrovar.Framework.Service.Ads;
using Kestrovar.LocalServices;
using Kestrovar.Scenes.Popup;
using Kestrovar.ZZ;

namespace Kestrovar.Tests;

/// <summary>Banners, interstitials and rewarded adverts, as the player meets them.</summary>
public sealed class AdvertTests : IDisposable
{
    readonly BareScenesGame _game = new();
    readonly List<string> _heard = [];

    static IAdsService Ads => G.AdsService;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The video pays from about five seconds: 4.9 is too early whichever way it is left, and 5.1
    /// is enough. A null button means leaving with the Escape key.
    /// </summary>
    [Theory]
    [InlineData(4.9, "CloseAdvert", false)]
    [InlineData(4.9, null, false)]
    [InlineData(5.1, "Collect", true)]
    [InlineData(5.1, "CloseAdvert", true)]
    [InlineData(20, null, true)]
    public void AVideoPaysOnceAndOnlyWhenWatchedToItsEnd(double seconds, string? button, bool pays)
    {
        OpenMenu();
        Ads.AddRewardedAdShowingEvent(Hear("showing"));
        Ads.AddRewardAdStartedEvent(Hear("started"));
        Ads.AddRewardedAdReceivedRewardEvent(Hear("reward"));
        Ads.AddRewardedAdClosedEvent(Hear("closed"));
        _game.Step();

        // The second round goes through a new wrapper round the same video.
        for (int round = 0; round < 2; round++)
        {
            _heard.Clear();
            Ads.ShowRewardedAd();
            // Showing only asks for the video; its events arrive in later frames and not inside
            // the call.
            Assert.Empty(_heard);
            _game.Pass(seconds);
            if (button is null)
                _game.Hit(Key.Escape);
            else
                _game.Click(button);
            _game.Pass(1);

            Assert.Equal(pays ? "showing started reward closed" : "showing started closed", string.Join(' ', _heard));
            // A closed video is used up whether or not it paid, so the next round has to load
            // another.
            Assert.False(_game.IsAdvertUp || Ads.IsRewardedAdLoaded());
            Ads.LoadRewardedAd();
            _game.Step();
        }
    }

    [Fact]
    public void TimeInTheBackgroundDoesNotCountAsWatching()
    {
        OpenMenu();
        Ads.AddRewardedAdReceivedRewardEvent(Hear("reward"));
        Ads.ShowRewardedAd();
        _game.Pass(1);
        _game.LoseFocus();
        // With the second before it this makes eleven, well past the five needed, yet the advert
        // must still ask to be watched.
        _game.Pass(10);
        _game.RegainFocus();
        Assert.True(_game.Shows("Watch to the end"));

        _game.WatchAdvert();
        Assert.Equal(["reward"], _heard);
    }

    [Fact]
    public void AnInterstitialCoversAPopupAndTheNextIsLoadedAfterItsClose()
    {
        OpenMenu();
        SceneManager.View(C.Scenes.YesNo, data: new YesNo.Data());
        _game.AwaitScreen(C.Scenes.YesNo);
        Ads.AddInterstitialShowingEvent(Hear("showing"));
        Ads.AddInterstitialCloseEvent(Hear("closed"));
        Ads.AddInterstitialLoadedEvent(Hear("loaded"));

        Ads.ShowInterstitial();
        _game.AwaitAdvert();
        // The popup's own buttons must be missing from this list, or a press could reach them
        // through the advert.
        Assert.Equal(["CloseAdvert", "Continue"], _game.Pressables().Select(control => control.Node.Name));
        _game.Hit(Key.Escape);
        _game.Pass(1);

        Assert.Equal(["showing", "closed", "loaded"], _heard);
        Assert.Equal(C.Scenes.YesNo, _game.TopScreen);
        string events = File.ReadAllText(Directory.GetFiles(Path.Combine(_game.DataFolder, "analytics")).Single());
        Assert.All(["ShowBanner", "LoadRewardedAdSuccess", "CloseInterstitial"], name => Assert.Contains(name, events));
    }

    /// <summary>
    /// The three kinds fail once each at first. The interstitial is then tried five times more,
    /// which makes six failures in all, while the banner and the video stay quiet.
    /// </summary>
    [Fact]
    public void WhenLoadsFailOnlyTheInterstitialIsTriedAgainAndOnlyFiveTimes()
    {
        _game.Configure(new { Adverts = new { LoadsFail = true } });
        _game.Start();
        _game.Until(() => G.IsInitialized);
        Ads.AddBannerLoadFailedEvent(Hear("banner"));
        Ads.AddInterstitialLoadFailedEvent(Hear("interstitial"));
        Ads.AddRewardedAdLoadFailedEvent(Hear("video"));
        _game.Pass(2.9);
        Assert.Equal(["banner", "interstitial", "video"], _heard);
        _game.Pass(30);
        Assert.Equal(Enumerable.Repeat("interstitial", 5), _heard.Skip(3));

        _heard.Clear();
        Ads.ShowBanner();
        Ads.ShowInterstitial();
        Ads.ShowRewardedAd();
        _game.Pass(10);
        // Asking to show an advert that is not loaded makes one more attempt for the interstitial
        // and the video. Each fails once in these ten seconds, and the banner reports nothing.
        Assert.Equal(["interstitial", "video"], _heard);
        Assert.False(_game.IsAdvertUp || _game.IsBannerUp);
    }

    [Fact]
    public void TheBannerLiesInItsStripOfTheMenusAndKeepsOffTheRun()
    {
        using var game = GameDriver.StartGame(Player.Regular);
        game.Until(() => game.IsBannerUp);
        var strip = game.Find(BannerScene.Name).Children[0].Rect!.WorldBox;
        Assert.Equal(15, Screen.FromWorld(strip.Min).X, 0.1);
        Assert.Equal(15, Screen.FromWorld(strip.Min).Y, 0.1);
        Assert.True(Screen.FromWorld(strip.Max).Y <= Theme.BannerHeight);

        game.OpenRun();
        Assert.False(game.IsBannerUp);
        // During a run neither a direct request nor a reload may bring the banner up. With a popup
        // over the run, the same request works.
        Ads.ShowBanner();
        ((AdsService)Ads).ReloadBanner();
        game.Pass(2);
        Assert.False(game.IsBannerUp);

        SceneManager.View(C.Scenes.YesNo, data: new YesNo.Data());
        game.AwaitScreen(C.Scenes.YesNo);
        Ads.ShowBanner();
        Assert.True(game.IsBannerUp);
    }

    /// <summary>
    /// Sizes are in units of a 160 dpi screen. At 320 dpi a unit is 2 pixels, so 720 less 15 on
    /// either side leaves 690, which is 345 units wide, and the padding of 7.5 becomes 8.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 320, 345, 50, 8, 582)]
    [InlineData(1080, 1920, 400, 420, 90, 6, 690)]
    [InlineData(480, 800, 240, 300, 32, 10, 481)]
    public void APaddedBannerFitsTheScreen(int screenWidth, int screenHeight, int dpi, int width, int height, int x, int y) =>
        Assert.Equal(new(width, height, IAdPosition.Custom, x, y),
            new BannerGeometry(screenWidth, screenHeight, dpi).Place(IAdSize.Custom, IAdPosition.Custom, 15, 15));

    [Fact]
    public void EveryCardHasItsWordsAndItsPicture()
    {
        OpenMenu();
        Assert.All([.. CardDeck.Wares(), .. CardDeck.Enemies(), .. CardDeck.Tips()], card =>
        {
            Assert.DoesNotContain("", new[] { Utils.TextHelper.GetTextByKey(card.Topic), card.Title, card.Body });
            Assert.NotNull(Resources.FindPicture(card.Picture));
        });
    }

    /// <summary>
    /// The event's own text is ignored; the word given here is recorded instead, so the list shows
    /// order across different events.
    /// </summary>
    Action<string> Hear(string what) => _ => _heard.Add(what);

    void OpenMenu()
    {
        _game.Prepare(Player.Regular);
        _game.Start();
        _game.AwaitScreen(C.Scenes.MainMenu);
    }
}

/*
 * Checks how the game gets advert prices: it reads the table's address from the remote config,
 * downloads the table, keeps it as cpc.csv and stores a price for each advert format in Prefs,
 * from where click events take it. A LoopbackServer plays both the config and the table, and
 * counts the requests. The constructor sets up the server, the player's country and the settings,
 * so a test that needs other replies must change them before PlayAWhile or Launch.
 */
using System.Globalization;
using System.Runtime.Versioning;
using Kestrovar.Utils;
using static Kestrovar.Utils.TrackingManager.CPC;

namespace Kestrovar.Tests;

/// <summary>Downloading the prices that go with advert clicks.</summary>
public class PriceTableTests : ServiceFixture
{
    const string Address = "/cpc.csv";
    /// <summary>
    /// Rows a and b both fit a banner in Peru, and the later 0.12 wins. Row c is for another
    /// platform, the quoted 2 still counts as a number, "dear" is none and leaves the default 0.01,
    /// and row f ends before its price.
    /// </summary>
    const string Table = "Note,Country,Format,Platform,CPC (USD)\r\n"
        + "a,Peru,Banner,Android,0.5\r\nb,Peru,Banner,Android,0.12\r\nc,Peru,Banner,Other,9\r\n"
        + "d,Peru,Interstitial,Android,\"2\"\r\ne,Peru,Rewarded video,Android,dear\r\nf,Chile,Banner\r\n";

    readonly LoopbackServer _server = new();

    public PriceTableTests()
    {
        _server.On("/config", Reply.Ok($$"""{"cpc_data_url": "{{_server.Url}}{{Address}}"}"""));
        _server.On(Address, Reply.Ok(Table));
        Game.Prepare(Player.Regular.WithPreference(C.PlayerPrefKeys.CountryName, "Peru"));
        Game.Configure(new { RemoteConfigUrl = _server.Url + "/config" });
    }

    static float[] Prices =>
        [Prefs.GetFloat(CPC_VALUE_BANNER), Prefs.GetFloat(CPC_VALUE_INTERSTITIAL), Prefs.GetFloat(CPC_VALUE_REWARDED_VIDEO)];

    public override void Dispose()
    {
        base.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void ThePricesOfThePlayersCountryGoWithTheClicks()
    {
        PlayAWhile();
        Assert.Equal([0.12f, 2, 0.01f], Prices);
        Assert.EndsWith("cpc_value=0.12", EventsOf(() => TrackingManager.TrackClickBannerAd("")).Single());
        Assert.Equal(0.01f, TrackingManager.GetCPCByCountry("Chile", "Banner", "Android"));
    }

    /// <summary>
    /// A table stays fresh for a day: 23 hours later the first download still serves, 25 hours
    /// later there is a second. A deleted file is fetched again after a single hour, however recent
    /// the download time in Prefs.
    /// </summary>
    [Theory]
    [InlineData(23, false, 1)]
    [InlineData(25, false, 2)]
    [InlineData(1, true, 2)]
    public void TheTableIsFetchedAgainAfterADayOrWhenItIsGone(int hoursLater, bool deleted, int downloads)
    {
        PlayAWhile();
        if (deleted)
            File.Delete(InDataFolder("cpc.csv"));
        Game.Clock.Advance(TimeSpan.FromHours(hoursLater));
        PlayAWhile();
        Assert.Equal(downloads, _server.TimesAsked(Address));
    }

    [Fact]
    public void ADownloadDatedAYearAheadOfTheClockIsMadeAgainADayFromNow()
    {
        Game.Prepare(Player.Regular.WithPreference(C.PlayerPrefKeys.CountryName, "Peru").With(_ => Prefs.SetString(
            LAST_CPC_DATA_DOWNLOAD_TIME, Time.LocalNow.AddDays(365).ToString(CultureInfo.InvariantCulture))));
        // The file has to be there, since its absence alone would cause a download and hide what
        // the date does.
        File.WriteAllText(InDataFolder("cpc.csv"), Table);
        PlayAWhile();
        // The first run replaces the date ahead of the clock with the present time. So nothing is
        // fetched after 23 hours, and one download follows after 25, not after a year.
        Game.Clock.Advance(TimeSpan.FromHours(23));
        PlayAWhile();
        Assert.Equal(0, _server.TimesAsked(Address));

        Game.Clock.Advance(TimeSpan.FromHours(2));
        PlayAWhile();
        Assert.Equal(1, _server.TimesAsked(Address));
    }

    [Fact]
    public void ThreeFailedTriesLeaveTheStoredTableAndItsPrices()
    {
        PlayAWhile();
        var downloaded = Prefs.GetString(LAST_CPC_DATA_DOWNLOAD_TIME);
        // The replies are used in turn, one for each try. The fourth would succeed, so asking for
        // it would show both in the count and in the stored table.
        _server.On(Address, Reply.Status(503, "<html>Down</html>"), Reply.Endless, Reply.CutShort, Reply.Ok("too late"));
        Game.Clock.Advance(TimeSpan.FromDays(2));
        PlayAWhile();

        Assert.Equal(1 + 3, _server.TimesAsked(Address));
        Assert.Equal(Table, File.ReadAllText(InDataFolder("cpc.csv")));
        Assert.Equal([0.12f, 2, 0.01f], Prices);
        // The old download time stays, so the table still counts as due at the next launch.
        Assert.Equal(downloaded, Prefs.GetString(LAST_CPC_DATA_DOWNLOAD_TIME));
    }

    [Fact]
    public void ASilentServerCostsATryAfterAMinuteWhileTheGameGoesOn()
    {
        _server.On(Address, Reply.Silence);
        Launch();
        Game.UntilAnswered(() => Game.Log.Lines.Contains("0 time try"));
        Game.AwaitScreen(C.Scenes.MainMenu);
        // The log numbers the tries from 0. No second try after 50 seconds, but one within 11
        // more, puts the limit for a silent server at about a minute.
        Game.Pass(50);
        Assert.DoesNotContain("1 time try", Game.Log.Lines);
        Game.Until(() => Game.Log.Lines.Contains("1 time try"), seconds: 11);
    }

    [Fact]
    public void TheBuiltInAddressIsNeverUsed()
    {
        _server.On("/config", Reply.Ok("{}"));
        // The config names no table, while the setting points to one that would answer, so a
        // request to it would be counted.
        Game.Configure(new { RemoteConfigUrl = _server.Url + "/config", CpcDataUrl = _server.Url + Address });
        PlayAWhile();
        Assert.Equal(0, _server.TimesAsked(Address));
    }

    [Theory, SupportedOSPlatform("linux")]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [InlineData("too long")]
    public async Task ATableThatCanBeNeitherKeptNorReadLeavesEveryPriceTheDefault(string what)
    {
        // The download cannot be kept, so the prices are read from what has the table's name.
        Directory.CreateDirectory(InDataFolder("cpc.csv.tmp"));
        UnreadableServiceFileTests.Put(InDataFolder("cpc.csv"), what);

        // A game that waited for something to write into the pipe, or read the device to its end, would never go on; the
        // test then fails, not hangs.
        await Task.Run(() =>
        {
            PlayAWhile();
            // The served table has 0.12 and 2 for Peru, so three defaults show that a reply which
            // could not be kept is not used either.
            Assert.Equal([0.01f, 0.01f, 0.01f], Prices);
            Assert.Single(Game.Log.Lines, line => line.StartsWith($"Could not read {InDataFolder("cpc.csv")}:"));
            Assert.True(Game.Quit());
        }).WaitAsync(TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void CellsAreUnquotedAndTypedAndLinesMayEndInAnyWay()
    {
        // The cell beyond the header is dropped, and so is the row whose first cell is empty. A
        // backslash is removed, and a short row has no entry for the columns it lacks.
        var rows = CSVReader.Read("a,b\n\r7,\"0.5\",extra\r,skipped\n\"x\\y\"\r\n");
        Assert.Equal([new() { ["a"] = 7, ["b"] = 0.5f }, new Dictionary<string, object> { ["a"] = "xy" }], rows);
        Assert.Empty(CSVReader.Read("a,b"));
    }

    void PlayAWhile()
    {
        // Runs until Time.Real passes 4, which leaves room for the config, the table and even
        // three failed tries.
        Launch();
        Game.UntilAnswered(() => Time.Real > 4);
    }
}

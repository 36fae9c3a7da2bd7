/*
 * Covers how the advert services settle their unit ids and choose what to show: stored and pushed
 * configuration, reuse of interstitials, merging of mediation documents and weighted picks. Tests
 * share one started game through a field, and xUnit builds the class anew for each case, so stored
 * settings are made within the case that needs them.
 */
using Kestrovar.Framework.Interface.Ads;
using Kestrovar.Framework.Model.Ads;
using Kestrovar.Framework.Service.Ads;
using static Kestrovar.Framework.C;

namespace Kestrovar.Tests;

/// <summary>Where the adverts' unit ids come from.</summary>
public sealed class AdConfigurationTests : IDisposable
{
    readonly GameDriver _game = GameDriver.StartGame();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Empty, broken or cut-off text and a JSON array all fall back to the shipped id. An empty
    /// object does count as a configuration, so its missing id comes back empty and not as the
    /// shipped one.
    /// </summary>
    [Theory]
    [InlineData("", "kestrovar/banner")]
    [InlineData("not JSON", "kestrovar/banner")]
    [InlineData("""{"Admob_Banner_AUID": "cut sh""", "kestrovar/banner")]
    [InlineData("[1]", "kestrovar/banner")]
    [InlineData("{}", "")]
    [InlineData("""{"Admob_Banner_AUID": "mine"}""", "mine")]
    public void OnlyAStoredObjectStandsInForTheShippedConfiguration(string stored, string banner)
    {
        Prefs.SetString(AdConfigurationKey, stored);

        Assert.Equal(banner, G.AdsService.GetConfiguration().Admob_Banner_AUID);
    }

    [Fact]
    public void PushedIdsAreMergedAndEmptyOnesChangeNothing()
    {
        var shipped = G.AdsService.GetConfiguration();
        G.AdsService.OnUpdateData(new() { Admob_Banner_AUID = "" });
        Assert.False(Prefs.Has(AdConfigurationKey));

        // The banner id changes while the empty rewarded id keeps its shipped value, and the
        // restart shows that the merged result was stored.
        G.AdsService.OnUpdateData(new() { Admob_Banner_AUID = "new", Admob_Rewarded_AUID = "" });
        _game.Restart();
        _game.AwaitServices();
        Assert.Equal(shipped with { Admob_Banner_AUID = "new" }, ((AdsService)G.AdsService).ConfigData);
    }

    [Fact]
    public void AnInterstitialIsReusedUntilItIsShownOrItsUnitChanges()
    {
        _game.Until(G.AdsService.IsInterstitialLoaded);
        var first = Loaded("a");
        Assert.Same(first, Loaded("a"));

        // Asking for another unit drops the advert loaded for the first. Once shown, an advert is
        // spent, so the same unit then gets a new object.
        var second = Loaded("b");
        Assert.False(first.IsLoaded());
        second.Show();
        _game.AwaitAdvert();
        Assert.True(second.IsShowed);
        Assert.NotSame(second, AdFactory.BuildInterstitial(IAdType.Admob, "b", true));

        IAdInterstitial Loaded(string unit)
        {
            var advert = AdFactory.BuildInterstitial(IAdType.Admob, unit, true)!;
            advert.Load(new IAdRequest.Builder().Build());
            _game.Until(advert.IsLoaded);
            return advert;
        }
    }

    [Fact]
    public void AMediationDocumentBecomesOneNetworkForEachHost()
    {
        var networks = Mediation("""
            {"adnetwork_nonincentive": [{"ad_host": "admob", "ad_ratio": 2.5, "ad_banners": []}],
             "adnetwork_incentive": [
               {"ad_host": "other", "ad_ratio": 9},
               {"ad_host": "admob", "ad_ratio": 7, "ad_video_list": [{"ad_unit_id": "v", "ad_unit_ratio": null}]}]}
            """).MergeNetworkData();

        // The admob entries of both sections become one network: 2.5 gives 2 for banners and
        // interstitials, and 7 comes from the incentive section. An unknown host is kept as
        // Invalid with its video ratio of 9.
        Assert.Equal([(IAdType.Admob, 2, 2, 7), (IAdType.Invalid, 0, 0, 9)],
            networks.Select(each => (each.GetAdType(), each.ad_banner_ratio, each.ad_interstitial_ratio, each.ad_video_ratio)));
        Assert.Null(networks[0].ad_banners);
        Assert.Equal([new("v", 0)], networks[0].ad_video_list!);
        // A null unit ratio reads as 0, but a host without its ad_ratio is refused.
        Assert.Throws<KeyNotFoundException>(() => Mediation("""{"adnetwork_incentive": [{"ad_host": "admob"}]}"""));
    }

    [Fact]
    public void KeysAreDrawnInProportionToTheirWeights()
    {
        var picker = new PrioritisedRandomGenerator<string>(new Dictionary<string, int> { ["a"] = 1, ["b"] = 3, ["never"] = 0 });
        var draws = Enumerable.Range(0, 4000).CountBy(_ => picker.GetRandom()).ToDictionary();

        Assert.Equal(2, draws.Count);
        // Weights of 1 and 3 give b about 3000 of 4000 draws. The standard deviation is about 27,
        // so a margin of 150 makes a chance failure very unlikely.
        Assert.InRange(draws["b"], 2850, 3150);
    }

    static AdMediationData Mediation(string json) =>
        AdMediationData.FromJson((Dictionary<string, object?>?)GenericsJSONParser.JsonDecode(json))!;
}

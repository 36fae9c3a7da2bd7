/*
 * Runs the game against a loopback server to see which fetched values end up in the preferences,
 * how long an answer is reused, and what bad, slow or redirected answers do. The constructor
 * writes the server's address into settings.json, so it is in place before any start. A test first
 * sets the answer with Serve, then calls StartAndFetch, which launches the game and waits for the
 * fetch to end. Further launches in one test share the data folder, and with it the preferences
 * and remote-config.json.
 */
using Kestrovar.Framework.Interface;
using static Kestrovar.Framework.C;

namespace Kestrovar.Tests;

/// <summary>Fetching and keeping the remote configuration.</summary>
public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// The order matters: the expected numbers of the theory below are compared with these keys one
    /// by one.
    /// </summary>
    static readonly IReadOnlyList<string> Preferences =
        [Use_Padding_Banner_Key, Padding_Banner_X_Value_Key, Padding_Banner_Y_Value_Key, PlayerPrefKeys.RewardAdsAmount];

    readonly LoopbackServer _server = new();
    readonly BareScenesGame _game = new();

    public RemoteConfigTests() =>
        File.WriteAllText(Path.Combine(_game.DataFolder, "settings.json"), $$"""{"RemoteConfigUrl": "{{_server.Url}}/config"}""");

    static int Allowance => Prefs.GetInt(PlayerPrefKeys.RewardAdsAmount);

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// The four numbers are the padding switch, X, Y and the reward allowance, with 1, 15, 15 and 5
    /// as defaults. Halves round to the even number, so 16.5 gives 16 and "17.5" gives 18. The
    /// range is checked after rounding: 60.4 passes as 60 where 61 is refused, 99.5 becomes 100 and
    /// is refused, and -0.6 becomes -1. Zero is accepted for Y but not for the allowance.
    /// </summary>
    [Theory]
    [InlineData("""
        {"use_padding_banner_android": false, "padding_banner_x_value_android": 16.5,
         "padding_banner_y_value_android": "17.5", "reward_ads_amount_android": 3}
        """, 0, 16, 18, 3)]
    [InlineData("{}", 1, 15, 15, 5)]
    [InlineData("""
        {"use_padding_banner_android": "perhaps", "padding_banner_x_value_android": null,
         "padding_banner_y_value_android": [1], "reward_ads_amount_android": "NaN"}
        """, 1, 15, 15, 5)]
    [InlineData("""
        {"padding_banner_x_value_android": 60.4, "padding_banner_y_value_android": 0, "reward_ads_amount_android": 99}
        """, 1, 60, 0, 99)]
    [InlineData("""
        {"padding_banner_x_value_android": 61, "padding_banner_y_value_android": 99999, "reward_ads_amount_android": -7}
        """, 1, 15, 15, 5)]
    [InlineData("""
        {"padding_banner_x_value_android": -1, "padding_banner_y_value_android": 21, "reward_ads_amount_android": 1e300}
        """, 1, 15, 15, 5)]
    [InlineData("""
        {"padding_banner_x_value_android": 1e39, "padding_banner_y_value_android": -0.6, "reward_ads_amount_android": 0}
        """, 1, 15, 15, 5)]
    [InlineData("""{"reward_ads_amount_android": 99.5}""", 1, 15, 15, 5)]
    public void FetchedValuesAreSavedAndTheRestKeepTheirDefaults(string answer, params int[] expected)
    {
        Serve(Reply.Ok(answer));
        StartAndFetch();
        _game.AwaitScreen(C.Scenes.Story, seconds: 2);
        Assert.Equal("GET", _server.Requests.Single().Method);
        // Whatever numbers were sent, the banner has to stay within the view.
        Assert.True(Screen.View.Contains(_game.Find(LocalServices.BannerScene.Name).Children[0].Position));

        _game.Start();
        // No case expects -1, so it would show a preference that was never written.
        Assert.Equal(expected, Preferences.Select(key => Prefs.GetInt(key, -1)));
    }

    [Fact]
    public void UnitIdsReachTheAdvertsAndOtherValuesCanBeRead()
    {
        Serve(Reply.Ok("""{"admob_reward_id_android": "remote/video", "count": 7, "flag": true}"""));
        StartAndFetch();

        var ids = G.AdsService.GetConfiguration();
        // The answer names only the rewarded unit, so the banner keeps its default id.
        Assert.Equal(("kestrovar/banner", "remote/video"), (ids.Admob_Banner_AUID, ids.Admob_Rewarded_AUID));
        Assert.Equal((7, true), (G.RemoteConfigService.GetIntByKey("count"), G.RemoteConfigService.GetBooleanByKey("flag")));
        Assert.Equal(ValueSource.Default, Sdks.Current.RemoteConfig.GetValue(Firebase_CPCDataUrl).Source);
    }

    [Fact]
    public void AnAnswerServesForADayUnlessItsFileIsDamaged()
    {
        Serve(Reply.Ok("""{"reward_ads_amount_android": 3}"""));
        StartAndFetch();

        Serve(Reply.Ok("""{"reward_ads_amount_android": 4}"""));
        // At 23 hours the first answer still serves and the server is not asked, so the new 4 goes
        // unseen. One more hour completes the day and brings the second request.
        _game.Clock.Advance(TimeSpan.FromHours(23));
        StartAndFetch();
        Assert.Equal((3, 1), (Allowance, _server.Requests.Count));

        _game.Clock.Advance(TimeSpan.FromHours(1));
        StartAndFetch();
        Assert.Equal((4, 2), (Allowance, _server.Requests.Count));

        // The address matches but the rest is missing, so the file counts as damaged and the
        // server is asked again at once.
        File.WriteAllText(Path.Combine(_game.DataFolder, "remote-config.json"), $$"""{"Url": "{{_server.Url}}/config"}""");
        StartAndFetch();
        Assert.Equal((4, 3), (Allowance, _server.Requests.Count));
    }

    [Fact]
    public void AnAnswerTooLongToBeReadOnceWrittenOutServesThisLaunchAlone()
    {
        // Well within what the web lets in, but each character is written out again as six.
        var answer = $$"""{"reward_ads_amount_android": 3, "note": "{{new string('<', 200_000)}}"}""";
        Serve(Reply.Ok(answer));
        StartAndFetch();
        Assert.Equal(3, Allowance);
        var kept = Path.Combine(_game.DataFolder, "remote-config.json");
        Assert.False(File.Exists(kept));
        Assert.Single(_game.Log.Lines, line => line.StartsWith($"Could not write {kept}: it would be longer than"));

        // The clock has not moved, so a kept answer would still serve here. The second request
        // shows that nothing was kept.
        Serve(Reply.Ok("""{"reward_ads_amount_android": 4}"""));
        StartAndFetch();
        Assert.Equal((4, 2), (Allowance, _server.Requests.Count));
    }

    /// <summary>
    /// Some of these carry an allowance of 3, which would be valid in a good answer, so taking one
    /// by mistake would show in the preferences. The byte 0xFF never occurs in UTF-8, which spoils
    /// the last one although its JSON is otherwise whole.
    /// </summary>
    public static TheoryData<Reply> BadAnswers =>
    [
        Reply.Status(500, """{"reward_ads_amount_android": 3}"""), Reply.Ok("<html>"), Reply.Ok("[3]"), Reply.Ok("null"),
        Reply.Garbled, Reply.CutShort, Reply.Endless,
        Reply.Ok([.. "{\"reward_ads_amount_android\": 3, \"note\": \""u8, 0xFF, 0x28, .. "\"}"u8]),
    ];

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void ABadOrEndlessAnswerChangesNothingAndHoldsNothingUp(Reply answer)
    {
        Serve(answer);
        StartAndFetch();
        _game.AwaitScreen(C.Scenes.Story, seconds: 2);

        Assert.False(G.RemoteConfigService.IsFetchDataCompleted() || Preferences.Any(Prefs.Has));
    }

    [Fact]
    public void AnAnswerFromAnotherServerIsNeitherTakenNorKept()
    {
        using LoopbackServer elsewhere = new();
        // The answer is good and its path the same, so only the change of server can be the reason
        // to refuse it.
        elsewhere.On("/config", Reply.Ok("""{"reward_ads_amount_android": 3}"""));
        Serve(Reply.Redirect(302, elsewhere.Url + "/config"));
        StartAndFetch();

        Assert.False(G.RemoteConfigService.IsFetchDataCompleted() || Prefs.Has(PlayerPrefKeys.RewardAdsAmount));
        Assert.False(File.Exists(Path.Combine(_game.DataFolder, "remote-config.json")));
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void AServerThatAsksForPeaceIsLeftAlone()
    {
        Serve(Reply.Status(429, "", "Retry-After: 600"));
        StartAndFetch();
        // This second fetch falls within the 600 seconds that the server asked for, and accounts
        // for the second log line.
        G.RemoteConfigService.FetchData();

        Assert.Equal(2, _game.Log.Lines.Count(line => line.StartsWith("Fetch throttled until ")));
    }

    [Fact]
    public void ASilentServerCostsStartUpTenSecondsAndIsGivenUpAfterAMinute()
    {
        List<string> heard = [];
        Serve(Reply.Silence);
        // StartAndFetch would wait for the fetch to end, and here the time before that is what
        // counts.
        _game.Start();
        _game.Pass(10);
        Assert.Null(_game.TopScreen);
        _game.AwaitScreen(C.Scenes.Story, seconds: 1.5);

        G.RemoteConfigService.AddFetchPendingCallback(() => heard.Add("pending"));
        G.RemoteConfigService.AddFetchFailureCallback(() => heard.Add("failure"));
        G.RemoteConfigService.FetchData();
        // Together with the ten seconds and the wait for the story, this takes the fetch past its
        // minute, so the failure callback is heard although it was added while the fetch was under
        // way.
        _game.Pass(50);
        Assert.Equal(["pending", "failure"], heard);
    }

    /// <summary>
    /// Replaces any earlier answer, and the new one is given to every request from then on.
    /// </summary>
    void Serve(Reply reply) => _server.On("/config", reply);

    void StartAndFetch()
    {
        _game.Start();
        var client = Sdks.Current.RemoteConfig;
        // The status can still read Failure before the fetch has begun. Without this first wait
        // the second would end at once, and the test would look at the game too early.
        _game.Until(() => client.LastFetch.Status != FetchStatus.Failure);
        _game.UntilAnswered(() => client.LastFetch.Status != FetchStatus.Pending);
    }
}

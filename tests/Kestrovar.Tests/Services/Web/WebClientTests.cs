/*
 * Sends feedback and country look-ups through the game's cloud controller and checks what the
 * server received, what the callbacks were given and what was kept on disk. Send starts a request
 * and returns, with both callbacks adding to _outcomes, so the type of the answer tells success
 * from failure. Exchange also waits for that answer. Feedback that is not delivered lands in
 * feedback.jsonl, which KeptFeedback reads. A test sets the server's replies before the launch,
 * which is given the hosts to use.
 */
using System.Runtime.Versioning;
using System.Text;
using System.Text.Json.Nodes;
using Kestrovar.Cloud;
using Kestrovar.Utils;

namespace Kestrovar.Tests;

/// <summary>Feedback and the country look-up, against a real server and without one.</summary>
public class WebClientTests : ServiceFixture
{
    const string Feedback = "/api/feedback";
    const string Country = "/json";

    readonly LoopbackServer _server = new();
    /// <summary>
    /// A second server on its own port, to which redirects point; its empty request list proves
    /// that they were not followed.
    /// </summary>
    readonly LoopbackServer _elsewhere = new();
    readonly List<CloudAnswer> _outcomes = [];

    public override void Dispose()
    {
        // The game goes first, so that it does not outlive the servers it may still be talking to.
        base.Dispose();
        _server.Dispose();
        _elsewhere.Dispose();
    }

    /// <summary>
    /// Reads the file afresh each time and gives an empty list if there is none. A line that is not
    /// whole JSON makes it throw.
    /// </summary>
    string[] KeptFeedback => File.Exists(InDataFolder("feedback.jsonl"))
        ? [.. File.ReadLines(InDataFolder("feedback.jsonl")).Select(line => (string)JsonNode.Parse(line)!["feedback"]!)]
        : [];

    [Fact, SupportedOSPlatform("linux")]
    public void FeedbackGoesOutByteForByteAndNamesTheSystemThatTheGameRunsOn()
    {
        _server.On(Feedback, Reply.Status(201, """{"message": "thanks"}"""));
        // The host ends in a slash here and in no other test, yet the path must still come out
        // with a single one.
        Launch(new { FeedbackHost = _server.Url + "/" });
        // The timestamp expected below is this moment in whole Unix seconds, with the .9 dropped.
        SetClock("2025-03-10 13:00:05.9");
        var response = Assert.IsType<CloudResponse>(Exchange("Più \"sushi\"\nplease"));

        var request = Assert.Single(_server.Requests);
        var device = Sdks.Current.Device;
        Assert.Equal(("POST", Feedback, "application/json"), (request.Method, request.Path, request.Headers["Content-Type"]));
        // The line breaks between the fields are part of the body, so they are made \n however
        // this source was checked out. The ù must travel as an escape, which keeps the body plain
        // ASCII.
        Assert.Equal($$"""
            {"email":"kestro@example.org",
            "rating":2,
            "feedback":"Pi\u00f9 \"sushi\"\nplease",
            "os":"Linux",
            "osVersion":{{GenericsJSONParser.JsonEncode(device.OperatingSystem)}},
            "device":"{{device.Model}}",
            "version":"{{Host.Version}}",
            "timestamp":"1741611605",
            "country":"Unknown",
            "packageName":"app.kestrovar",
            "projectName":"Kestrovar Android",
            "projectCode":"VDQ.A"}
            """.ReplaceLineEndings("\n"), Encoding.Latin1.GetString(request.Body));
        // The version names the same system.
        Assert.Contains("Linux", device.OperatingSystem);
        Assert.Equal(("201", "thanks"), (response.responseCode, response.responseMessage));
        Assert.False(File.Exists(InDataFolder("feedback.jsonl")));
        Assert.DoesNotContain(Game.Log.Lines, line => line.Contains("[Cloud]") || line.Contains("example.org"));
    }

    [Fact]
    public void EveryKindOfBadAnswerReachesTheFailureCallbackAndIsNotTriedAgain()
    {
        // Each request takes the next reply, so a retry would use up one meant for a later try and
        // push the count above four.
        _server.On(Feedback, Reply.Status(500, """{"message": "broken"}"""), Reply.Garbled, Reply.CutShort, Reply.Endless);
        Launch(new { FeedbackHost = _server.Url });

        // ToList sends the four now. Left lazy, the query would send them again each time the
        // errors are gone through below.
        var errors = Enumerable.Range(0, 4).Select(i => Assert.IsType<CloudError>(Exchange($"Try {i}"))).ToList();
        // Only the 500 came with an answer that could be read; the other three have neither code
        // nor message, even where the status line said 200.
        Assert.Equal([("500", "broken"), (null, null), (null, null), (null, null)],
            errors.Select(error => (error.responseErrorCode, error.responseMessage)));
        Assert.All(errors, error => Assert.NotEmpty(error.responseError));
        Assert.Equal(4, _server.Requests.Count);
        Assert.Equal(["Try 0", "Try 1", "Try 2", "Try 3"], KeptFeedback);
    }

    /// <summary>
    /// Clients commonly follow a 302 by turning the POST into a GET, which loses the body, while a
    /// 307 repeats the POST with it. Neither may be followed, even on the same server.
    /// </summary>
    [Theory]
    [InlineData(302, false)]
    [InlineData(307, false)]
    [InlineData(302, true)]
    public void FeedbackSentOnElsewhereOrAsAGetIsNotDeliveredAndIsKept(int code, bool sameServer)
    {
        _server.On(Feedback, Reply.Redirect(code, (sameServer ? _server : _elsewhere).Url + "/thanks"));
        _server.On("/thanks", Reply.Ok("{}"));
        _elsewhere.On("/thanks", Reply.Ok("{}"));
        LaunchIntoMenu(new { FeedbackHost = _server.Url });

        const string Words = "The sushi walks too fast for me at level three, please.";
        var events = EventsOf(() =>
        {
            Game.Open(C.Scenes.Feedback);
            Game.Click("Email");
            Game.Type("kestro@example.org");
            Game.Hit(Key.Tab);
            Game.Type(Words);
            Game.Click("Send");
            Game.UntilAnswered(() => KeptFeedback.Length > 0);
            // Gives the failure event time to follow the write to disk.
            Game.Pass(1);
        });
        Assert.Equal(["SEND_FEEDBACK_FAIL"], events.Where(line => line.StartsWith("SEND_")));
        Assert.Equal([Words], KeptFeedback);
        Assert.Equal([Feedback], _server.Requests.Select(request => request.Path));
        Assert.Empty(_elsewhere.Requests);
    }

    /// <summary>
    /// A message that is a number is dropped, and so is an errorMessage that is an object. It has
    /// to be a string that itself holds JSON, with a code that reads as a number: "401" gives 401,
    /// "soon" gives none.
    /// </summary>
    [Theory]
    [InlineData("<html>", null)]
    [InlineData("""{"message": 5, "errorMessage": {"code": "401"}}""", null)]
    [InlineData("""{"errorMessage": "{\"message\": \"old\", \"code\": \"soon\"}"}""", null)]
    [InlineData("""{"errorMessage": "{\"message\": \"old\", \"code\": \"401\"}"}""", 401)]
    public void AnyBodyWithAGoodStatusIsASuccessOfWhichTheReadablePartIsKept(string body, int? errorCode)
    {
        _server.On(Feedback, Reply.Ok(body));
        Launch(new { FeedbackHost = _server.Url });
        MDebug.Enable = true;

        var response = Assert.IsType<CloudResponse>(Exchange());
        Assert.Equal((body, null, errorCode),
            (response.responseRaw, response.responseMessage, response.responseErrorMessage?.code));
        Assert.Equal(errorCode == 401, Game.Log.Lines.Any(line => line.Contains("[Cloud] Refreshing access token")));
    }

    [Fact]
    public void NoAnswerHoldsUpNothingAndTimesOutAfterAMinuteEvenWhileTimeStandsStill()
    {
        _server.On(Country, Reply.Silence);
        _server.On(Feedback, Reply.Silence);
        LaunchIntoMenu(new { FeedbackHost = _server.Url, CountryHost = _server.Url });

        // The timeout has to run on real time, since game time no longer moves.
        Time.Scale = 0;
        Send();
        Game.Pass(59.5);
        Assert.Empty(_outcomes);
        Assert.True(G.CloudController.isActive());

        // This brings the wait to 60.5 seconds, just past the minute.
        Game.Pass(1);
        Assert.Equal(["Good"], KeptFeedback);
        var error = Assert.IsType<CloudError>(Assert.Single(_outcomes));
        // The server sent nothing, so the client itself supplies this code and body.
        Assert.Equal(("Request timed out.", "444", "{}"), (error.responseError, error.responseErrorCode, error.responseRaw));
        Assert.False(G.CloudController.isActive());
    }

    [Fact]
    public void FeedbackStillOnItsWayWhenTheGameQuitsIsKept()
    {
        _server.On(Feedback, Reply.Silence);
        LaunchIntoMenu(new { FeedbackHost = _server.Url });

        Send();
        // The request is under way by now, and nothing is kept while it may still succeed.
        Game.Pass(1);
        Assert.Empty(KeptFeedback);
        Game.Quit();
        Assert.Equal(["Good"], KeptFeedback);
    }

    [Fact]
    public void WithNoHostFeedbackIsKeptALineEachAndADiskFaultIsAFailure()
    {
        Launch();
        var file = InDataFolder("feedback.jsonl");
        // The line break in the first text has to be escaped, or it would split the entry over two
        // lines.
        string[] texts = ["one,\ntwo", "three"];
        Assert.All(texts, text => Assert.IsType<CloudResponse>(Exchange(text)));
        Assert.Equal(texts, File.ReadLines(file).Select(line => (string?)JsonNode.Parse(line)!["feedback"]));

        File.Delete(file);
        // A folder at the file's name makes the write fail. The file must be deleted first,
        // because a folder cannot be created over it.
        Directory.CreateDirectory(file);
        Assert.IsType<CloudError>(Exchange());
    }

    [Fact]
    public void FeedbackKeptAfterALineCutShortStandsOnALineOfItsOwn()
    {
        Launch();
        var file = InDataFolder("feedback.jsonl");
        // The second line stops inside a string and has no line break, so plain appending would
        // join the new entry to it.
        const string Before = "{\"feedback\":\"whole\"}\n{\"feedback\":\"cut sh";
        File.WriteAllText(file, Before);

        Assert.IsType<CloudResponse>(Exchange("next"));
        string[] lines = [.. File.ReadLines(file)];
        // The old text stays as it was, broken line included, and the new entry is the third line.
        Assert.Equal(Before, string.Join("\n", lines[..2]));
        Assert.Equal("next", (string?)JsonNode.Parse(lines[2])!["feedback"]);
        Assert.False(File.Exists(file + ".tmp"));
    }

    [Fact]
    public void TheCountryIsAskedForAtEveryLaunchUntilOneIsGiven()
    {
        _elsewhere.On(Country, Reply.Ok("""{"countryCode": "XX", "country": "Elsewhere"}"""));
        // Eight replies without a usable country, then a good one, which the server would repeat
        // if asked again.
        _server.On(Country, Reply.Status(429, """{"country": "Nowhere"}"""), Reply.Garbled, Reply.CutShort, Reply.Endless,
            Reply.Ok("""{"status": "fail"}"""), Reply.Redirect(302, _elsewhere.Url + Country),
            Reply.Redirect(307, _elsewhere.Url + Country), Reply.Ok([.. "{\"countryCode\": \"XX\", \"country\": \""u8, 0xFF, 0x28, .. "\"}"u8]),
            Reply.Ok("""{"countryCode": "PE", "country": "Perú"}"""));
        Game.Configure(new { CountryHost = _server.Url });

        // Ten launches make nine requests. The tenth shows Perú without asking, which only the
        // count at the end can prove.
        foreach (var expected in (string[])[.. Enumerable.Repeat("Unknown Unknown", 8), "PE Perú", "PE Perú"])
        {
            Launch();
            Game.UntilAnswered(() => Time.Real > 1.4f);
            Assert.Equal(expected, $"{NativeHelper.GetCountryCode()} {NativeHelper.GetCountry()}");
            // Ends the game without the orderly Quit, so the country must have been saved by then.
            Game.Kill();
        }
        Assert.Empty(_elsewhere.Requests);
        Assert.Equal(Enumerable.Repeat(("POST", Country, "application/json", "{}"), 9), _server.Requests.Select(request =>
            (request.Method, request.Path, request.Headers["Content-Type"], Encoding.UTF8.GetString(request.Body))));
    }

    [Fact]
    public void WithNoHostTheCountryLookUpFailsAtOnce()
    {
        Launch();
        G.CloudController.getRequest<CloudGetCountryRequest>().sendRequest(_outcomes.Add, _outcomes.Add);
        // There is no wait before this check: the failure has to arrive before sendRequest
        // returns.
        Assert.IsType<CloudError>(Assert.Single(_outcomes));
    }

    void Send(string text = "Good")
    {
        var request = G.CloudController.getRequest<CloudFeedbackRequest>();
        request.data = CloudFeedbackRequest.FeedbackInfo.Of("kestro@example.org", text, rating: 2);
        request.sendRequest(_outcomes.Add, _outcomes.Add);
    }

    CloudAnswer Exchange(string text = "Good")
    {
        // Old outcomes would end the wait below at once and be taken for the new answer.
        _outcomes.Clear();
        Send(text);
        Game.UntilAnswered(() => _outcomes.Count > 0);
        // Throws if both callbacks ran, or one ran twice.
        return _outcomes.Single();
    }
}

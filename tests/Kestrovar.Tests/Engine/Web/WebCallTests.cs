/*
 * Sends real requests to loopback servers and checks which answers WebCall accepts, how it words
 * failures, and on which thread it decodes. An answer arrives beside the frames, but the call
 * counts as done only after the next Step; the Answer helper waits, steps once and returns the
 * finished call. _server is the one asked, and _elsewhere stands for a foreign server that must
 * receive nothing.
 */
using System.Net;
using System.Text;

namespace Kestrovar.Tests;

/// <summary>What a web request takes for an answer, and where it is read.</summary>
public sealed class WebCallTests : IDisposable
{
    readonly Headless _engine = Headless.StartEngine();
    readonly LoopbackServer _server = new();
    readonly LoopbackServer _elsewhere = new();

    public void Dispose()
    {
        _engine.Dispose();
        _server.Dispose();
        _elsewhere.Dispose();
    }

    /// <summary>
    /// Method, status, whether the target is on the same server, and the text expected; null means
    /// that the call must fail.
    /// </summary>
    public static TheoryData<string, int, bool, string?> Redirects => new()
    {
        { "GET", 302, true, "done" },
        { "GET", 301, false, null },
        { "POST", 307, true, "done" },
        { "POST", 308, true, "done" },
        { "POST", 302, true, null },
        { "POST", 303, true, null },
        { "POST", 307, false, null },
    };

    [Theory]
    [MemberData(nameof(Redirects))]
    public void ARedirectIsFollowedOnlyOnTheServerAskedAndOnlyAsTheSameRequest(string method, int code, bool sameServer,
        string? answer)
    {
        // The full address even where the redirect gives only a path, because the error must name
        // the resolved target.
        var target = (sameServer ? _server : _elsewhere).Url + "/moved";
        _server.On("/asked", Reply.Redirect(code, sameServer ? "/moved" : target));
        _server.On("/moved", Reply.Ok("done"));
        _elsewhere.On("/moved", Reply.Ok("done"));

        var call = Answer(method == "GET"
            ? WebCall.Get(_server.Url + "/asked")
            : WebCall.Post(_server.Url + "/asked", "words"u8.ToArray(), new Dictionary<string, string>()));

        Assert.Equal(answer, call.Error is null ? call.Text : null);
        Assert.Empty(_elsewhere.Requests);
        // Each request, the first and the redirected one, must carry the same method and body.
        if (answer is not null)
            Assert.All(_server.Requests, request => Assert.Equal((method, method == "GET" ? "" : "words"),
                (request.Method, Encoding.UTF8.GetString(request.Body))));
        else
            Assert.Contains(target, call.Error);
    }

    [Theory]
    [InlineData(300)]
    [InlineData(304)]
    [InlineData(305)]
    public void OtherAnswersOfTheThreeHundredsAreFailuresWhereverTheyPoint(int code)
    {
        _server.On("/asked", Reply.Redirect(code, "/moved"));
        _server.On("/moved", Reply.Ok("done"));

        var call = Answer(WebCall.Get(_server.Url + "/asked"));
        // The error is the number and the name of the status, such as "304 NotModified".
        Assert.Equal($"{code} {(HttpStatusCode)code}", call.Error);
        Assert.Equal(0, _server.TimesAsked("/moved"));
    }

    [Fact]
    public void ARedirectThatGoesRoundIsGivenUp()
    {
        _server.On("/round", Reply.Redirect(302, "/round"));
        Assert.NotNull(Answer(WebCall.Get(_server.Url + "/round")).Error);
        // The first request and five redirects followed.
        Assert.Equal(6, _server.TimesAsked("/round"));
    }

    /// <summary>
    /// The first body opens with a UTF-8 byte order mark, which is not part of the text. The others
    /// are not valid UTF-8; in "Per" and 0xC3, for example, a two-byte character is cut off.
    /// </summary>
    public static TheoryData<byte[], string?> Texts => new()
    {
        { [0xEF, 0xBB, 0xBF, .. "Perú"u8], "Perú" },
        { [.. "{\"country\": \""u8, 0xFF, 0xFE, 0x28, .. "\"}"u8], null },
        { [.. "Per"u8, 0xC3], null },
        { [0xC0, 0xAF], null },
        { [0xED, 0xA0, 0x80], null },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void OnlyWholeUtf8IsTakenForText(byte[] body, string? text)
    {
        _server.On("/text", Reply.Ok(body));
        // Shows that the decoder is not even called when the body is no text.
        bool decoded = false;
        var call = Answer(WebCall.Get(_server.Url + "/text", _ => decoded = true));
        Assert.Equal((text, text is not null), (call.Error is null ? call.Text : null, decoded));
    }

    /// <summary>
    /// Unlike a good answer, a failed one may hold invalid UTF-8: each bad byte of the Latin-1 page
    /// becomes U+FFFD, since the page only helps to explain the status.
    /// </summary>
    public static TheoryData<int, Reply, string> FailedPages => new()
    {
        { 503, Reply.Status(503, Encoding.Latin1.GetBytes("<p>Serviço indisponível</p>")), "<p>Servi\uFFFDo indispon\uFFFDvel</p>" },
        { 500, Reply.Status(500, [0xEF, 0xBB, 0xBF, .. "{\"message\":\"full\"}"u8]), "{\"message\":\"full\"}" },
        // A page too long to keep, or cut short, is left out, and the status still tells.
        { 503, Reply.Status(503, new byte[WebCall.MaxAnswerBytes + 1]), "" },
        { 502, Reply.CutShortAfter(502), "" },
    };

    [Theory]
    [MemberData(nameof(FailedPages))]
    public void AnAnswerThatFailedIsToldByItsStatusWhateverItsPage(int code, Reply page, string text)
    {
        _server.On("/down", page);
        var call = Answer(WebCall.Get(_server.Url + "/down", decoded => decoded.Length));

        // The decoder runs on a failed page too, and gets an empty text where the page was left
        // out.
        Assert.Equal(($"{code} {(HttpStatusCode)code}", text, text.Length), (call.Error, call.Text, call.Decoded));
    }

    [Fact]
    public void AnAnswerOfAMegabyteIsReadAndDecodedBesideTheFrames()
    {
        // Exactly the largest size is still accepted, while one byte more is dropped in the table
        // above.
        var big = new string('x', WebCall.MaxAnswerBytes);
        _server.On("/big", Reply.Ok(big));
        int gameThread = Environment.CurrentManagedThreadId;

        var call = WebCall.Get(_server.Url + "/big", text => (Environment.CurrentManagedThreadId, text.Length));
        AwaitAnswers();
        // The answer is in, but the call changes only within a Step, so game code never sees it
        // finish in the middle of a frame.
        Assert.False(call.IsDone);

        _engine.Step();
        Assert.True(call.IsDone);
        var (thread, length) = ((int, int))call.Decoded!;
        Assert.NotEqual(gameThread, thread);
        Assert.Equal((big.Length, big), (length, call.Text));
    }

    [Fact]
    public void WhatWaitsForTheEndRunsOnceOnTheGameThreadWhenTheCallIsDoneOrGivenUp()
    {
        _server.On("/slow", Reply.Silence);
        List<string?> ends = [];
        var call = WebCall.Get(_server.Url + "/slow");
        call.WhenDone(done => ends.Add(done.Error));
        _engine.Pass(1);
        Assert.Empty(ends);

        call.Abort();
        // A second abort must not run the callback again.
        call.Abort();
        // This call is done from the start, so its callback runs at once, without a Step.
        WebCall.Answered("{}").WhenDone(done => ends.Add(done.Text));
        Assert.Equal(["The request was given up.", "{}"], ends);
    }

    /// <summary>
    /// The time limit makes a lost answer fail the test instead of hanging it.
    /// </summary>
    static void AwaitAnswers() => Assert.True(WebCall.AllAnswered.Wait(TimeSpan.FromSeconds(30)));

    /// <summary>
    /// The wait must come before the Step, which can only hand over an answer that has already
    /// arrived.
    /// </summary>
    WebCall Answer(WebCall call)
    {
        AwaitAnswers();
        _engine.Step();
        Assert.True(call.IsDone);
        return call;
    }
}

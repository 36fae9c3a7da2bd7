/*
 * Exercises the feedback form and the rating popup through the interface, then reads the letters
 * back from feedback.jsonl in the game's data folder. OpenForm and OpenRating start the game in
 * the main menu and open the screen under test, while SendLetter and AssertRatingFinished carry
 * the checks that several tests share. One GameDriver serves a whole test and is disposed with the
 * class instance. Saving is made to fail by putting a directory or a pipe where the file belongs,
 * and Quit returns false while a letter is still unsaved.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using System.Text.Json.Nodes;
using Kestrovar.Cloud;
using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Tests;

/// <summary>The feedback form, and the rating popup that may lead to it.</summary>
public sealed class FeedbackTests : IDisposable
{
    const string Email = "a@bc.de";
    /// <summary>
    /// 40 characters is the shortest text that the form accepts; the tests cut it to 39 to fall one
    /// short.
    /// </summary>
    static readonly string Letter = new('x', 40);

    readonly GameDriver _game = new();
    int _ratingsFinished;

    Feedback Form => _game.The<Feedback>();
    string SentFile => Path.Combine(_game.DataFolder, "feedback.jsonl");
    /// <summary>
    /// Reads the file anew on each access, one JSON object per line; a missing file counts as no
    /// letters.
    /// </summary>
    JsonNode[] Sent => File.Exists(SentFile) ? [.. File.ReadLines(SentFile).Select(line => JsonNode.Parse(line)!)] : [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("a@b.cd", 40, true, false)]
    [InlineData("kestro@example", 40, true, false)]
    [InlineData("kestro.example", 40, true, false)]
    [InlineData(Email, 39, false, true)]
    [InlineData("", 0, true, true)]
    public void WhatIsRefusedFlashesAndIsKept(string email, int length, bool isEmailRefused, bool isTextRefused)
    {
        OpenForm();
        Write(email, Letter[..length]);

        _game.Click("Send");
        Assert.Equal((isEmailRefused, isTextRefused), (IsTinted("Email"), IsTinted("Content")));
        Assert.Equal(isTextRefused, _game.Shows("Please write at least 40"));
        // The hint about a valid address appears only for an empty field; a wrong address that was
        // typed is just tinted.
        Assert.Equal(email == "", _game.Shows("valid e-mail"));
        _game.Pass(1);

        Assert.Equal((email, Letter[..length]), (Form.Email.Value, Form.Content.Value));
        Assert.False(IsTinted("Email") || IsTinted("Content"));
        Assert.Empty(Sent);
    }

    [Fact]
    public void NeitherASecondSendNorTypingDuringTheFlashLosesWords()
    {
        OpenForm();
        Write(Email, "Too short");

        _game.Click("Send");
        // The second Send and the typing both fall within the flash, so the form must not mistake
        // anything it shows meanwhile for the player's own words.
        _game.Click("Send");
        _game.Click("Content");
        _game.Type(", sorry");
        _game.Pass(1);

        Assert.Equal("Too short, sorry", Form.Content.Value);
    }

    [Fact]
    public void AFormClosedInMidFlashComesBackBlank()
    {
        OpenForm();
        Write("nobody", "Too short");
        // Back must leave the form open, since Send and Close are still clicked on it afterwards.
        _game.Back();
        _game.Click("Send");
        _game.Click("Close");
        _game.AwaitScreen(C.Scenes.MainMenu);

        _game.Open(C.Scenes.Feedback);
        _game.Pass(1);

        Assert.True(_game.Shows("Your e-mail address") && _game.Shows("What did you enjoy?"));
        Assert.False(IsTinted("Email") || IsTinted("Content"));
        // The refused Send is reported as a tap too; what stays out of this list is the Back key.
        Assert.Equal(["btn_feedback_send", "btn_feedback_close"], _game.Taps().Where(id => id.StartsWith("btn_feedback")));
    }

    [Fact]
    public void ThePlayerIsThankedWhetherOrNotTheLetterArrivesAndItIsKeptWhenTheDiskLetsIt()
    {
        OpenForm();
        // A directory under the file's name makes each write fail until it is deleted.
        Directory.CreateDirectory(SentFile);
        SendLetter(Letter, toldUnsaved: true);
        Directory.Delete(SentFile);
        _game.Open(C.Scenes.Feedback);
        SendLetter(Letter + "!");

        Assert.Equal(["SEND_FEEDBACK_FAIL", "SEND_FEEDBACK_SUCCESS"], _game.Events().Where(line => line.StartsWith("SEND_")));
        // The first letter was reported as failed but was held on to, and it reaches the file
        // ahead of the second.
        Assert.Equal([(Email, Letter, 0), (Email, Letter + "!", 0)],
            Sent.Select(sent => ((string)sent["email"]!, (string)sent["feedback"]!, (int)sent["rating"]!)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuitTellsWhetherTheLetterReachedTheDisk(bool freedBeforeQuit)
    {
        OpenForm();
        Directory.CreateDirectory(SentFile);
        SendLetter(Letter, toldUnsaved: true);
        if (freedBeforeQuit)
        {
            Directory.Delete(SentFile);
            // No new letter is sent here, so the waiting one must be written by a retry that falls
            // within these 5.1 seconds.
            _game.Pass(5.1);
            Assert.Equal(Letter, (string)Assert.Single(Sent)["feedback"]!);
        }

        Assert.Equal(freedBeforeQuit, _game.Quit());
    }

    [Fact]
    public void BackspaceTakesALetterAndItsAccentAwayTogether()
    {
        OpenForm();
        // The last letter is two characters, an e and a combining acute accent; one Backspace must
        // remove both and leave caf.
        Write(Email, Letter + "cafe\u0301");
        _game.Hit(Key.Backspace);
        _game.Click("Send");
        _game.Pass(2);

        Assert.Equal(Letter + "caf", (string)Assert.Single(Sent)["feedback"]!);
    }

    [Fact, SupportedOSPlatform("linux")]
    public async Task APipeAtTheFileHoldsUpNothingAndIsToldAsARefusal()
    {
        OpenForm();
        // Opening a named pipe to read blocks until something opens it to write, so the game has
        // to notice the file's kind first.
        Process.Start("mkfifo", [SentFile]).WaitForExit();
        // A game that waited for something to write into the pipe would never go on; the test then fails, not hangs.
        await Task.Run(() => SendLetter(Letter, toldUnsaved: true)).WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Single(_game.Log.Lines, line => line == $"Could not read {SentFile}: It is not a plain file.");
        // The letter could not be written to the pipe, so the quit has to admit that it is lost.
        Assert.False(_game.Quit());
    }

    /// <summary>
    /// 16 shifted left by 20 bits is 16,777,216 bytes, or 16 MiB.
    /// </summary>
    const int FullFile = 16 << 20;

    /// <summary>
    /// At -100 the file is within the bound until the first letter is added; at +500 it is over the
    /// bound before anything is sent.
    /// </summary>
    [Theory]
    [InlineData(-100)]
    [InlineData(+500)]
    public void AFullFileGivesUpItsOldestLettersToldOnceAndEveryQuitStaysSaved(int pastFull)
    {
        // Letters of an earlier player, up to just short of the bound or, as an older build left it, just past it.
        static string Line(int n, int length) => $"{{\"email\":\"old\",\"feedback\":\"{n}{new string('o', length)}\"}}\n";
        var later = new StringBuilder();
        // Lines of a little over 1,000 bytes are added until fewer than 2,000 are left for letter
        // 0.
        for (int n = 1; later.Length < FullFile + pastFull - 2_000; n++)
            later.Append(Line(n, 990));
        // Letter 0 is padded with the bytes still missing, less its own JSON wrapping, so the file
        // has exactly FullFile + pastFull bytes; the text is plain ASCII, one byte per character.
        File.WriteAllText(SentFile, Line(0, FullFile + pastFull - later.Length - Line(0, 0).Length) + later);
        OpenForm();

        SendLetter(Letter);
        _game.Open(C.Scenes.Feedback);
        SendLetter(Letter + "!");

        // The lower limit shows that only as many old letters were dropped as the new ones needed,
        // not the bulk of the file.
        Assert.InRange(new FileInfo(SentFile).Length, FullFile - 2_000, FullFile);
        var kept = Sent;
        Assert.Equal([Letter, Letter + "!"], kept[^2..].Select(letter => (string)letter["feedback"]!));
        // Letter 0 is the oldest and the only one whose text begins with 0o, as the other numbers
        // start with 1 to 9.
        Assert.DoesNotContain(kept, letter => ((string)letter["feedback"]!).StartsWith("0o"));
        Assert.Single(_game.Log.Lines, line => line.Contains($"{SentFile} holds 16 MiB of letters at most"));
        Assert.True(_game.Quit());
    }

    [Fact]
    public void ALetterLongerThanTheFileMayGrowIsLostAloneAndSaidSo()
    {
        OpenForm();
        var request = G.CloudController.getRequest<CloudFeedbackRequest>();
        // The text alone is as long as the whole file may be, so with its JSON wrapping it cannot
        // fit even in an empty one. The request is sent directly, with the tracking calls whose
        // events are checked below.
        request.data = CloudFeedbackRequest.FeedbackInfo.Of(Email, new string('x', FullFile), 0);
        request.sendRequest(_ => TrackingManager.TrackSendFeedbackSuccess(), _ => TrackingManager.TrackSendFeedbackFail());
        _game.Pass(1);
        SendLetter(Letter);

        Assert.Equal(["SEND_FEEDBACK_FAIL", "SEND_FEEDBACK_SUCCESS"], _game.Events().Where(line => line.StartsWith("SEND_")));
        Assert.Equal(Letter, (string)Assert.Single(Sent)["feedback"]!);
        Assert.Single(_game.Log.Lines, line => line.EndsWith($"is longer than {SentFile} may grow. It is not kept."));
        // The oversized letter was given up and not left waiting, so it does not make the quit
        // report unsaved words.
        Assert.True(_game.Quit());
    }

    /// <summary>
    /// An empty page or one with a file address opens nothing, but the popup thanks the player and
    /// ends the same way.
    /// </summary>
    [Theory]
    [InlineData(4, "https://example.org/kestrovar", true)]
    [InlineData(5, "", false)]
    [InlineData(5, "file:///bin/sh", false)]
    public void ManyStarsLeadToTheStorePageAndEndTheAsking(int stars, string page, bool opens)
    {
        _game.Configure(new { StorePageUrl = page });
        OpenRating();

        _game.Click($"Star{stars}");
        // The first answer counts: a later click on another star must not change the number of lit
        // stars.
        _game.Click("Star1");
        Assert.Equal(stars, _game.The<Rating>().ListActiveStars.Count(star => star.Active));
        _game.Pass(1);
        Assert.True(_game.Shows("spread the word"));
        Assert.Equal(opens ? [new Uri(page)] : [], _game.OpenedUrls);
        Assert.Equal(0, _ratingsFinished);

        AssertRatingFinished(asksAgain: false, $"RATING RATE={stars}");
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void FewStarsLeadToTheFormAndGoOutWithTheLetter(int stars, bool sends)
    {
        OpenRating();

        _game.Click($"Star{stars}");
        _game.AwaitScreen(C.Scenes.Feedback);
        // The form is still open, so whoever asked for the rating must not be told yet that it is
        // over.
        Assert.Equal(0, _ratingsFinished);
        if (sends)
            SendLetter();
        else
            _game.Click("Close");

        AssertRatingFinished(asksAgain: true, $"RATING RATE={stars}");
        Assert.Equal(sends ? [stars] : [], Sent.Select(letter => (int)letter["rating"]!));
    }

    [Fact]
    public void NotNowCountsAsHavingBeenAskedAndTheBackKeyIsNoAnswer()
    {
        OpenRating();

        // If Back closed the popup, NotNow could not be clicked on the next line.
        _game.Back();
        _game.Click("NotNow");

        AssertRatingFinished(asksAgain: true);
        Assert.Contains("btn_rating_not_now", _game.Taps());
    }

    void StartInMenu()
    {
        // The flag starts as true, so finding it false later proves that the rating cleared it.
        _game.Prepare(Player.Regular.With(profile => profile.NeedShowRating = true));
        _game.Start();
        _game.AwaitScreen(C.Scenes.MainMenu);
    }

    void OpenForm()
    {
        StartInMenu();
        _game.Open(C.Scenes.Feedback);
    }

    void OpenRating()
    {
        StartInMenu();
        // The callback counts its calls, which lets the tests tell a rating finished once from one
        // finished early or twice.
        SceneManager.View(C.Scenes.Rating, data: new Rating.Data { OnRatingFinished = () => _ratingsFinished++ });
        _game.AwaitScreen(C.Scenes.Rating);
    }

    void Write(string email, string text)
    {
        _game.Click("Email");
        _game.Type(email);
        // Tab moves the focus from the address to the text, so the field needs no click.
        _game.Hit(Key.Tab);
        _game.Type(text);
    }

    void SendLetter(string? letter = null, bool toldUnsaved = false)
    {
        Write(Email, letter ?? Letter);
        _game.Click("Send");
        // An impatient player gets more clicks in while the form rolls up.
        _game.Click(Form.SendBtn.Node.Position);
        _game.Click(Form.CloseBtn.Node.Position);
        _game.Pass(2);
        Assert.True(_game.Shows("Thank you!"));
        // The warning comes after the thanks and covers the menu until it is confirmed.
        if (toldUnsaved)
        {
            _game.AwaitScreen(C.Scenes.Warning, seconds: 1.5);
            Assert.True(_game.Shows("cannot be saved"));
            _game.Click("OK");
        }
        _game.AwaitScreen(C.Scenes.MainMenu, seconds: 1.5);
    }

    bool IsTinted(string field) => _game.Find(field).Require<Image>().Color != Color.White;

    void AssertRatingFinished(bool asksAgain, params string[] reports)
    {
        _game.AwaitScreen(C.Scenes.MainMenu);
        Assert.Equal(1, _ratingsFinished);
        // With no reports given, this demands that no rating was reported at all.
        Assert.Equal(reports, _game.Events().Where(line => line.StartsWith("RATING")));

        // The restart makes the checks below read the profile as it was saved, not as it stood in
        // memory.
        _game.Restart();
        _game.AwaitServices();
        var profile = G.ProfileService;
        Assert.Equal((asksAgain, false), (profile.NeedShowRating, profile.IsFirstTimeShowRating));
        Assert.Equal(Time.LocalNow.Date, profile.LastTimeShowRating.Date);
    }
}

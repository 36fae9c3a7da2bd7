/*
 * Checks how the game behaves when its saves are refused: the notice to the player, the retries,
 * and what a pause, a quit or a kill then leaves on disk. A test blocks a write by putting a
 * folder where a file should go, changes something worth saving, and provokes the save through
 * Tell or by waiting out the delay. It then removes the folder and expects a retry within five
 * seconds to write everything. TakeName blocks the save's own name and loses the old file; a
 * folder on the ".tmp" name keeps the old file readable, for tests that check it has not changed.
 */
using Kestrovar.Profile;
using Kestrovar.Scenes.Popup;
using Kestrovar.ZUserData;

namespace Kestrovar.Tests;

/// <summary>What the player is told, and what becomes of his progress, while the disk refuses the saves.</summary>
public class UnsavedProgressTests
{
    /// <summary>
    /// A part of the notice's text, enough to tell it from the other warnings that open on the same
    /// screen.
    /// </summary>
    const string Told = "cannot be saved";

    /// <summary>A folder takes the save file's name, as another program might leave one.</summary>
    static void TakeName(string path)
    {
        // The file has to go first, as a folder cannot be created over it. The folder stays empty,
        // so a plain Directory.Delete frees the name again.
        File.Delete(path);
        Directory.CreateDirectory(path);
    }

    /// <summary>
    /// The focus loss makes the game save at once, and the regained focus lets it run on, so that
    /// it can open the notice. It leaves the game in front, unlike a bare LoseFocus.
    /// </summary>
    static void Tell(GameDriver game)
    {
        game.LoseFocus();
        game.RegainFocus();
    }

    [Fact]
    public void ThePlayerIsToldOnceAndTheProgressWrittenWhenTheDiskLetsIt()
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithCoins(5));
        var path = C.FilePaths.Profile;
        TakeName(path);
        G.ProfileService.AddCoin(10, false);

        Tell(game);
        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows(Told));
        Assert.True(game.Shows(game.DataFolder));
        game.Click("OK");
        game.AwaitScreen(C.Scenes.MainMenu);

        // Failing on, on the real clock and at every focus loss, without another word.
        G.ProfileService.AddCoin(1, false);
        Tell(game);
        // Long enough for several retries and for the delayed save of the last coin, all refused,
        // yet the log still has its one line. The coins in memory go on counting: 5 + 10 + 1 = 16.
        game.Pass(31);
        Assert.Equal(C.Scenes.MainMenu, game.TopScreen);
        Assert.Single(game.Log.Lines, line => line.StartsWith($"Could not write {path}"));
        Assert.Equal(16, G.ProfileService.Coin);

        Directory.Delete(path);
        // Retries come five seconds apart, so a little over five is sure to hold one, wherever in
        // the rhythm the name was freed.
        game.Pass(5.1);
        Assert.Equal(16, SaveFiles.OnDisk<ProfileData>(path).Coins);

        // Another spell of failures is a new trouble, told anew.
        TakeName(path);
        G.ProfileService.AddCoin(1, false);
        Tell(game);
        game.AwaitScreen(C.Scenes.Warning);
        // One line for each spell of failures: the successful write between them ended the first.
        Assert.Equal(2, game.Log.Lines.Count(line => line.StartsWith($"Could not write {path}")));
    }

    [Fact]
    public void ADelayedSaveRefusedInTheMiddleOfARunIsToldAndWrittenWhenTheDiskLetsIt()
    {
        using var game = GameDriver.StartRun(Player.Regular.WithCoins(5), spawners: false);
        var path = C.FilePaths.Profile;
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        G.ProfileService.AddCoin(10, false);

        // The half second past the delay gives the refusal time to come back to the game and open
        // the notice.
        game.Pass(DelaySaver.DelayInSeconds + 0.5);
        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows(Told));
        Assert.Equal(5, SaveFiles.OnDisk<ProfileData>(path).Coins);
        Assert.Single(game.Log.Lines, line => line.StartsWith($"Could not write {path}"));

        obstacle.Delete();
        game.Click("OK");
        game.AwaitScreen(C.Scenes.Gameplay);
        game.Pass(5.1);
        Assert.Equal(15, SaveFiles.OnDisk<ProfileData>(path).Coins);
        Assert.False(Directory.Exists(path + ".tmp"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADelayedSaveRefusedJustBeforeAPauseOrAQuitIsWrittenByIt(bool quits)
    {
        using var game = GameDriver.StartRun(Player.Regular.WithCoins(5), spawners: false);
        var path = C.FilePaths.Profile;
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        G.ProfileService.AddCoin(10, false);
        // Counted beforehand, as the start may have logged saves of its own; the wait below looks
        // for one more than these.
        int saves = game.Log.Lines.Count(line => line == "Save Data");

        // The wait ends and the disk refuses the write, but the game has not heard so yet when it goes.
        game.Until(() => game.Log.Lines.Count(line => line == "Save Data") > saves, DelaySaver.DelayInSeconds + 1);
        // The disk would now take the write, but the one already sent out was refused. The pause
        // or quit must therefore write the profile itself, and not take the earlier attempt for
        // done.
        obstacle.Delete();
        if (quits)
            game.Runtime.Quit();
        else
            game.LoseFocus();

        Assert.Equal(15, SaveFiles.OnDisk<ProfileData>(path).Coins);
    }

    [Theory]
    [InlineData("profile", false)]
    [InlineData("profile", true)]
    [InlineData("run", false)]
    [InlineData("run", true)]
    [InlineData("preferences", false)]
    [InlineData("preferences", true)]
    public void AQuitTellsWhetherTheDiskTookEverySave(string file, bool freedBeforeQuit)
    {
        using var game = GameDriver.StartRun(Player.Regular.WithCoins(5), spawners: false);
        var path = file switch
        {
            "profile" => C.FilePaths.Profile,
            "run" => C.FilePaths.GameData,
            _ => Prefs.Location,
        };
        // The coins and the preference are changed before the name is taken, so the profile and
        // the preferences both have something new to write whichever file is blocked.
        G.ProfileService.AddCoin(10, false);
        Prefs.SetInt(C.PlayerPrefKeys.NumberGameOfDay, 7);
        TakeName(path);
        Tell(game);

        if (freedBeforeQuit)
            Directory.Delete(path);
        // Quit answers true when every save landed, so one file still blocked is enough to make it
        // false.
        Assert.Equal(freedBeforeQuit, game.Quit());

        if (!freedBeforeQuit)
            return;
        // The quit's own writes made up for those refused before it.
        game.Start();
        game.AwaitServices();
        // All three files are checked in every case, so a blocked file must not have held up the
        // other two: 5 + 10 coins, a run to resume and the preference.
        Assert.Equal((15, true, 7), (G.ProfileService.Coin, G.GameDataService.HasSaved, Prefs.GetInt(C.PlayerPrefKeys.NumberGameOfDay)));
    }

    [Fact]
    public void SpaceFreedInTheBackgroundTakesTheProgressBeforeTheGameIsKilledThere()
    {
        using var game = GameDriver.StartRun(Player.Regular.WithCoins(5), spawners: false);
        var path = C.FilePaths.Profile;
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        G.ProfileService.AddCoin(10, false);
        // Focus is not regained in this test, so whatever is written from here on is written in
        // the background.
        game.LoseFocus();
        float now = Time.Now;

        game.PassInBackground(TimeSpan.FromSeconds(30));
        Assert.Equal(5, SaveFiles.OnDisk<ProfileData>(path).Coins);
        obstacle.Delete();
        // Five seconds hold one retry. Game time must not have moved meanwhile, which shows that
        // the retries go by the real clock.
        game.PassInBackground(TimeSpan.FromSeconds(5));
        Assert.Equal(15, SaveFiles.OnDisk<ProfileData>(path).Coins);
        Assert.Equal(now, Time.Now);

        // Landed, it is not written again and again.
        var written = File.ReadAllText(path);
        game.PassInBackground(TimeSpan.FromSeconds(30));
        Assert.Equal(written, File.ReadAllText(path));

        // A kill saves nothing, so the 15 coins found by the next start are those the background
        // retry wrote.
        game.Kill();
        game.Start();
        game.AwaitServices();
        Assert.Equal(15, G.ProfileService.Coin);
    }

    [Fact]
    public void TheRetriesKeepOneRhythmAcrossAPause()
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithCoins(5));
        var path = C.FilePaths.Profile;
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        G.ProfileService.AddCoin(10, false);
        Tell(game);
        // Taken right after the refused write, as the point from which the retries are counted.
        double refused = Time.Real;
        game.AwaitScreen(C.Scenes.Warning);
        game.Click("OK");
        game.AwaitScreen(C.Scenes.MainMenu);

        // Two seconds after the first retry, the next one is three seconds away, wherever they pass.
        Assert.True(Time.Real - refused < 5);
        // Brings the clock to 7 seconds after the refusal, however long the notice took: if 1.2
        // have gone, it passes 5.8. The retry at 5 has then failed and the next is due at 10.
        game.Pass(7 - (Time.Real - refused));
        game.LoseFocus();
        // Removed after the focus loss, whose own write would otherwise take the coins at once and
        // leave no retry to measure.
        obstacle.Delete();
        game.PassInBackground(TimeSpan.FromSeconds(2));
        Assert.Equal(5, SaveFiles.OnDisk<ProfileData>(path).Coins);
        // The two seconds before reach 9, too early for a retry, and these reach 10.5, just past
        // it. Had the pause begun a new wait of five seconds at 7, nothing would be written before
        // 12.
        game.PassInBackground(TimeSpan.FromSeconds(1.5));
        Assert.Equal(15, SaveFiles.OnDisk<ProfileData>(path).Coins);
    }

    [Fact]
    public void PreferencesThatCannotBeWrittenAreToldAndWrittenWhenTheDiskLetsThem()
    {
        using var game = GameDriver.StartInMenu(Player.Regular);
        var path = Prefs.Location;
        TakeName(path);
        Prefs.SetInt(C.PlayerPrefKeys.NumberGameOfDay, 7);

        Tell(game);
        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows(Told));
        game.Click("OK");
        game.AwaitScreen(C.Scenes.MainMenu);

        Directory.Delete(path);
        game.Pass(5.1);
        Assert.Contains($"\"{C.PlayerPrefKeys.NumberGameOfDay}\": 7", File.ReadAllText(path));
        // Once the write has landed, another focus loss must not bring the notice back; the second
        // that follows gives it time to show if it did.
        Tell(game);
        game.Pass(1);
        Assert.Equal(C.Scenes.MainMenu, game.TopScreen);
    }

    [Fact]
    public void PreferencesRefusedByAWriteOfTheirOwnAreToldAndWrittenWhenTheDiskLetsThem()
    {
        // The session's start writes the preferences by itself, as the game comes back to a player.
        using var game = new GameDriver();
        // Prepares the player's files without starting the game, so that the obstacle is in place
        // before the start's own write.
        game.Prepare(Player.Regular);
        var path = Path.Combine(game.DataFolder, "preferences.json");
        var obstacle = Directory.CreateDirectory(path + ".tmp");

        // Told as soon as the story has come to rest, long before anything else would write the preferences again.
        game.Start();
        game.AwaitScreen(C.Scenes.Warning, seconds: 5);
        Assert.True(game.Shows(Told));
        Assert.Single(game.Log.Lines, line => line.StartsWith($"Could not write {path}"));

        obstacle.Delete();
        game.Pass(5.1);
        Assert.Contains("\"game_session_is_starting\": 1", File.ReadAllText(path));
        // True because the retry has landed and nothing is left unsaved.
        Assert.True(game.Quit());
    }

    [Fact]
    public void TheQuitQuestionSaysSoWhileTheProgressCannotBeSaved()
    {
        using var game = GameDriver.StartInMenu(Player.Regular);
        // Expects the menu on top and leaves it there by answering "No", so it can be called again
        // and again in one game.
        void ask(string says)
        {
            game.Back();
            game.AwaitScreen(C.Scenes.Exit);
            Assert.True(game.Shows(says));
            game.Click("No");
            game.AwaitScreen(C.Scenes.MainMenu);
        }

        ask("Your progress is saved.");
        var path = C.FilePaths.Profile;
        TakeName(path);
        G.ProfileService.AddCoin(1, false);
        Tell(game);
        game.AwaitScreen(C.Scenes.Warning);
        game.Click("OK");
        game.AwaitScreen(C.Scenes.MainMenu);
        // The notice has been closed by now, so the question has to go by the state of the saves
        // and not by an open warning.
        ask("Your progress cannot be saved yet");

        Directory.Delete(path);
        game.Pass(5.1);
        ask("Your progress is saved.");
    }

    [Theory]
    [InlineData(C.Scenes.Gameplay)]
    [InlineData(C.Scenes.Tutorial)]
    public void TheNoticeHoldsTheRunAndTheRunIsKeptForTheNextStart(string screen)
    {
        using var game = screen == C.Scenes.Tutorial ? GameDriver.StartTutorial() : GameDriver.StartRun();
        var path = C.FilePaths.GameData;
        TakeName(path);
        // Remembered before the notice stops the time, so that closing it can be checked to bring
        // back the same scale, whatever it was.
        float scale = Time.Scale;

        Tell(game);
        game.AwaitScreen(C.Scenes.Warning);
        float now = Time.Now;
        game.Pass(3);
        Assert.Equal(now, Time.Now);

        game.Click("OK");
        game.AwaitScreen(screen);
        Assert.Equal(scale, Time.Scale);

        // The tutorial hands no run over until it ends, so only a real run has one to resume.
        Directory.Delete(path);
        game.Pass(5.1);
        Assert.Equal(screen == C.Scenes.Gameplay, SaveFiles.OnDisk<GameData>(path).HasSaved);
    }

    [Fact]
    public void ANoticeAlreadyUpIsNeverCoveredByASecond()
    {
        using var game = GameDriver.StartInMenu(Player.Regular);
        // A warning about something else, already open when the save is refused.
        Warning.Open("no_video", "no_video_content");
        TakeName(C.FilePaths.Profile);
        G.ProfileService.AddCoin(1, false);
        Tell(game);

        game.Pass(2);
        // The whole stack is compared, so a second warning on top of the first would fail here.
        // The refusal has to wait its turn, and is told once the first is closed.
        Assert.Equal([C.Scenes.MainMenu, C.Scenes.Warning], game.OpenScreens);
        Assert.False(game.Shows(Told));
        game.Click("OK");
        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows(Told));
        Assert.Equal([C.Scenes.MainMenu, C.Scenes.Warning], game.OpenScreens);
        game.Click("OK");
        game.AwaitScreen(C.Scenes.MainMenu);
    }

    [Fact]
    public void AFailureAtStartIsToldOnceTheStartHasSaidItsOwn()
    {
        // The coin and the focus loss leave 71 in the profile and 70 in its backup. The profile is
        // then emptied and its temporary name blocked, so the start has two things to tell: that
        // it loaded the older save, and that it cannot write.
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(70));
        G.ProfileService.AddCoin(1, false);
        game.LoseFocus();
        var path = C.FilePaths.Profile;
        game.Kill();
        File.WriteAllText(path, "");
        Directory.CreateDirectory(path + ".tmp");

        game.Start();
        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows("the save before it"));
        game.Click("OK");

        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows(Told));
        // The first warning has to be gone before the second opens, not lie beneath it.
        Assert.Single(game.OpenScreens, name => name == C.Scenes.Warning);
        game.Click("OK");
        game.AwaitScreen(C.Scenes.MainMenu);
        Assert.Equal(70, G.ProfileService.Coin);
    }
}

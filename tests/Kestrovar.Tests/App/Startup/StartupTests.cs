/*
 * Follows the start of the game from the title to its first screen, or to its refusal. Saved
 * preferences decide the path: a first launch leads to the story, a return to the tutorial, the
 * menu or the question about a saved run. The failure tests separate a start that is refused,
 * which ends the game with a message, from a later screen that fails, which shows a notice.
 */
using Kestrovar.Utils;

namespace Kestrovar.Tests;

/// <summary>From the title to the first screen, or to the notice of a failed start.</summary>
public sealed class StartupTests : IDisposable
{
    readonly BareScenesGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheTitleStaysAMomentAndAFirstLaunchThenOpensTheStory()
    {
        _game.Start();
        // The title must still be up at 1.4 seconds, and the story must follow within one more.
        _game.Pass(1.4);
        Assert.True(_game.Shows($"V{Host.Version}") && _game.IsShieldDown);

        _game.AwaitScreen(C.Scenes.Story, seconds: 1);
    }

    /// <summary>
    /// 7 and 8 lie on either side of the limit: tutorial step 8 counts as done.
    /// </summary>
    [Theory]
    [InlineData(7, C.Scenes.Tutorial)]
    [InlineData(8, C.Scenes.MainMenu)]
    public void AReturningPlayerStartsInTheTutorialUntilItIsDone(int step, string firstScreen)
    {
        ComeBackAfter(() => G.ProfileService.SetTutorialStep(step));

        _game.AwaitScreen(firstScreen);
    }

    [Theory]
    [InlineData("Yes", C.Scenes.Gameplay, true)]
    [InlineData("No", C.Scenes.MainMenu, false)]
    public void ASavedRunIsOfferedAndOnlyDroppedWhenRefused(string answer, string nextScreen, bool kept)
    {
        ComeBackAfter(() => G.GameDataService.GetGameData().HasSaved = true);
        _game.AwaitScreen(C.Scenes.YesNo);

        _game.Click(answer);
        _game.AwaitScreen(nextScreen);

        Assert.Equal(kept, G.GameDataService.HasSaved);
        // The question itself must be gone too, with only the chosen screen left.
        Assert.Equal([nextScreen], _game.OpenScreens);
    }

    [Fact]
    public void APlayerFromBeforeTheCompensationIsMarkedForOneStartOnly()
    {
        // Without this key the profile looks like one from before the compensation. The next start
        // writes 1, and the one after it moves the value to 2.
        ComeBackAfter(() => Prefs.Delete(C.PlayerPrefKeys.IsCompensateOldUser));
        _game.AwaitServices();
        Assert.Equal(1, Prefs.GetInt(C.PlayerPrefKeys.IsCompensateOldUser));

        _game.Restart();
        _game.AwaitServices();
        Assert.Equal(2, Prefs.GetInt(C.PlayerPrefKeys.IsCompensateOldUser));
    }

    [Fact]
    public void AStartThatCannotGoOnIsRefusedWithoutANotice()
    {
        _game.Configure(new { SaveKeyPhrase = "too short" });
        _game.Start();

        _game.Until(() => !_game.IsRunning, seconds: 1);
        Assert.Contains("SaveKeyPhrase", _game.Refusal);
        Assert.Empty(_game.Log.Errors);
    }

    [Fact]
    public void AStartThatNeverEndsIsRefusedAndWritesNothing()
    {
        _game.Start();
        // With time stopped the start cannot finish. The limit of 30 seconds must therefore run on
        // unscaled time, and 31 seconds are enough to pass it.
        TimeScaler.Register(0);

        _game.Until(() => !_game.IsRunning, seconds: 31);
        Assert.Equal($"The game could not start (a part of it did not answer within 30 s); the log {_game.Log.Location} tells more.", _game.Refusal);
        Assert.Contains(_game.Log.Lines, line => line.Contains("TimeoutException"));
        Assert.Empty(_game.Log.Errors);
        Assert.Empty(Directory.EnumerateFileSystemEntries(_game.DataFolder));
    }

    [Fact]
    public void AScreenThatCannotBeBuiltIsReportedAndOffersToQuit()
    {
        _game.ToleratesErrors = true;
        _game.Start();
        // The builder is replaced after the start but before the story opens, so the failure
        // strikes once the game is already running.
        SceneLoader.Register(C.Scenes.Story, scene => scene.BaseCanvas().Picture("Ui/lost"));

        _game.AwaitFailureNotice(seconds: 3);
        Assert.True(_game.Shows("Ui/lost") && _game.Shows(Host.LogFile));
        _game.Click("Quit");

        Assert.False(_game.IsRunning);
        Assert.Single(_game.Log.Errors);
    }

    /// <summary>
    /// Nothing can be shown without a title, so this failure refuses the start instead of offering
    /// a notice, and logs no error.
    /// </summary>
    [Fact]
    public void ATitleThatCannotBeBuiltRefusesTheStartAndWritesNothing()
    {
        _game.Start();
        SceneLoader.Register("Title", scene => scene.BaseCanvas().Picture("Ui/lost"));

        _game.Until(() => !_game.IsRunning, seconds: 3);
        Assert.Equal($"The game could not start (There is no picture \"Ui/lost\"); the log {_game.Log.Location} tells more.", _game.Refusal);
        Assert.Empty(_game.Log.Errors);
        Assert.Empty(Directory.EnumerateFileSystemEntries(_game.DataFolder));
    }

    void ComeBackAfter(Action play)
    {
        // The services must be ready before state is written. The launch flag keeps the restart
        // from counting as a first launch, and play runs last so that it can change anything set
        // before it.
        _game.Start();
        _game.AwaitServices();
        Prefs.SetInt(C.PlayerPrefKeys.FirstTimeLaunch, 1);
        play();
        _game.Restart();
    }
}

using Kestrovar.Profile;
using static Kestrovar.C.PlayerPrefKeys;

namespace Kestrovar.Tests;

/// <summary>The profile and the preferences are two files, and a game that is killed can leave them out of step.</summary>
public class InterruptionTests
{
    [Fact]
    public void AFirstLaunchThatIsKilledKeepsItsTutorialsAndEarnsNoQuests()
    {
        using var game = GameDriver.StartGame();
        game.AwaitScreen(C.Scenes.Story);
        game.Kill();

        game.Start();
        game.AwaitServices();

        Assert.All(TutorialFlag.Keys, flag => Assert.Equal(TutorialFlag.NotDue, Prefs.GetInt(flag)));
    }

    [Theory]
    [InlineData(false, TutorialFlag.Pending)]
    [InlineData(true, TutorialFlag.Done)]
    public void LostPreferencesCostNeitherTheRunNorTheQuests(bool hadQuests, int questTutorial)
    {
        var player = Player.Graduate.WithBestScore(900).WithSavedRun(new() { HasSaved = true });
        using var game = new GameDriver();
        game.Prepare(hadQuests ? player.WithQuest("Easy01") : player);
        Array.ForEach(Directory.GetFiles(game.DataFolder, "preferences.json*"), File.Delete);

        game.Start();

        // Without its preferences the game takes this for a first launch. The run waits behind the menu's play button.
        game.AwaitScreen(C.Scenes.Story);
        game.Click(Vector2.Zero);
        game.AwaitScreen(C.Scenes.MainMenu);
        Assert.True(G.GameDataService.HasSaved);
        Assert.Equal(questTutorial, Prefs.GetInt(QuestTutorial));
    }

    [Fact]
    public void ATutorialWaitsForTheKatanaThatTheProfileLost()
    {
        using var game = GameDriver.StartGame(Player.Graduate.WithPreference(KatanaTutorial, TutorialFlag.Pending));
        Assert.Null(TutorialFlag.NextInDojo());

        G.ProfileService.SetUnlockKatana(true);
        Assert.Equal(KatanaTutorial, TutorialFlag.NextInDojo());
    }
}

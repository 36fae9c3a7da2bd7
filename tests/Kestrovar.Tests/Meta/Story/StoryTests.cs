/*
 * Plays the film in a simulated game and checks, at chosen moments, which text it shows, what can
 * be heard and which screens are open. Two tests start the game afresh, where the film comes up by
 * itself; the other two open it over the settings of a game begun in the menu. The waits add up
 * from the film's start, so a change to its timing touches several of them at once.
 */
namespace Kestrovar.Tests;

/// <summary>The film, at the first launch and from the settings.</summary>
public sealed class StoryTests
{
    const string Score = "story_film";

    [Fact]
    public void TheFirstLaunchPlaysItToTheEndAndLeadsIntoTheTutorial()
    {
        using var game = GameDriver.StartGame();
        game.AwaitScreen(C.Scenes.Story);
        game.Pass(1);
        Assert.True(game.Shows("perfect lunch"));
        Assert.Contains(Score, game.Audio.Audible);

        // This brings the film to 1 + 15.5 = 16.5 seconds, close to its end: the tutorial has to
        // follow within 2 seconds more.
        game.Pass(15.5);
        Assert.True(game.Shows("Eat, or be eaten!"));
        Assert.Equal(2, game.Audio.TimesPlayed(C.AudioIds.Sound.Bomb));

        game.AwaitScreen(C.Scenes.Tutorial, seconds: 2);
        Assert.DoesNotContain(Score, game.Audio.Audible);
    }

    [Theory]
    [InlineData(7, C.Scenes.Tutorial)]
    [InlineData(8, C.Scenes.MainMenu)]
    public void AButtonHeldSinceTheTitleSkipsItOnce(int tutorialStep, string next)
    {
        using var game = GameDriver.StartGame();
        game.Press(Vector2.Zero);
        game.Until(() => game.TopScreen == C.Scenes.Story);
        // Set while the film is already on top, so the next screen depends on the step as it
        // stands when the film is left: 7 still gives the tutorial, 8 the menu.
        G.ProfileService.SetTutorialStep(tutorialStep);

        game.AwaitScreen(next, seconds: 4);
        var screen = ZZ.SceneManager.Top();
        game.Pass(2);

        // The button is still down. A second skip would have put another screen in this one's
        // place.
        Assert.Same(screen, ZZ.SceneManager.OpenScreens[0]);
    }

    [Theory]
    [InlineData("click")]
    [InlineData("back")]
    [InlineData("watch")]
    public void FromTheSettingsItStartsOverEachTimeAndGivesTheMenuItsMusicBack(string ending)
    {
        using var game = GameDriver.StartInMenu(Player.Regular);
        game.Open(C.Scenes.Setting);
        // Taken before the film covers the settings. The click that ends the film lands on this
        // button, and the list of open screens shows that the button did not react.
        var overAButton = game.Find(C.Scenes.HowTo).Position;

        for (int showing = 0; showing < 2; showing++)
        {
            game.Open(C.Scenes.Story);
            game.Pass(1);
            Assert.True(game.Shows("perfect lunch"));
            Assert.Equal([Score], game.Audio.Audible);
            game.Pass(4);

            if (ending == "click")
                game.Click(overAButton);
            else if (ending == "back")
                game.Back();
            // Watching takes 1 + 4 + 12.5 = 17.5 seconds, enough for the film to close by itself.
            game.Pass(ending == "watch" ? 12.5 : 1);

            Assert.Equal([C.Scenes.MainMenu, C.Scenes.Setting], game.OpenScreens);
            Assert.Equal([C.AudioIds.Music.MainMenu], game.Audio.Audible);
        }
    }

    [Fact]
    public void ItIsSilentWithBothSwitchesOffAndTheMenusTuneIsNotForgotten()
    {
        using var game = GameDriver.StartInMenu(Player.Regular);
        game.Open(C.Scenes.Setting);
        game.Click("Sound");
        game.Click("Music");

        game.Open(C.Scenes.Story);
        game.Pass(8.2);
        Assert.Empty(game.Audio.Audible);

        // The music was off when the film opened and when it closed, yet switching it on must
        // still bring back the menu's tune.
        game.Back();
        game.Click("Music");
        Assert.Equal([C.AudioIds.Music.MainMenu], game.Audio.Audible);
    }
}

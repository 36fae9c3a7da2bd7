/*
 * Checks the popup that announces a new enemy during a run. Most of its tests reach it by earning
 * 150 in a run without spawners, through a helper that returns shortly after it opens; the last
 * opens it directly for a list of enemy types. Together they show that it neither pauses the run
 * nor catches presses, and that it leaves by itself.
 */
using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Tests;

/// <summary>The news of an unlocked enemy.</summary>
public sealed class UnlockEnemyTests
{
    [Fact]
    public void TheRunGoesOnUnderTheNewsWhichTakesNoPressAndLeavesByItself()
    {
        using var game = RunWithNews();
        Assert.True(game.Shows("Sakura Mochi") && game.Shows("320"));
        Assert.False(TimeScaler.IsPaused());

        // The press lands on the news, yet the joystick must turn towards it, which shows that the
        // popup lets it through.
        game.Click(game.The<UnlockEnemy>().Description.Node.Position);
        Assert.True(game.Field.Joystick.Direction.Y > 0.9f);
        game.AwaitScreen(C.Scenes.Gameplay, seconds: 3);
    }

    [Fact]
    public void ItClosesItselfAndNotThePauseOpenedOverIt()
    {
        using var game = RunWithNews();
        game.Open(C.Scenes.Pause);
        game.Pass(3);
        Assert.Equal([C.Scenes.Gameplay, C.Scenes.Pause], game.OpenScreens);
        game.Click("Resume");
        game.AwaitScreen(C.Scenes.Gameplay);
        Assert.False(TimeScaler.IsPaused());
    }

    [Fact]
    public void EveryPlaceInTheOrderHasANameAndOnePicture()
    {
        using var game = GameDriver.StartRun(spawners: false);
        (int Type, string Name)[] enemies =
            [(-1, "Rice Ball"), (2, "Sakura Mochi"), (3, "Mizu Mochi"), (4, "Egg"), (5, "Kakigori"), (99, "Gummy Bear")];
        foreach (var (type, name) in enemies)
        {
            SceneManager.View(C.Scenes.UnlockEnemy, data: new UnlockEnemy.Data { BlockType = type });
            var news = game.AwaitScreen<UnlockEnemy>(C.Scenes.UnlockEnemy);
            Assert.Equal(name, news.Name.Value);
            // A picture left over from the showing before would make two.
            Assert.Single(news.Icon.Children);
            game.Back();
        }
    }

    static GameDriver RunWithNews()
    {
        var game = GameDriver.StartRun(spawners: false);
        game.Earn(150);
        game.AwaitScreen(C.Scenes.UnlockEnemy);
        game.Pass(0.4);
        return game;
    }
}

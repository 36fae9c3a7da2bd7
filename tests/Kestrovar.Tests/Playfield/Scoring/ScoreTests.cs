/*
 * Earns points through kills and checks the shown score, the celebration and the best score that
 * survives a relaunch.
 */
using Kestrovar.Scenes;

namespace Kestrovar.Tests;

/// <summary>A run's score and the best score.</summary>
public class ScoreTests
{
    static bool Celebrates(GameDriver game) => game.All<Rig>().Any(rig => rig.ClipOn() == "reach_hiscore");

    /// <summary>
    /// Equalling the best of 12 is not enough; 16 passes it and celebrates, and 17 must not do so
    /// again. With no earlier best there is nothing to celebrate.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(0, false)]
    public void PassingTheBestScoreIsCelebratedOnceAndStoredAtEveryKill(int best, bool celebrated)
    {
        using var game = GameDriver.StartRun(Player.Regular.WithBestScore(best), spawners: false);

        game.Earn(12);
        Assert.False(Celebrates(game));
        game.Earn(4);
        Assert.Equal(celebrated, Celebrates(game));
        game.Pass(2.5);
        game.Earn(1);

        Assert.False(Celebrates(game));
        // The number 17 stands on the screen twice, as the score and as the best score.
        Assert.Equal(2, game.VisibleTexts().Count(text => text == "17"));
        game.Relaunch();
        Assert.Equal(17, G.ProfileService.BestScore);
    }

    [Fact]
    public void OnlyKillsCountAndEachOnlyOnceAfterARestart()
    {
        using var game = GameDriver.StartRun(spawners: false);
        game.Earn(5);
        game.The<GameplayController>().resetGame(startOver: false);

        // A block removed without a kill gives no points. If the restart left a second listener
        // behind, the 60 would count double.
        game.PlaceBlock(new(3, 3)).Destroyer.DoDestroy();
        game.Earn(60);

        Assert.Equal(60, game.Field.Score.Current);
        // Sixty passes two milestones, and a change of score reaches only one.
        Assert.Single(G.ProfileService.ListRewardMilestoneData);
        Assert.True(game.Shows("lv: 1"));
    }
}

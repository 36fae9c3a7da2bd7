/*
 * Plays runs up to chosen scores and compares the prizes stored in the profile with what the score
 * bar shows. Reaching a milestone adds an entry to the profile's reward list, marks the box as
 * done and, after the last box, moves on to the next set. The list lives in the profile and not in
 * the run, so it keeps growing across runs until it is cleared.
 */
using Kestrovar.UI;

namespace Kestrovar.Tests;

/// <summary>The gift boxes along the score bar.</summary>
public class MilestoneTests
{
    static IEnumerable<(string, int)> Prizes => G.ProfileService.ListRewardMilestoneData.Select(prize => (prize.Id, prize.Num));

    static string Goal(GameDriver game) => game.Find("Goal").Require<Text>().Shown;

    /// <summary>The boxes from left to right: red, blue or done.</summary>
    static string Boxes(GameDriver game) => string.Join(' ', game.All<ItemRewardMilestone>().Select(box =>
        box.ImgRewardBox.Picture == box.SpriteCheckRewarded ? "done"
        : box.ImgRewardBox.Picture == box.SpriteRewardBox[0] ? "red" : "blue"));

    /// <summary>
    /// Earn takes a gain, so each target score is turned into the difference from the current one,
    /// read anew at every step: after 19, a target of 20 earns 1.
    /// </summary>
    static void Reach(GameDriver game, params int[] scores) =>
        Array.ForEach(scores, score => game.Earn(score - game.Field.Score.Current));

    [Fact]
    public void AMilestonePaysItsPrizeOnceThenCoinsAndTheLastStartsTheNextSet()
    {
        using var game = GameDriver.StartRun(spawners: false);
        Reach(game, 19, 20, 75);
        Assert.Equal([("gold", 30), ("ktn001", 1)], Prizes);
        Assert.Equal(("done done red red", "150"), (Boxes(game), Goal(game)));
        Assert.Equal(0.5f, game.Field.ProgressBar.Track.Node.Require<Slider>().Value);

        // In the next run the two prizes already won are replaced by coins, 30 and 40, and their
        // boxes are blue from the start. The other two still pay their items.
        G.ProfileService.ClearRewardMilestone();
        game.OpenRun(spawners: false);
        Assert.Equal("blue blue red red", Boxes(game));
        Reach(game, 20, 50, 100, 150);

        Assert.Equal([("gold", 30), ("gold", 40), ("srk016", 1), ("chr002", 1)], Prizes);
        Assert.Equal(("red red red red", 320), (Boxes(game), G.ProfileService.CurrentMilestonScore));
        game.Field.UnlockProgress.OnUnlockNewBlock();
        Assert.Equal("320", Goal(game));
    }

    [Fact]
    public void AResumedRunIsNotPaidAgainAndAnOwnedPrizeTurnsIntoCoins()
    {
        using var game = GameDriver.StartRun(Player.Regular.WithBestScore(400).Owning("srk018"), spawners: false);
        // With two milestones marked as passed before Init, going through their scores again pays
        // nothing. The third prize is already owned and becomes 140 coins, once, although the
        // score moves on to 541.
        game.Field.UnlockProgress.UpdateIndexMilestoneFromGameData(2);
        game.Field.UnlockProgress.Init();
        Assert.Equal(("done done red red", "690"), (Boxes(game), Goal(game)));

        Reach(game, 539, 540, 541);

        Assert.Equal([("gold", 140)], Prizes);
    }

    /// <summary>
    /// The goal must lie above the best score: a stored 3200 doubles to 6400 for a best of 5000,
    /// and a best of exactly 6400 needs 12800.
    /// </summary>
    [Theory]
    [InlineData(5000, 6400, 6400)]
    [InlineData(5000, 3200, 6400)]
    [InlineData(6400, 0, 12800)]
    public void PastTheLastUnlockTheGoalKeepsDoublingAndPaysCoins(int best, int stored, int goal)
    {
        var player = Player.Regular.WithBestScore(best).With(profile => profile.CurrentMilestoneScore = stored);
        using var game = GameDriver.StartRun(player, spawners: false);
        Assert.Equal(("blue blue blue blue", $"{goal}"), (Boxes(game), Goal(game)));

        // The boxes stand at the quarters of the goal: 1600, 3200, 4800 and 6400. They are reached
        // one by one because one change of score pays only one milestone.
        Reach(game, goal / 4 - 1, goal / 4, goal / 2, goal * 3 / 4, goal);
        game.Field.UnlockProgress.OnUnlockNewBlock();

        Assert.Equal([("gold", 240), ("gold", 400), ("gold", 560), ("gold", 900)], Prizes);
        Assert.Equal($"{2 * goal}", Goal(game));
    }
}

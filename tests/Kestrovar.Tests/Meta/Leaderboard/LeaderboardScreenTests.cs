/*
 * Plays the leaderboard screen against generated rankings and checks which rows can be seen, which
 * one is framed as the player's, and when the extra pinned row is live. OpenBoard starts a game in
 * which Kestro holds a chosen rank, and the other helpers then switch tabs, scroll and read rows
 * back from the live list. ShowNearMe and Scroll both let game time pass before returning, so
 * assertions see a list that has had time to load or glide. The game is disposed at the end of
 * each test.
 */
using Kestrovar.UI;

namespace Kestrovar.Tests;

/// <summary>The leaderboard's two tabs and the player's pinned row.</summary>
public sealed class LeaderboardScreenTests
{
    /// <summary>
    /// With enough rows on both sides the player stands fourth of seven: rank 112 puts 109 on top.
    /// Near the start the view stops at rank 1, and rank 128 of 130 shows 124 to 130.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(5, 5, 1)]
    [InlineData(10, 9, 4)]
    [InlineData(130, 1, 1)]
    [InlineData(130, 3, 1)]
    [InlineData(130, 112, 109)]
    [InlineData(130, 128, 124)]
    [InlineData(130, 129, 123)]
    [InlineData(130, 130, 124)]
    public void NearMeBringsThePlayerIntoViewWhereverTheTopScoresWereLeft(int players, int rank, int topRank)
    {
        using var game = OpenBoard(players, rank);
        // Leaves the first tab at its far end, so a scroll offset carried over to the other tab
        // would show up as wrong rows. That tab holds at most 100 rows, hence the cap in the next
        // check.
        Scroll(game, notches: -200);
        Assert.Equal(Math.Min(players, 100), RowsInView(game)[^1].Rank);

        ShowNearMe(game);

        Assert.Equal(Enumerable.Range(topRank, Math.Min(players, 7)), RowsInView(game).Select(row => row.Rank));
        Assert.Equal(rank, FramedRank(game));
        Assert.False(List(game).ItemLeaderboardPlayer.IsLive);
    }

    [Fact]
    public void ThePlayersRowIsPinnedToTheEndThatItLeftByAndOnlyNearMe()
    {
        using var game = OpenBoard(players: 130, rank: 60);
        var (list, pinned) = (List(game), List(game).ItemLeaderboardPlayer);
        Assert.False(pinned.IsLive);

        // The second visit proves that changing tabs leaves no pinning state behind.
        for (int visit = 0; visit < 2; visit++)
        {
            ShowNearMe(game);
            // Dragging upwards moves the list towards lower ranks, so row 60 leaves by the top;
            // the 50 notches further down send it out by the bottom.
            game.Drag(new(0, -7), new(0, 4));
            game.Pass(1);
            Assert.Equal((true, list.ParentPlayerInfoTop.Position), (pinned.IsLive, pinned.Node.Position));
            Scroll(game, notches: 50);
            Assert.Equal((true, list.ParentPlayerInfoBottom.Position), (pinned.IsLive, pinned.Node.Position));
            Assert.True(game.Shows("#60") && game.Shows("Kestro"));
            Scroll(game, notches: -9);
            Assert.False(pinned.IsLive);

            // Pins the row again first, so that the switch to Global has something to clear.
            Scroll(game, notches: 50);
            game.Click("Global");
            game.Pass(1.5);
            Assert.Equal((false, 1), (pinned.IsLive, RowsInView(game)[0].Rank));
        }
    }

    [Fact]
    public void EachOpeningLoadsAfreshAndATabOnlyOnce()
    {
        using var game = OpenBoard(players: 3, rank: 2);
        ShowNearMe(game);
        // The file changes while the screen is open, so the three rows still shown after both
        // clicks prove that a loaded tab is not read again. The new name looks like markup and
        // must appear literally, and the score is too big for an int.
        File.WriteAllText(Path.Combine(game.DataFolder, "leaderboard.json"), """{"best_scores": {"<b>Ann</b>": 12345678901}}""");
        game.Click("Global");
        game.Click("Global");
        Assert.Equal(3, RowsInView(game).Length);

        game.Click("Close");
        game.AwaitScreen(C.Scenes.MainMenu);
        game.Open(C.Scenes.Leaderboard);

        Assert.Single(RowsInView(game));
        Assert.True(game.Shows("<b>Ann</b>") && game.Shows("12345678901"));
        Assert.Null(FramedRank(game));
        // The first btn_global precedes the click on NearMe, so it comes from the opening itself.
        // Two clicks on Global add just one entry, and the reopening adds the last.
        Assert.Equal(["btn_global", "btn_local", "btn_global", "btn_global"], game.Taps().Where(id => id != "btn_leaderboard"));
    }

    [Fact]
    public void TheTabsAreLockedWhileAPageLoads()
    {
        using var game = OpenBoard(players: 130, rank: 60);

        game.Click("NearMe");
        Assert.True(List(game).ImgLoading.Active);
        // Calls the handler directly, so the lock has to hold in the handler itself and not only
        // in what the pointer can reach.
        List(game).OnTabLeaderboardGlobalClick();
        game.Pass(1.5);

        Assert.False(List(game).ImgLoading.Active);
        Assert.Equal(57, RowsInView(game)[0].Rank);
    }

    static GameDriver OpenBoard(int players, int rank)
    {
        // Scores fall by one per place, from 999 for rank 1, so position i in the sequence is also
        // the rank and no two players tie.
        var game = GameDriver.StartRanked(
            Enumerable.Range(1, players).Select(i => (i == rank ? "Kestro" : $"Rival {i}", 1000L - i)));
        game.Open(C.Scenes.Leaderboard);
        return game;
    }

    static LeaderboardManager List(GameDriver game) => game.The<LeaderboardManager>();

    static void ShowNearMe(GameDriver game)
    {
        game.Click("NearMe");
        game.Pass(1.5);
    }

    static void Scroll(GameDriver game, float notches)
    {
        game.Point(Vector2.Zero);
        game.TurnWheel(notches);
        game.Pass(1);
    }

    static Data.Leaderboard[] RowsInView(GameDriver game)
    {
        // A row counts while its node's position lies inside the view, so one cut by the edge
        // counts only if that point is still within.
        var view = List(game).View.Node.Require<Rect>();
        return [.. List(game).Items.Where(row => row.IsLive && view.Contains(row.Node.Position)).Select(row => row.data)];
    }

    /// <summary>
    /// Gives null when the frame is missing or hidden, as it is when the player is not in the list.
    /// </summary>
    static int? FramedRank(GameDriver game) =>
        List(game).ImgBgPlayer is { ActiveInTree: true } frame ? frame.GetAbove<ItemLeaderboard>()!.data.Rank : null;
}

/*
 * Photographs the top bar of a run, once as a best score is passed and once with large numbers and
 * coins in flight. Points are added through the driver, not won by play.
 */
using Kestrovar.UI;

namespace Kestrovar.Playtest;

/// <summary>The top bar of a run, and what hangs from it.</summary>
static class ProgressStops
{
    public static void TopBarNewBest(Album album)
    {
        var player = Player.Regular.WithCoins(1240).WithBestScore(60).WithQuest("Easy09").WithQuest("Hard05");
        using var game = GameDriver.StartRun(player);
        game.Pass(12);
        // The added points alone come to 25, 55 and 75, so the third at the latest passes the best
        // of 60.
        foreach (int points in (int[])[25, 30, 20])
            game.Earn(points);
        game.Pass(0.6);
        album.Take(game, "TopBarNewBest");
    }

    public static void TopBarOfAMaster(Album album)
    {
        using var game = GameDriver.StartRun(Player.Regular.WithCoins(1_234_567).WithBestScore(123_456), spawners: false);
        game.Earn(45_678);
        CollectCoinEffect.Launch(game.Field.Canvas, new(3, 3), game.Field.CoinPanel.Icon.Position, seconds: 4);
        // Stops 2.5 seconds into a 4 second flight, so the coins are still on their way.
        game.Pass(2.5);
        album.Take(game, "TopBarOfAMaster");
    }
}

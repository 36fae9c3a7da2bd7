/*
 * Follows a treasure chest from its arrival to its prize, its departure or a restart, and checks
 * the odds of its coming. The chest tests lure one out and compare the saved balance, the run's
 * own coins and the counter on screen. The odds are seen only through the log, so that test reads
 * the latest line that reports them.
 */
using Kestrovar.Scenes;
using Kestrovar.UI;

namespace Kestrovar.Tests;

/// <summary>The treasure chest and its odds.</summary>
public class ChestTests
{
    [Fact]
    public void HitsShakeCoinsOutAndOpeningItPaysTenMore()
    {
        using var game = GameDriver.StartRun(Player.Regular.WithQuest("Medium09"), spawners: false);
        var chest = game.LureChest();
        Assert.Equal(30, chest.Health.Current);

        // Fifteen hits, four a second: every other one lands while it is still shaking.
        game.ShootDown(chest);
        int shaken = G.ProfileService.Coin;
        // Fifteen hits on 30 health take 2 each. About half of them shake out a coin, and the
        // range leaves room for where the shakes begin.
        Assert.InRange(shaken, 6, 9);
        Assert.Equal(1, G.ProfileService.GetProgressScoreByID("Medium09"));

        game.Pass(1.5);
        Assert.True(game.Shows("+10"));
        game.Pass(4);
        Assert.Equal([shaken + 10, shaken + 10], [G.ProfileService.Coin, game.Field.Coin.Current]);
        Assert.Equal($"{shaken + 10}", game.Field.CoinPanel.CoinValue.Value);
        Assert.False(chest.Exists);
    }

    [Fact]
    public void LeftAloneItWalksOffUnopenedAndNoOtherComes()
    {
        using var game = GameDriver.StartRun(Player.Regular.WithQuest("Medium09"), spawners: false);
        // With the gun off nothing can open the chest, so it has to leave by itself.
        game.Field.Gun.SetEnable(false);
        Prefs.SetInt(C.PlayerPrefKeys.TurnCount, 2);
        var chest = game.LureChest();
        Assert.Equal(40, chest.Health.Current);
        Assert.False(chest.Health.CanAffect);

        game.Until(() => !chest.Exists);

        Assert.Equal([0, 0], [G.ProfileService.Coin, G.ProfileService.GetProgressScoreByID("Medium09")]);
        // The chest that walked off was this run's one chance, so luring another must fail.
        Assert.Throws<InvalidOperationException>(game.LureChest);
    }

    [Fact]
    public void ARestartWhileItPaysKeepsThePrizeAndClearsTheRest()
    {
        using var game = GameDriver.StartRun(spawners: false);
        var chest = game.LureChest();
        game.ShootDown(chest);
        int shaken = G.ProfileService.Coin;
        // One second after the opening the prize is still on its way, so the restart falls in the
        // middle of the payment.
        game.Pass(1);

        game.The<GameplayController>().resetGame(startOver: false);
        game.Step();
        Assert.False(chest.Exists);
        Assert.DoesNotContain(game.All<CollectCoinEffect>(), burst => burst.IsLive);

        game.Pass(3);
        Assert.Equal($"{shaken + 10}", game.Field.CoinPanel.CoinValue.Value);
    }

    [Fact]
    public void TheFirstFourRunsOfADayHaveTheBestOddsAndEachRunCountsOnce()
    {
        using var game = GameDriver.StartRun(spawners: false);
        game.Relaunch();
        // The count is set between relaunch and opening, because the run settles its odds as it
        // opens. With three runs behind it, this is the fourth and still gets the best odds.
        Prefs.SetInt(C.PlayerPrefKeys.NumberGameOfDay, 3);
        var run = game.OpenRun(spawners: false);
        Assert.EndsWith("0.02 increase: 0.001", Odds());

        game.Field.RewardBoxSpawner.OnGameOver();
        run.resetGame(startOver: true);

        // Game over and restart both close the same run, yet the count goes from 3 to 4 and not to
        // 5.
        Assert.Equal(4, Prefs.GetInt(C.PlayerPrefKeys.NumberGameOfDay));
        Assert.EndsWith("0.005 increase: 0.005", Odds());

        game.LureChest();
        // One step up from the starting odds: 0.005 + 0.005 = 0.01.
        Assert.Contains(game.Log.Lines, line => line.EndsWith("rewardbox chance: 0.01"));

        // Left in the background overnight, this run is the new day's first.
        game.LoseFocus();
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.RegainFocus();
        run.resetGame(startOver: true);
        Assert.EndsWith("0.02 increase: 0.001", Odds());

        string Odds() => game.Log.Lines.Last(line => line.Contains("rewardbox chance: "));
    }
}

/*
 * Exercises buying, upgrading, unlocking, refunds and conversion of old saves through the profile
 * service, with the data service supplying prices and derived strengths. A test describes a
 * starting player, launches a game from it, calls the services and often relaunches to prove that
 * the result was saved. Both services are reached through static G, so the properties below
 * resolve to whichever game is running at that moment. Expected numbers come from the tables where
 * possible, so rebalancing a price need not break a test.
 */
using Kestrovar.Data;
using Kestrovar.Profile;
using Kestrovar.ZMBus;
using static Kestrovar.C.PlayerPrefKeys;

namespace Kestrovar.Tests;

/// <summary>What the player owns, has upgraded and has been taught.</summary>
public class ProfileTests
{
    static ProfileService Saved => G.ProfileService;
    static DataService Tables => G.DataService;

    [Fact]
    public void BuyingEquippingAndUpgradingSurviveARestart()
    {
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(1000));
        Assert.True(Saved.AddKatana("ktn002"));
        Saved.ConsumeCoin(700);
        Saved.SetCurrentKatana("ktn002");
        Saved.UpgradeKatana("ktn002", 50);
        Saved.UpgradePowerUp("pw004", 35);

        game.Relaunch();

        var katana = Saved.GetCurrentKatana();
        // The coins left are 1000 - 700 - 50 - 35 = 215.
        Assert.Equal(("ktn002", 215, 1), (katana.Id, Saved.Coin, Saved.CurrentBombLevel));
        Assert.Equal(katana.Damage + katana.DamageIncreasePerLevel, Tables.GetKatanaDamage());
        // The first bomb level gives the bare base of 2.3, whereas the freeze power-up, not
        // upgraded here, stays one addition below its base of 4.
        Assert.Equal(2.3f, Tables.GetBombSize());
        Assert.Equal(4 - Tables.FreezeDurationAdditionPerLevel, Tables.GetFreezeDuration());
    }

    [Fact]
    public void AnUpgradePaidForInTheDojoIsKeptAcrossARestart()
    {
        using var game = GameDriver.StartInDojo(Player.Regular.WithCoins(100));
        // Read before the click, because the upgrade itself moves the price on to the next level.
        var price = Tables.GetPriceUpgradePowerUp("pw002");
        game.Click("Upgrade");

        game.Relaunch();

        Assert.Equal((1, 100 - price), (Saved.CurrentLevelUpLevel, Saved.Coin));
        Assert.Equal(C.GameConfig.PowerUpConfig.LevelUp.Firerate, Tables.GetLevelUpFirerate());
    }

    [Fact]
    public void WhatIsRefusedCostsAndChangesNothing()
    {
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(40).WithBestScore(10).FullyUpgraded()
            .With(profile => (profile.KatanaRankSystemData.BasicKatanaRank, profile.ChosenBag) = (1, ProfileService.NoBag)));
        // Created after the game has started, so it counts only coin events caused by the calls
        // below.
        var listener = new CoinListener();
        // The calls fail for different causes, such as 41 coins asked of 40, a best score of 9
        // below the present 10, or a katana id given to a power-up method. Assert.Throws accepts
        // exactly InvalidOperationException, so a derived or unrelated exception would fail the
        // test.
        Action[] refused =
        [
            () => Saved.ConsumeCoin(41),
            () => Saved.SetBestScore(9),
            () => Saved.SetCurrentShuriken("srk002"),
            () => Saved.UpgradeKatana("ktn001", 41),
            () => Saved.UpgradeKatana("pw001", 1),
            () => Saved.UpgradeKatana("comingsoon", 1),
            () => Saved.UpgradePowerUp("pw009", 1),
            () => Saved.UpgradePowerUp("pw001", 1),
            () => Saved.GetCurrentLevelPowerUp("ktn001"),
            () => Saved.SetChosenBag(99),
        ];

        Assert.All(refused, attempt => Assert.Throws<InvalidOperationException>(attempt));

        Assert.Equal((40, 10, 1, 0), (Saved.Coin, Saved.BestScore, Saved.BasicKatanaRank, listener.Heard));
        Assert.Equal(("srk001", ProfileService.NoBag), (Saved.GetCurrentShuriken().Id, Saved.GetChosenBagId()));
        // Adding an owned katana or removing a character that is not owned reports false instead
        // of throwing.
        Assert.False(Saved.AddKatana("ktn001") || Saved.RemoveCharacter("chr002"));
        // Passing false keeps this addition silent: the balance goes from 40 to 41 and then to 0,
        // yet one event is heard. Spending the exact balance is allowed.
        Saved.AddCoin(1, false);
        Saved.ConsumeCoin(41);
        Assert.Equal((0, 1), (Saved.Coin, listener.Heard));
    }

    [Fact]
    public void EveryUpgradeAddsOneStepAndCostsMoreThanTheLast()
    {
        using var game = GameDriver.StartGame(Player.Regular.Rich());
        var bomb = Tables.GetPowerUpDataByID("pw004")!;
        Assert.Equal(bomb.BaseCoindEachRank[0], Tables.GetPriceUpgradePowerUp("pw004"));
        Assert.Equal(Saved.GetCurrentKatana().BaseCoinEachRank[0], Tables.GetPriceUpgradeKatana("ktn001"));

        List<int> prices = [];
        // Levels are counted across the ranks, so the loop runs to the sum of all ranks' levels
        // and crosses each promotion on the way.
        for (var level = 1; level <= bomb.LevelEachRank.Sum(); level++)
        {
            prices.Add(Tables.GetPriceUpgradePowerUp("pw004"));
            Saved.UpgradePowerUp("pw004", prices[^1]);
            // Level 1 adds nothing to 2.3 and level 3 adds two steps; a promotion to the next rank
            // must not reset the size.
            Assert.Equal(2.3f + bomb.PowerAdditionPerLevel * (level - 1), Tables.GetBombSize());
        }

        Assert.Equal((bomb.Rank, bomb.LevelEachRank[^1]), (Saved.CurrentBombRank, Saved.CurrentBombLevel));
        Assert.Equal(prices.Order(), prices);
    }

    [Fact]
    public void EachTutorialIsArmedByItsFirstOccasionOnly()
    {
        using var game = GameDriver.StartGame(Player.Graduate);
        var flags = TutorialFlag.Keys;
        // Coins and best score both stop one short of their thresholds, and the katana unlock is
        // passed as false, so no flag may move yet.
        Saved.AddCoin(Tables.GetPriceUpgradePowerUp("pw002") - 1, false);
        Saved.SetBestScore(99);
        Saved.SetUnlockKatana(false);
        Assert.All(flags, flag => Assert.Equal(TutorialFlag.NotDue, Prefs.GetInt(flag)));

        Saved.AddCoin(1, false);
        Saved.SetBestScore(100);
        // Two characters are added, but the preference checked below must keep the first one,
        // chr002.
        Saved.AddCharacter("chr002");
        Saved.AddCharacter("chr003");
        Saved.AddShuriken("srk016");
        Saved.SetUnlockKatana(true);
        Assert.All(flags, flag => Assert.Equal(TutorialFlag.Pending, Prefs.GetInt(flag)));
        Assert.Equal(("chr002", "srk016"), (Prefs.GetString(FirstCharaterUnlocked), Prefs.GetString(FirstSurikentUnlocked)));

        // A finished tutorial must not return to pending when the score rises past the threshold
        // again.
        Prefs.SetInt(QuestTutorial, TutorialFlag.Done);
        Saved.SetBestScore(101);
        Assert.Equal(TutorialFlag.Done, Prefs.GetInt(QuestTutorial));
    }

    [Fact]
    public void OnlyAPlayerFromBeforeTheTutorialsIsSparedThem()
    {
        // The first game is disposed before the second starts, because preferences and services
        // are shared static state.
        using (var newcomer = GameDriver.StartGame())
        {
            newcomer.Relaunch();
            Assert.All(TutorialFlag.Keys, flag => Assert.Equal(TutorialFlag.NotDue, Prefs.GetInt(flag)));
        }

        using var oldHand = GameDriver.StartGame(Player.Graduate.With(profile => profile.IsUpdateUser = false));
        Assert.All(TutorialFlag.Keys, flag => Assert.Equal(TutorialFlag.Done, Prefs.GetInt(flag)));
    }

    [Fact]
    public void EnemiesUnlockOneAtATime()
    {
        using var game = GameDriver.StartGame(Player.Regular);
        Assert.False(Saved.CheckAndUnlockNextBlockType(149));

        List<int> goals = [];
        // A score of 5000 is enough for every unlock, yet one call opens a single enemy type. Five
        // calls succeed, and the last goal repeats 3200 because nothing further remains to unlock.
        while (Saved.CheckAndUnlockNextBlockType(5000))
            goals.Add(Saved.GetNextScoreToUnlockEnemey());

        Assert.Equal([320, 690, 1490, 3200, 3200], goals);
        Assert.True(Saved.IsUnclockAll());
    }

    [Fact]
    public void PayingOutABagLeavesTheTableWhole()
    {
        using var game = GameDriver.StartGame(Player.Regular);
        // Bag 3 is refused until the old choice has been reset and the pool created, so the order
        // of the next calls matters.
        Assert.Throws<InvalidOperationException>(() => Saved.SetChosenBag(3));
        Saved.ResetChoseBag();
        Saved.CreateBagPool();
        Saved.SetChosenBag(3);
        Saved.RemoveRewardFromChosenBag(0);
        // If the payout removed the reward from the table's own list, Skip(1) would drop a second
        // one and the two sequences would differ.
        Assert.Equal(Tables.GetCoinBagById(3).CoinRewards.Skip(1), Saved.GetCoinRewards());

        game.Relaunch();

        Assert.Equal(Tables.GetCoinBagById(3).CoinRewards.Skip(1), Saved.GetCoinRewards());
        Assert.Equal(Tables.CoinBags.Skip(1).Select(bag => bag.Id), Saved.GetBagPool());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RetiredItemsAreRefundedOnceAndSomethingOwnedIsEquipped(bool ownsTheFreeOnes)
    {
        using var game = GameDriver.StartGame(Player.Regular.With(profile => (profile.Characters, profile.Katanas) = ([], []))
            .Owning(ownsTheFreeOnes ? ["chr001", "ktn001"] : [])
            .Equipping("chr008", "chr009", "ktn006"));
        // Retired rows are missing from the loaded Tables, so prices are taken from the raw lists.
        // Rows count from zero: index 7 is chr008, 8 is chr009, and katana index 5 is ktn006.
        var characters = Table.ReadList(C.ResourcePaths.Characters, row => new Character(row));
        var refund = characters[7].Price + characters[8].Price
            + Table.ReadList(C.ResourcePaths.Katanas, row => new Katana(row))[5].Price;

        Assert.Equal(("chr001", "ktn001", refund), (Saved.GetCurrentCharacter().Id, Saved.GetCurrentKatana().Id, Saved.Coin));
        Assert.Equal(characters.Count - 3, Tables.Characters.Count);
        Assert.Null(Tables.GetKatanaDataById("ktn006"));

        // The same total after another start shows that the refund is not paid twice.
        game.Relaunch();
        Assert.Equal(refund, Saved.Coin);
    }

    [Fact]
    public void AProfileFromBeforeRanksIsConvertedOnce()
    {
        // Setting the three preferences to 0 marks the conversions as still to be done. The old
        // ids begin with "tkn" and must come out as "ktn".
        using var game = GameDriver.StartGame(Player.Regular.Owning("tkn002").Equipping("tkn005")
            .WithPreference(IsCompensateOldUser, 0).WithPreference(ConvertLevelPowerUp, 0).WithPreference(ConvertLevelKatana, 0)
            .With(profile =>
                (profile.LevelOf("pw004"), profile.LevelOf("pw003"), profile.LevelOf("ktn002")) = (8, 1, int.MaxValue)));

        // The second pass repeats the checks after a relaunch, where converting already converted
        // levels would change the numbers.
        for (var start = 0; start < 2; start++, game.Relaunch())
        {
            Assert.Equal("ktn005", Saved.GetCurrentKatana().Id);
            Assert.True(Saved.HasKatana("ktn002") && !Saved.HasKatana("tkn002"));

            // Eight old levels of 0.175 are worth 1.4, counted from one step below the base.
            var step = Tables.BombRadiusAdditionPerLevel;
            // Converted levels are whole steps, so the size may miss the old worth by up to half a
            // step.
            Assert.Equal(2.3f - step + 1.4f, Tables.GetBombSize(), step / 2);
            Assert.Equal(1, Saved.CurrentFreezeLevel);
            // An old level of int.MaxValue must end at the top rank and level without overflowing.
            Assert.True(Tables.GetKatanaDataById("ktn002")!.IsAtTop(Saved.AdvancedKatanaRank, Saved.AdvancedKatanaLevel));
        }
    }

    sealed class CoinListener : Subscriber
    {
        public CoinListener() => G.MessageBus.Subscribe(Topic.CoinChange, this);

        public int Heard { get; private set; }

        public void OnEvent(Event e) => Heard++;
    }
}

/*
 * Loads the shipped tables through `DataService` on a headless engine and checks the relations
 * between them that the game relies on: counts, order, ranges, and IDs that point from one table
 * to another. The constructor runs the loading to its end before each test, and `Dispose` shuts
 * the engine down. Most tests read the loaded `_tables`; the quest lists, the rigs and the raw
 * text file are read directly. `Gear` joins the three shelves without their closing "coming soon"
 * entries.
 */
using System.Text.Json;
using Kestrovar.Data;
using static Kestrovar.C.GameConfig;

namespace Kestrovar.Tests;

/// <summary>What the game takes for granted about its tables.</summary>
public sealed class ShippedTableTests : IDisposable
{
    const int PipsInABar = 10;

    /// <summary>
    /// The engine starts before the data service is made, as fields are initialized in this order.
    /// </summary>
    readonly Headless _engine = Headless.StartEngine();
    readonly DataService _tables = new();

    // Loaded without a profile, so that the retired items are still there.
    public ShippedTableTests()
    {
        // `Init` does its work piece by piece, so it is advanced by hand with an engine step after
        // each piece until nothing is left.
        for (var load = _tables.Init(); load.MoveNext();)
            _engine.Step();
    }

    IEnumerable<DojoItem> Gear =>
        _tables.Characters.Concat<DojoItem>(_tables.Shurikens).Concat(_tables.Katanas)
            .Where(item => item.Id != DojoItem.ComingSoonId);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheShelvesAreCompleteAndOnlyTheFirstItemsAreFree()
    {
        // Compares IDs in order: `chr001` to `chr012`, then the "coming soon" entry. A new item
        // therefore needs its count raised here.
        Assert.Equal(Shelf("chr", 12), _tables.Characters.Select(item => item.Id));
        Assert.Equal(Shelf("srk", 20), _tables.Shurikens.Select(item => item.Id));
        Assert.Equal(Shelf("ktn", 6), _tables.Katanas.Select(item => item.Id));
        Assert.Equal(["chr001", "srk001", "ktn001"], Gear.Where(item => item.Price <= 0).Select(item => item.Id));
        // `Gear` leaves these last entries out, so the check for free items above does not see
        // them. A price of 0 would make them look free.
        Assert.All<DojoItem>([_tables.Characters[^1], _tables.Shurikens[^1], _tables.Katanas[^1]],
            peg => Assert.NotEqual(0, peg.Price));
        Assert.All(Gear.Concat(_tables.PowerUps), item => Assert.True(item.Name != "" && item.Description != "", item.Id));

        static IEnumerable<string> Shelf(string prefix, int count) =>
            Enumerable.Range(1, count).Select(number => $"{prefix}{number:D3}").Append(DojoItem.ComingSoonId);
    }

    [Fact]
    public void EveryShurikenFitsItsBarsAndNoneIsBestAtEverything()
    {
        // The last entry is the "coming soon" one, which has no real values.
        var shurikens = _tables.Shurikens[..^1];
        Assert.All(shurikens, one =>
        {
            // Speed is halved before it is held against the bar, so a speed of 20 fills all 10
            // pips.
            Assert.All([one.FireRate, one.Size, one.Speed / 2], pips => Assert.InRange(pips, 1, PipsInABar));
            Assert.Contains($"Damage {one.Damage}.", one.Description);
            // Each shuriken must be beaten by another in damage or in fire rate, so none may lead
            // in both.
            Assert.Contains(shurikens, other => other.Damage > one.Damage || other.FireRate > one.FireRate);
        });
    }

    [Fact]
    public void UpgradeLaddersAreWholeAndTheTutorialPaysForTheFirstStep()
    {
        // Sorted, so this fixes only which power-ups there are. The next line fixes which comes
        // first.
        Assert.Equal(["pw001", "pw002", "pw003", "pw004", "pw005"], _tables.PowerUps.Select(item => item.Id).Order());
        Assert.Equal("pw002", _tables.PowerUps[0].Id);
        // The price must be at least 1 and no more than the tutorial's first reward, or the player
        // could not pay for the step.
        Assert.InRange(_tables.PowerUps[0].UpgradePrice(1, 0), 1, Tutorial.NumReward[0]);
        Assert.All(Gear.OfType<UpgradableItem>().Concat(_tables.PowerUps), item =>
        {
            // The three lists run parallel, with one entry for each rank.
            Assert.All([item.LevelEachRank.Count, item.MultiplierEachRank.Count, item.BaseCoinEachRank.Count],
                count => Assert.Equal(item.Rank, count));
            Assert.All(item.LevelEachRank, levels => Assert.InRange(levels, 1, PipsInABar));
        });

        // Before its first upgrade the flame is a step below its base, and its ticks must still round to some damage.
        Assert.InRange(_tables.FireBreathDamageAdditionPerLevel, 0.01f, 0.49f);
    }

    [Fact]
    public void EveryScoreHasARangeThatSpawnsOnlyUnlockedKinds()
    {
        var (timeline, ranges) = (_tables.Timeline, _tables.Timeline.LevelRanges);
        // Ranges must join without gap or overlap, starting at 1: if they end at 10, 25 and 60,
        // they start at 1, 11 and 26.
        Assert.Equal(ranges.SkipLast(1).Select(range => range.EndAt + 1).Prepend(1), ranges.Select(range => range.StartAt));
        // Keeps the loop inside the table. With a last score of 100 and an `EndLoopAt` of 20, the
        // loop may start at 81 at the latest, which leaves the 20 scores from 81 to 100.
        Assert.InRange(timeline.StartLoopAt, 1, ranges[^1].EndAt - timeline.EndLoopAt + 1);
        Assert.True(timeline.EndLoopAt > 0 && ranges[0].SpawnRatio > 0);
        Assert.All(ranges, range =>
        {
            Assert.True(range.StartAt <= range.EndAt && range.TimeToNextWave > 0 && range.ScoreToIncSpawnRatio > 0);
            Assert.InRange(range.MinSpawnRatio, 0.01f, range.MaxSpawnRatio);
            Assert.Equal(6, range.BlockWeights.Count);
            // Row 0 may spawn only the first two kinds of `BlockOrder`, and each row adds one, up
            // to seven kinds in row 5. The comparison also demands one weight for each kind, with
            // 0 for those still locked.
            Assert.All(range.BlockWeights, (weights, row) =>
                Assert.Equal(BlockConfig.BlockOrder.Select((_, kind) => kind <= row + 1), weights.Select(weight => weight > 0)));
        });
    }

    [Fact]
    public void MilestonesLeadToEachUnlockAndGiveWhatCannotBeBought()
    {
        var sets = _tables.RewardMilestone.MilestoneData;
        // `Zip` stops at the shorter list without a word, so the pairs are complete only because
        // the lengths are compared below.
        var prizes = sets.SelectMany(set => set.ScoreMilestone.Zip(set.RewardId, (Score, Id) => (Score, Id))).ToList();
        var ids = prizes.Select(prize => prize.Id).ToHashSet();

        // The last milestone of each set but the final one must be the score that unlocks the next
        // block, counted from the third entry on.
        Assert.Equal(BlockConfig.ScoreToUnlockNewBlock[2..], sets.SkipLast(1).Select(set => set.ScoreMilestone[^1]));
        Assert.Equal([sets[^1]], sets.Where(set => set.Id.Contains("max")));
        Assert.InRange(_tables.RewardMilestone.MaxScoreMultiplier, 2, 9);
        Assert.All(sets, set =>
        {
            // One length for all, so that a saved run's place on the bar exists in whichever set it is resumed.
            Assert.All([set.TotalMileStone, set.ScoreMilestone.Count, set.RewardId.Count, set.RewardNum.Count,
                set.MultiplyRewardCoin.Count],
                count => Assert.Equal(sets[0].TotalMileStone, count));
            // Sorting and dropping repeats must change nothing, so the scores rise strictly.
            Assert.Equal(set.ScoreMilestone.Order().Distinct(), set.ScoreMilestone);
        });
        Assert.Contains((ScoreToUnlockDojo.Katana, "ktn001"), prizes);
        Assert.Contains(prizes, prize => prize.Score == ScoreToUnlockDojo.Character && prize.Id.StartsWith("chr"));
        // An item whose price is hidden cannot be bought, so it has to be among the prizes.
        Assert.Empty(Dojo.HidePriceItem.ShurikensIdHidden.Concat(Dojo.HidePriceItem.CharactersIdHidden)
            .Concat(Dojo.HidePriceItem.KatanasIdHidden).Except(ids));
        // Items hidden altogether must not be given as prizes.
        Assert.Empty(ids.Intersect([.. Dojo.HideItem.CharactersIdHidden, .. Dojo.HideItem.KatanasIdHidden]));
        // Other than `gold`, each prize must be an item of the shelves.
        Assert.Equal(["gold"], ids.Except(Gear.Select(item => item.Id)));
    }

    [Theory]
    [InlineData(C.ResourcePaths.QuestEasy, QuestDifficulty.Easy)]
    [InlineData(C.ResourcePaths.QuestMedium, QuestDifficulty.Medium)]
    [InlineData(C.ResourcePaths.QuestHard, QuestDifficulty.Hard)]
    public void EveryQuestHasItsFiveLevels(string path, int difficulty)
    {
        var quests = Table.ReadList(path, row => new QuestData(row));
        var ids = quests.Select(quest => quest.ID).ToHashSet();

        // Equal counts mean that no ID is used twice.
        Assert.True(ids.Count == quests.Count && ids.Count >= 10);
        Assert.NotEmpty(_tables.StartupQuestPackage.Of(difficulty)!);
        // The first argument is the larger set: the starting quests must come from this table.
        Assert.Subset(ids, _tables.StartupQuestPackage.Of(difficulty)!.ToHashSet());
        Assert.All(quests, quest =>
        {
            Assert.Equal((difficulty, 5, 5), (QuestDifficulty.Of(quest.ID), quest.TargetScore.Count, quest.Prize.Count));
            Assert.All(quest.TargetScore.Concat(quest.Prize), number => Assert.True(number > 0));
            // Formats a number that can be recognised, to prove that the description has a place
            // for the target.
            Assert.Contains("123", string.Format(quest.Description, 123));
            Assert.Equal(quest.ConditionType != ConditionType.None, quest.HaveCondition);
        });
    }

    [Fact]
    public void TheShopTheEnemiesAndTheRemindersHaveWhatTheirScreensNeed()
    {
        // IDs must count up from 0. With fewer than two bags, two are still expected, so the test
        // fails.
        Assert.Equal(Enumerable.Range(0, Math.Max(2, _tables.CoinBags.Count)), _tables.CoinBags.Select(bag => bag.Id));
        Assert.All(_tables.CoinBags, bag => Assert.True(bag.CoinRewards.Min() > 0));
        Assert.Equal(ProductType.Free, Assert.Single(_tables.ShopItems).Type);
        // The table may hold more enemies than these, but none of these may be missing.
        Assert.Subset(_tables.Enemies.Select(enemy => enemy.Id).ToHashSet(),
            new HashSet<string> { "riceball", "sakura", "mochi", "egg", "kakigori", "gummy_bear" });
        Assert.All(_tables.LocalNotificationsData, reminder =>
            Assert.True(reminder.Contents.Count > 0 && reminder.DaysOfWeek.Min() >= 1 && reminder.DaysOfWeek.Max() <= 7));
    }

    [Fact]
    public void EveryPictureThatATableNamesIsShipped() => Assert.All(
        [.. Gear.Concat(_tables.PowerUps).Append(_tables.Katanas[^1]).Select(item => item.ImagePath),
            _tables.ShopItems[0].ImagePath],
        path => Assert.NotNull(Resources.FindPicture(path)));

    [Fact]
    public void EverySkinThatATableNamesIsInItsRig()
    {
        var (ninja, katana) = (Resources.FindRig("Rigs/Ninja")!, Resources.FindRig("Rigs/Katana")!);

        // Compared by exact name; an item without its skin in the rig shows up in the failure.
        Assert.Empty(Gear.OfType<Character>().Select(item => item.SkinName).Except(ninja.Skins.Keys));
        Assert.Empty(Gear.OfType<Katana>().Select(item => item.SkinName).Except(katana.Skins.Keys));
    }

    [Fact]
    public void NoTextIsEmptyOrGivenTwiceOrSpeaksOfAPhone()
    {
        // Parsing is the check here: a key given twice makes it throw.
        using var strict =
            JsonDocument.Parse(Resources.FindText(C.ResourcePaths.Text)!, new() { AllowDuplicateProperties = false });

        // Matches whole words in any case, so "Tap" fails while "tape" passes.
        Assert.All(_tables.Text, entry => Assert.DoesNotMatch(@"(?i)^$|\b(phone|finger|tap)\b", entry.Value));
    }
}

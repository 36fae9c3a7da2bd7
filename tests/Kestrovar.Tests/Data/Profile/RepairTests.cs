/*
 * Starts games from saves whose JSON is readable but whose values are null, unknown or out of
 * range, and checks what the services make of them. Profile values are replaced or clamped, while
 * a saved run drops only the blocks that cannot be used. Repairs are expected during start-up, so
 * the tests inspect the services straight after launching.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.Profile;
using Kestrovar.ZUserData;

namespace Kestrovar.Tests;

/// <summary>Saves that can be read but not played as they are.</summary>
public class RepairTests
{
    [Fact]
    public void AProfileInWhichEverythingIsNullStillPlays()
    {
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(9).With(profile =>
        {
            // IsClass picks strings, arrays and lists but not numbers or flags, which is why the
            // nine coins survive. Fields added to the profile later are covered without changing
            // this loop.
            foreach (var field in typeof(ProfileData).GetFields().Where(field => field.FieldType.IsClass))
                field.SetValue(profile, null);
        }));

        Assert.Equal(9, G.ProfileService.Coin);
        Assert.Equal(G.ProfileService.GetCurrentKatana().Damage, G.DataService.GetKatanaDamage());
        Assert.Equal(3, G.ProfileService.ListProgressQuest.Count);
        // Losing focus makes the game write the profile, so the file now shows whether the nulls
        // were really replaced.
        game.LoseFocus();
        Assert.DoesNotContain("null", EncryptionUtil.Decrypt(File.ReadAllText(C.FilePaths.Profile)));
    }

    [Fact]
    public void ValuesOutsideTheTablesMoveToTheNearestSoundOnesOnce()
    {
        using var game = GameDriver.StartGame(Player.Regular.Owning("srk004").Equipping("chr099", "srk099", "comingsoon")
            .WithQuest("Easy99").WithQuest("Medium03", progress: 2, level: 17).With(profile =>
            {
                (profile.RankOf("pw002"), profile.LevelOf("pw002")) = (99, 99);
                (profile.RankOf("ktn001"), profile.LevelOf("ktn001")) = (0, -5);
                (profile.BlockTypeUnlocked, profile.TypeJoystick, profile.BagPool) = (40, 7, [2, 99]);
                profile.ListRewardMilestone = [new("chr009", 1), new("gold", 5), new("srk017", 1)];
            }));
        var profile = G.ProfileService;

        Assert.Equal(["chr001", "srk001", "ktn001"],
            [profile.GetCurrentCharacter().Id, profile.GetCurrentShuriken().Id, profile.GetCurrentKatana().Id]);
        // An unknown character is unequipped but stays among the owned ones.
        Assert.True(profile.HasShuriken("srk004") && profile.HasCharacter("chr099"));
        var levelUp = G.DataService.GetPowerUpDataByID("pw002")!;
        // Rank and level 99 fall to the last rank's last level; below, rank 0 and level -5 rise to
        // 1 and 1.
        Assert.Equal((levelUp.Rank, levelUp.LevelEachRank[^1]), (profile.CurrentLevelUpRank, profile.CurrentLevelUpLevel));
        Assert.Equal((1, 1, 6, 2),
            (profile.BasicKatanaRank, profile.BasicKatanaLevel, profile.BlockTypeUnlocked, profile.GetTypeJoystick));
        Assert.Equal([2], profile.GetBagPool());
        Assert.Equal(["gold", "srk017"], profile.ListRewardMilestoneData.Select(prize => prize.Id));
        // The unknown Easy99 gives way to Easy01. Medium03 exists, so it keeps its progress of 2
        // while its level drops from 17 to 4.
        Assert.Equal(["Easy01", "Medium03", "Hard01"], profile.GetAllQuestID());
        Assert.Equal((2, 4), (profile.GetProgressScoreByID("Medium03"), profile.GetLevelQuestByID("Medium03")));

        // The log carries on over the relaunch, so an unchanged count means that the second start
        // repaired nothing.
        var repairs = game.Log.Lines.Count(line => line.StartsWith("Repaired"));
        game.Relaunch();
        Assert.InRange(repairs, 1, int.MaxValue);
        Assert.Equal(repairs, game.Log.Lines.Count(line => line.StartsWith("Repaired")));
    }

    [Fact]
    public void ASavedRunLosesOnlyWhatCannotBeRebuilt()
    {
        using var game = GameDriver.StartGame(Player.Regular.WithSavedRun(new()
        {
            HasSaved = true,
            Balls = null!,
            GunData = null!,
            IndexCurrentReward = -3,
            Blocks = [null!, new() { Type = (Block.Type)77 }, new() { Type = Block.Type.Teleport, Health = 8 }],
        }));
        var run = G.GameDataService.GetGameData();

        Assert.Equal((true, 0), (run.HasSaved, run.IndexCurrentReward));
        Assert.Empty(run.Balls);
        Assert.NotNull(run.GunData);
        // The null entry and the unknown type 77 are dropped; the teleport block stays and
        // receives the data it lacked.
        Assert.NotNull(Assert.Single(run.Blocks).TeleportData);
    }
}

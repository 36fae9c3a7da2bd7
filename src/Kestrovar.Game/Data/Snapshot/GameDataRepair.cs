using Kestrovar.Gameplay.Components;
using Kestrovar.ZUserData;

namespace Kestrovar.Profile;

/// <summary>Makes a snapshot that was read from disk safe to resume.</summary>
static class GameDataRepair
{
    // Bounds far above what a run puts on the field, where a run with 400 blocks and 800 shurikens takes some 150 KB: a
    // run read within them is always written again within what a save may hold.
    // A quest's id is a few letters; one far longer is no quest's.
    const int MostBlocks = 400, MostShurikens = 800, MostFieldItems = 100, MostQuests = 100, LongestQuestId = 64;

    public static void Apply(GameData run)
    {
        var repairs = new Repairs();
        repairs.Fill(ref run.GunData);
        repairs.Fill(ref run.PowerUpSpanwer);
        repairs.Fill(ref run.UpgradeGunSpanwer);
        repairs.Sift(ref run.Balls);
        repairs.Sift(ref run.PowerUpSpanwer.ActivePowerUpItems, item => isFieldItem((PowerUp.Type)item.Type));
        repairs.Sift(ref run.UpgradeGunSpanwer.ActiveUpgradeGun);
        repairs.Sift(ref run.Blocks, block => Enum.IsDefined(block.Type));
        if (run.ProgressOneGameQuest != null)
            repairs.Sift(ref run.ProgressOneGameQuest, quest => quest.ID is not { Length: > LongestQuestId });
        repairs.Cap(run.Blocks, MostBlocks);
        repairs.Cap(run.Balls, MostShurikens);
        repairs.Cap(run.PowerUpSpanwer.ActivePowerUpItems, MostFieldItems);
        repairs.Cap(run.UpgradeGunSpanwer.ActiveUpgradeGun, MostFieldItems);
        if (run.ProgressOneGameQuest != null)
            repairs.Cap(run.ProgressOneGameQuest, MostQuests);

        repairs.Clamp(ref run.Score, 0, int.MaxValue);
        repairs.Clamp(ref run.LevelSpawnBlock, 0, int.MaxValue);
        var milestones = G.DataService.RewardMilestone.MilestoneData.Max(set => set.TotalMileStone);
        repairs.Clamp(ref run.IndexCurrentReward, 0, milestones - 1);
        foreach (var block in run.Blocks)
            fillKindRecord(block, repairs);
    }

    static bool isFieldItem(PowerUp.Type type) =>
        type is PowerUp.Type.FREEZE_WIND or PowerUp.Type.DOUBLE_THROW or PowerUp.Type.FIRE_BREATH or PowerUp.Type.BOMB;

    static void fillKindRecord(GameData.Block block, Repairs repairs)
    {
        switch (block.Type)
        {
            case Block.Type.Absorb:
                repairs.Set(ref block.AbsorbData, block.AbsorbData ?? new());
                break;
            case Block.Type.Invisible:
                repairs.Set(ref block.InvisibleData, block.InvisibleData ?? new() { HasInvisible = true });
                break;
            case Block.Type.Split:
                repairs.Set(ref block.SplitData, block.SplitData ?? new() { StartPosition = block.Position });
                break;
            case Block.Type.Teleport:
                repairs.Set(ref block.TeleportData, block.TeleportData ?? new() { StartPosition = block.Position });
                break;
        }
    }
}

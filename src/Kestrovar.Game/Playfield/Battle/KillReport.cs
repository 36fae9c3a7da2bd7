using Kestrovar.Data;

namespace Kestrovar.Gameplay.Components;

/// <summary>Tells the quests what was killed, by what and in which state.</summary>
static class KillReport
{
    public static void Send(Node victim, IWeapon? weapon, bool duringDoubleThrow)
    {
        if (victim.Get<Block>() is { } block)
        {
            weapon?.OnBlockKilled();
            ReportBlock(block, ConditionOf(weapon?.Kind, duringDoubleThrow));
        }
        else if (weapon?.Kind == WeaponKind.Sword)
        {
            ReportCut(TargetType.Boosters);
            if (victim.Get<IBooster>() is { } booster)
                ReportCut(booster.QuestTarget);
        }
    }

    static ConditionType ConditionOf(WeaponKind? weapon, bool duringDoubleThrow) => weapon switch
    {
        WeaponKind.Sword or WeaponKind.Lightning => ConditionType.Katana,
        _ when duringDoubleThrow => ConditionType.DoubleThrow,
        WeaponKind.Shuriken => ConditionType.Suriken,
        WeaponKind.Bomb => ConditionType.Bomb,
        WeaponKind.FireBreath => ConditionType.FireBreath,
        _ => ConditionType.None,
    };

    static void ReportBlock(Block block, ConditionType condition)
    {
        bool booster = condition is ConditionType.Bomb or ConditionType.FireBreath or ConditionType.DoubleThrow;
        var kind = G.QuestService.ConvertTartgetTypeFromBlockType(block.BlockType);

        Report(TargetType.AllEnemy);
        ReportIf(block.ShowsCoin, TargetType.CoinEnemy);
        ReportIf(block.Node.Has<DangerEffect>(), TargetType.DangerEnemy);
        ReportIf(block.Node.Has<BlockEnergy>(), TargetType.EnergyEnemy);
        ReportIf(block.BlockMove.IsFrozen, TargetType.FreezedEnemy);
        if (booster)
        {
            Report(TargetType.AllEnemy, ConditionType.Booster);
            Report(kind, ConditionType.Booster);
        }
        Report(TargetType.AllEnemy, condition);
        Report(kind, condition);
        Report(kind);

        void ReportIf(bool applies, TargetType category)
        {
            if (!applies)
                return;

            Report(category, condition);
            Report(category);
            if (booster)
                Report(category, ConditionType.Booster);
        }
    }

    static void Report(TargetType target, ConditionType? condition = null) => G.QuestService.TrackingQuestProgress(
        ActionType.Destroy, target, condition is not null, condition ?? ConditionType.None, 1);

    static void ReportCut(TargetType target) =>
        G.QuestService.TrackingQuestProgress(ActionType.Trigger, target, true, ConditionType.Katana, 1);
}

/*
 * Turns one death into quest reports. Health calls Send after its death listeners have run, so the
 * victim may already have left the field, and its marks and frozen state are read from the node as
 * they still stand. A block is reported for any weapon or none, under each category it fits.
 * Anything else counts only when the sword cut it, as a Trigger and not a Destroy.
 */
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
            reportBlock(block, conditionOf(weapon?.Kind, duringDoubleThrow));
        }
        else if (weapon?.Kind == WeaponKind.Sword)
        {
            reportCut(TargetType.Boosters);
            if (victim.Get<IBooster>() is { } booster)
                reportCut(booster.QuestTarget);
        }
    }

    /// <summary>
    /// The order of the arms matters: sword and lightning keep Katana even during a double throw,
    /// while a bomb kill, or one with no weapon, then counts as DoubleThrow.
    /// </summary>
    static ConditionType conditionOf(WeaponKind? weapon, bool duringDoubleThrow) => weapon switch
    {
        WeaponKind.Sword or WeaponKind.Lightning => ConditionType.Katana,
        _ when duringDoubleThrow => ConditionType.DoubleThrow,
        WeaponKind.Shuriken => ConditionType.Suriken,
        WeaponKind.Bomb => ConditionType.Bomb,
        WeaponKind.FireBreath => ConditionType.FireBreath,
        _ => ConditionType.None,
    };

    static void reportBlock(Block block, ConditionType condition)
    {
        // A bombed block that fits none of the categories below sends six reports: all enemies and
        // its kind, each under Booster, under Bomb and with no condition. Each category that
        // applies adds three more.
        bool booster = condition is ConditionType.Bomb or ConditionType.FireBreath or ConditionType.DoubleThrow;
        var kind = G.QuestService.ConvertTartgetTypeFromBlockType(block.BlockType);

        report(TargetType.AllEnemy);
        reportIf(block.ShowsCoin, TargetType.CoinEnemy);
        reportIf(BlockMark.IsOnBlock<DangerEffect>(block.Node), TargetType.DangerEnemy);
        reportIf(BlockMark.IsOnBlock<BlockEnergy>(block.Node), TargetType.EnergyEnemy);
        reportIf(block.BlockMove.IsFrozen, TargetType.FreezedEnemy);
        if (booster)
        {
            report(TargetType.AllEnemy, ConditionType.Booster);
            report(kind, ConditionType.Booster);
        }
        report(TargetType.AllEnemy, condition);
        report(kind, condition);
        report(kind);

        void reportIf(bool applies, TargetType category)
        {
            if (!applies)
                return;

            report(category, condition);
            report(category);
            if (booster)
                report(category, ConditionType.Booster);
        }
    }

    static void report(TargetType target, ConditionType? condition = null) =>
        G.QuestService.Report(ActionType.Destroy, target, condition);

    static void reportCut(TargetType target) => G.QuestService.Report(ActionType.Trigger, target, ConditionType.Katana);
}

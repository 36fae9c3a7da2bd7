using Kestrovar.Data;

namespace Kestrovar.Gameplay.Components;

// What pauses, power-ups and special attacks do to all the blocks at once.
public sealed partial class BattleField
{
    bool _isFreezing;

    /// <summary>From the draw of the katana to the end of its turn, while every block is shown with a coin.</summary>
    public bool IsSpecialAttack { get; private set; }

    IEnumerable<Block> NewestBlocksFirst => Enumerable.Reverse(GetAllBlocks());

    public void SetActiveAll(bool active, ActivePriority priority)
    {
        foreach (var block in NewestBlocksFirst)
            block.SetActive(active, priority);
    }

    /// <summary>Starts or ends a power-up; only the freezing wind concerns the blocks.</summary>
    public void UsePowerUp(bool active, PowerUp.Type power)
    {
        if (power != PowerUp.Type.FREEZE_WIND)
            return;

        _isFreezing = active;
        if (active)
        {
            foreach (var block in NewestBlocksFirst)
                UsePowerUpOnBlock(block, power);
        }
        else
        {
            SetActiveAll(true, ActivePriority.Freeze);
            effectSpawner.RemoveByType(Effect.Type.FREEZE_HIT);
        }
    }

    public void UsePowerUpOnBlock(Block block, PowerUp.Type power)
    {
        if (power != PowerUp.Type.FREEZE_WIND)
            return;

        block.SetActive(false, ActivePriority.Freeze);
        effectSpawner.SpawnOn(Effect.Type.FREEZE_HIT, block);
        reportFrozen(TargetType.AllEnemy);
        reportFrozen(G.QuestService.ConvertTartgetTypeFromBlockType(block.BlockType));
    }

    /// <summary>While a special attack lasts every block pays, so those without a coin are shown with one.</summary>
    public void UseSpecialAttack(bool active)
    {
        IsSpecialAttack = active;
        if (!active)
        {
            effectSpawner.RemoveByTypeAndKind(Effect.Type.BLOCK_COIN, Effect.Kind.SPECIAL_ATTACK);
            return;
        }

        foreach (var block in NewestBlocksFirst.Where(block => !BlockMark.IsOnBlock<BlockCoin>(block.Node)))
            effectSpawner.SpawnOn(Effect.Type.BLOCK_COIN, block).EffectKind = Effect.Kind.SPECIAL_ATTACK;
    }

    /// <summary>Stuns the targets of a lightning strike, or lets those go that are still on the field.</summary>
    public void UseSpecialEffectOnBlock(bool useEffect, List<IBattleObject> affectBlocks, SpecialAttackController.Type type)
    {
        if (type is not (SpecialAttackController.Type.LIGHTING_1 or SpecialAttackController.Type.LIGHTING_2))
            return;

        foreach (var block in affectBlocks.Where(_objs.Contains).OfType<Block>())
        {
            if (useEffect)
                block.SetActive(false, ActivePriority.Freeze);
            else
                EndStun(block);
        }
    }

    /// <summary>A block that is in the ice as well stays there until the thaw.</summary>
    public void EndStun(Block block)
    {
        if (!_isFreezing)
            block.SetActive(true, ActivePriority.Freeze);
    }

    static void reportFrozen(TargetType target) => G.QuestService.Report(ActionType.Freeze, target, ConditionType.FreezeWind);
}

namespace Kestrovar.Gameplay.Components;

/// <summary>The template of each kind of block.</summary>
public static class BlockTemplates
{
    /// <summary>The plain kinds first, then the special ones as they unlock: a scene sizes its pools by this order.</summary>
    public static IEnumerable<(Block.Type Type, Template Template)> For(Wiring wiring)
    {
        Food[] menu =
        [
            new(Block.Type.Salmon, "Salmon", Effect.Type.BLOCK_DESTROY_SALMON, "salmon"),
            new(Block.Type.Sushi, "Sushi", Effect.Type.BLOCK_DESTROY_RICEBALL, "sushi"),
            new(Block.Type.RiceBall_1, "RiceBall1", Effect.Type.BLOCK_DESTROY_RICEBALL, "riceball"),
            new(Block.Type.RiceBall_2, "RiceBall2", Effect.Type.BLOCK_DESTROY_RICEBALL, "riceball"),
            new(Block.Type.RiceBall_3, "RiceBall3", Effect.Type.BLOCK_DESTROY_RICEBALL, "riceball"),
            new(Block.Type.RiceBall_4, "RiceBall4", Effect.Type.BLOCK_DESTROY_RICEBALL, "riceball"),
            new(Block.Type.Teleport, "Sakura", Effect.Type.BLOCK_DESTROY_SAKURA, "sakura"),
            new(Block.Type.Invisible, "Mochi", Effect.Type.BLOCK_DESTROY_MOCHI, "mochi"),
            new(Block.Type.Split, "Egg", Effect.Type.BLOCK_DESTROY_EGG, "egg"),
            new(Block.Type.Spiral_Run, "Kakigori", Effect.Type.BLOCK_DESTROY_KAKIGORI, "kakigori"),
            new(Block.Type.Absorb, "GummyBear", Effect.Type.GUMMY_BEAR_ACTIVE, "gummybear"),
        ];
        return menu.Select(food => (food.Type, new Template(food.Type.ToString(), node => build(node, food, wiring))));
    }

    const int RidersRoom = 12;

    static void build(Node node, Food food, Wiring wiring)
    {
        node.Tag = C.GameConfig.Tag.Block;
        var parts = new Hittable(node, $"Rigs/{food.Rig}");
        var move = node.Attach(new BlockMove(parts));
        var block = node.Attach(new Block(parts, move, wiring) { BlockType = food.Type, Crumbs = (food.Burst, food.Skin) });
        node.Attach(new BlockDestroy(block));
        node.Attach(new BlockMerge(block, wiring.BlockCombine));
        node.Attach<BlockActor>(food.Type switch
        {
            Block.Type.Invisible => new BlockInvisible(parts, node.Attach(new BlockRenderer(parts.HealthDisplay.Text))),
            Block.Type.Teleport => new BlockTeleport(parts, move),
            Block.Type.Split => new BlockSplit(parts, block, wiring.BattleField),
            Block.Type.Absorb => new BlockAbsorb(parts, () => wiring.CreateBall()),
            _ => new BlockAnimation(parts, food.Type),
        });
        if (food.Type == Block.Type.Spiral_Run)
            node.Attach(new BlockSpiral(block));

        // Worn only now and then, but made with the block, so that no life of it makes one.
        node.Attach(new BlockCoin());
        node.Attach(new BlockEnergy());
        node.Attach(new DangerEffect());
        // Coins, energy orbs, alerts and flames come to ride on a block; a block that crosses the rope again and again
        // may carry several orbs at once.
        node.MakeRoomForChildren(node.Children.Count + RidersRoom);
    }

    /// <summary>What one kind looks like, walking and bursting.</summary>
    sealed record Food(Block.Type Type, string Rig, Effect.Type Burst, string Skin);
}

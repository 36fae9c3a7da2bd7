using Kestrovar.Utils;
using static Kestrovar.C.GameConfig.BlockConfig;

namespace Kestrovar.Gameplay.Components;

/// <summary>Translates between the kinds of block and their places in the unlock order, by which the tables go.</summary>
public static class BlockKinds
{
    const int RiceBalls = 4;

    /// <summary>The kind at a place of the order; for the rice balls, any one of the four.</summary>
    public static Block.Type At(int orderIndex) => BlockOrder[Math.Clamp(orderIndex, 0, BlockOrder.Length - 1)] switch
    {
        Name.Riceball => Block.Type.RiceBall_1 + XRandom.Range(0, RiceBalls),
        Name.Teleport => Block.Type.Teleport,
        Name.Invisible => Block.Type.Invisible,
        Name.Split => Block.Type.Split,
        Name.Spiral => Block.Type.Spiral_Run,
        Name.Absorb => Block.Type.Absorb,
        _ => Block.Type.Sushi,
    };

    /// <summary>Salmon has no place of its own, and counts as sushi.</summary>
    public static int OrderIndex(this Block.Type kind) => BlockOrder.IndexOf(kind switch
    {
        >= Block.Type.RiceBall_1 and <= Block.Type.RiceBall_4 => Name.Riceball,
        Block.Type.Teleport => Name.Teleport,
        Block.Type.Invisible => Name.Invisible,
        Block.Type.Split => Name.Split,
        Block.Type.Spiral_Run => Name.Spiral,
        Block.Type.Absorb => Name.Absorb,
        _ => Name.Sushi,
    });

    public static int Points(this Block.Type kind) => BlockScores[kind.OrderIndex()];
}

using Kestrovar.Utils;
using static Kestrovar.C.GameConfig.BlockConfig;

namespace Kestrovar.Gameplay.Components;

public partial class Block
{
    /// <summary>A kind's place in the unlock order, by which scores and coins are listed too. Salmon counts as sushi.</summary>
    public static int OrderIndexOf(Type type) => BlockOrder.IndexOf(type switch
    {
        Type.Salmon or Type.Sushi => Name.Sushi,
        Type.Teleport => Name.Teleport,
        Type.Invisible => Name.Invisible,
        Type.Split => Name.Split,
        Type.Spiral_Run => Name.Spiral,
        Type.Absorb => Name.Absorb,
        _ => Name.Riceball,
    });

    /// <summary>The kind at a place of the unlock order; for the rice balls, any one of the four.</summary>
    public static Type KindAt(int orderIndex) => BlockOrder[Math.Clamp(orderIndex, 0, BlockOrder.Length - 1)] switch
    {
        Name.Riceball => Type.RiceBall_1 + XRandom.Range(0, 4),
        Name.Teleport => Type.Teleport,
        Name.Invisible => Type.Invisible,
        Name.Split => Type.Split,
        Name.Spiral => Type.Spiral_Run,
        Name.Absorb => Type.Absorb,
        _ => Type.Sushi,
    };
}

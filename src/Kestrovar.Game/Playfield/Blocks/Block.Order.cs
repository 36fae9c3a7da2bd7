namespace Kestrovar.Gameplay.Components;

public partial class Block
{
    /// <summary>A kind's place in the unlock order, by which scores and coins are listed too. Salmon counts as sushi.</summary>
    public static int OrderIndexOf(Type type) => C.GameConfig.BlockConfig.BlockOrder.IndexOf(type switch
    {
        Type.Salmon or Type.Sushi => C.GameConfig.BlockConfig.Name.Sushi,
        Type.Teleport => C.GameConfig.BlockConfig.Name.Teleport,
        Type.Invisible => C.GameConfig.BlockConfig.Name.Invisible,
        Type.Split => C.GameConfig.BlockConfig.Name.Split,
        Type.Spiral_Run => C.GameConfig.BlockConfig.Name.Spiral,
        Type.Absorb => C.GameConfig.BlockConfig.Name.Absorb,
        _ => C.GameConfig.BlockConfig.Name.Riceball,
    });
}

namespace Kestrovar.Gameplay.Components;

// Which kind two blocks make.
public sealed partial class BlockCombine
{
    public static bool isRice(Block.Type type) => type is >= Block.Type.RiceBall_1 and <= Block.Type.RiceBall_4;

    /// <summary>Two plain blocks make a salmon; otherwise the kind wins that unlocks later.</summary>
    static Block.Type findBlockTypeWhenCombine(Block.Type a, Block.Type b) => (isNormalBlock(a), isNormalBlock(b)) switch
    {
        (true, true) => Block.Type.Salmon,
        (true, false) => b,
        (false, true) => a,
        _ => getBlockLevelByType(a) > getBlockLevelByType(b) ? a : b,
    };

    static bool isNormalBlock(Block.Type type) => type == Block.Type.Sushi || isRice(type);

    static int getBlockLevelByType(Block.Type type) => Block.OrderIndexOf(type);
}

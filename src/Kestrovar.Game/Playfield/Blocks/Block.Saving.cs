/*
 * Copies a block's state into a record and starts a new life from one. BlockType is saved but not
 * restored, so Restore needs a block that is already of the saved kind. Trick data is null for
 * components the node lacks, and is then skipped on loading.
 */
using Kestrovar.Profile;

namespace Kestrovar.Gameplay.Components;

// A block in a saved run.
public sealed partial class Block
{
    public GameData.Block Save() => new()
    {
        Type = BlockType,
        Health = Health.Current,
        Score = Score,
        WaveId = WaveId,
        Target = Target,
        Position = Node.Position,
        HasCoin = BlockMark.IsOnBlock<BlockCoin>(Node),
        AbsorbData = Node.Get<BlockAbsorb>()?.SaveData(),
        InvisibleData = Node.Get<BlockInvisible>()?.SaveData(),
        SplitData = Node.Get<BlockSplit>()?.SaveData(),
        TeleportData = Node.Get<BlockTeleport>()?.SaveData(),
    };

    /// <summary>Makes a block fresh from its pool the saved one again, all but its coin.</summary>
    public void Restore(GameData.Block saved)
    {
        WaveId = saved.WaveId;
        Node.Position = saved.Position;
        // This resets the tricks through initTrick, so their saved data has to be loaded after it;
        // the saved health becomes both Current and Max.
        init(saved.Target, saved.Health, saved.Score);

        if (saved.AbsorbData is { } absorb)
            Node.Get<BlockAbsorb>()?.LoadData(absorb);
        if (saved.InvisibleData is { } invisible)
            Node.Get<BlockInvisible>()?.LoadData(invisible);
        if (saved.SplitData is { } split)
            Node.Get<BlockSplit>()?.LoadData(split);
        if (saved.TeleportData is { } teleport)
            Node.Get<BlockTeleport>()?.LoadData(teleport);
    }
}

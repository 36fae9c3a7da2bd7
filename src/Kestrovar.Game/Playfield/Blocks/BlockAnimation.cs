namespace Kestrovar.Gameplay.Components;

/// <summary>The clips of the kinds that have no trick to play them: salmon, sushi, rice balls and shaved ice.</summary>
public sealed class BlockAnimation(Hittable parts, Block.Type type)
    : BlockActor(parts, getAnimationPrefix(type) + "idle", getAnimationPrefix(type) + "hit")
{
    public event Action? OnDisappearComlete;

    public void Init() => setDefaultAnimation();

    /// <summary>Pops up out of a merge; a salmon that was a sushi a moment ago changes its topping.</summary>
    public void Appear(Block.Type mergeFrom)
    {
        BlockCombine.Punch(Node, outwards: true);
        if (mergeFrom == Block.Type.Sushi)
            PlayThenIdle("salmon_sushi");
    }

    /// <summary>Shrinks away and leaves the field without a death.</summary>
    public void Disappear()
    {
        Parts.Destroyer.ReadyToDestroy();
        Rig.Play(getAnimationPrefix(type) + "disappear", completed: disappearComplete);
    }

    static string getAnimationPrefix(Block.Type type) => type switch
    {
        Block.Type.Salmon => "salmon_",
        Block.Type.Sushi => "sushi_",
        Block.Type.RiceBall_1 => "riceball1_",
        Block.Type.RiceBall_2 => "riceball2_",
        Block.Type.RiceBall_3 => "riceball3_",
        Block.Type.RiceBall_4 => "riceball4_",
        Block.Type.Spiral_Run => "kakigori_",
        _ => "",
    };

    void disappearComplete(RigEntry entry)
    {
        Parts.Destroyer.DoDestroy();
        OnDisappearComlete?.Invoke();
    }
}

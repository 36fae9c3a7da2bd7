namespace Kestrovar.Gameplay.Components;

/// <summary>Slides two blocks that have met into each other and makes one of them, as strong as both.</summary>
public sealed partial class BlockCombine(Wiring wiring) : Component
{
    const float Seconds = 0.25f;
    const float PunchSize = 0.2f;

    readonly List<Merge> _running = [];
    Vector2 _target;
    bool _isGameOver;

    /// <summary>The squeeze of the two that go, or the pop of the one that comes.</summary>
    public static void Punch(Node block, bool outwards) => block.PunchScale(new(outwards ? PunchSize : -PunchSize), Seconds);

    /// <param name="target">Where merged blocks walk to.</param>
    public void Init(Vector2 target) => (_target, _isGameOver) = (target, false);

    public void CombineWithAnimation(Block a, Block b)
    {
        if (a.Destroyer.IsDestroy || b.Destroyer.IsDestroy || _isGameOver)
            return;

        var point = calcNewPosition(a, b);
        slide(a, point);
        var merge = new Merge(a, b, slide(b, point));
        _running.Add(merge);
        merge.Slide.Then(() =>
        {
            _running.Remove(merge);
            combine(a, b, point);
        });
    }

    /// <summary>Calls off the merge, if any, that a block can no longer take part in. Its partner walks on.</summary>
    public void Abandon(Block block)
    {
        // Without a lambda, which would catch the block anew on every death.
        if (runningWith(block) is not { } merge)
            return;

        _running.Remove(merge);
        stopSliding(merge.A);
        stopSliding(merge.B);

        var partner = merge.A == block ? merge.B : merge.A;
        partner.Destroyer.Spare();
        partner.BlockMove.Reaim();
        partner.Node.Require<BlockCollider>().RenewContacts();
    }

    Merge? runningWith(Block block)
    {
        foreach (var merge in _running)
            if (merge.A == block || merge.B == block)
                return merge;
        return null;
    }

    public void OnPause() => _running.ForEach(merge => merge.Slide.Pause());

    public void OnResume() => _running.ForEach(merge => merge.Slide.Resume());

    public void OnGameOver()
    {
        _isGameOver = true;
        _running.ForEach(merge => merge.Slide.Kill());
        _running.Clear();
    }

    static Vector2 calcNewPosition(Block a, Block b) => (a.Node.Position + b.Node.Position) / 2;

    static Tween slide(Block block, Vector2 point)
    {
        block.Destroyer.ReadyToDestroy();
        Punch(block.Node, outwards: false);
        return block.Node.MoveTo(point, Seconds);
    }

    static void stopSliding(Block block)
    {
        block.Node.KillTweens();
        block.Node.LocalScale = Vector2.One;
    }

    void combine(Block a, Block b, Vector2 point)
    {
        var kind = findBlockTypeWhenCombine(a.BlockType, b.BlockType);
        var sameKind = kind == a.BlockType ? a : b;
        var merged = wiring.PoolOf(kind).Spawn();
        merged.Node.SetParent(Node);
        merged.Node.Position = point;
        merged.init(_target, a.Health.Current + b.Health.Current, sameKind.Score);
        merged.UpdateStatus(kind == Block.Type.Salmon ? a : sameKind);

        bool wasSushi = kind == Block.Type.Salmon && (a.BlockType == Block.Type.Sushi || b.BlockType == Block.Type.Sushi);
        if (merged.BlockAnimation is { } animation)
            animation.Appear(wasSushi ? Block.Type.Sushi : kind);
        else
            Punch(merged.Node, outwards: true);

        if (BlockMark.IsOnBlock<BlockCoin>(a.Node) || BlockMark.IsOnBlock<BlockCoin>(b.Node))
            wiring.Coin.AddCoinEffectToBlock(merged);
        wiring.BattleField.Add(merged);
        if ((BlockMark.On<DangerEffect>(a.Node) ?? BlockMark.On<DangerEffect>(b.Node)) is { } mark)
            BlockMark.Put<DangerEffect>(merged.Node).SetEffectWhenBlockCombine(mark);
        a.Destroyer.DoDestroy();
        b.Destroyer.DoDestroy();
    }

    /// <param name="Slide">The second block's move, whose end makes the new block.</param>
    /// <summary>Two blocks on their way into each other.</summary>
    sealed record Merge(Block A, Block B, Tween Slide);
}

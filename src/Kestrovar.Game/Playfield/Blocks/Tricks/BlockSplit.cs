using Kestrovar.Profile;

namespace Kestrovar.Gameplay.Components;

/// <summary>The egg: it cracks on its way in and leaves two eggs of half its strength, which never split again.</summary>
public sealed class BlockSplit(Hittable parts, Block block, BattleField battleField)
    : BlockMidwayTrick(parts, AnimationName.Idle, AnimationName.Hit)
{
    /// <summary>How far to either side the halves end up; the crack's clip carries them there.</summary>
    const float HalfOffset = 1;

    public bool HasSplit => HasPassed;

    protected override bool CanFlinch => Rig.ClipOn() is not (AnimationName.Split or AnimationName.Appear);

    public void Init(Vector2 targetPosition, float percentToSplit)
    {
        Measure(targetPosition, percentToSplit);
        PlayThenIdle(AnimationName.Appear);
    }

    public GameData.BlockSplit SaveData() => new() { HasSplit = HasSplit, StartPosition = StartPosition };

    public void LoadData(GameData.BlockSplit data) => (HasPassed, StartPosition) = (data.HasSplit, data.StartPosition);

    public void CopyStatus(BlockSplit other) => HasPassed = other.HasSplit;

    // Made once: an egg cracks in every life that its pool gives it.
    Action<RigEntry> SplitHandler => field ??= splitComplete;

    protected override void DoTrick()
    {
        if (Parts.Health.Current > 1)
            splitWithAnimation();
    }

    void splitWithAnimation()
    {
        block.BlockMove.SetActive(false, ActivePriority.Split);
        Withdraw();
        Node.Rotation = (TargetPosition - Node.Position).Angle() + 90;
        Rig.Play(AnimationName.Split, completed: SplitHandler);
    }

    void splitComplete(RigEntry entry)
    {
        if (Parts.Destroyer.IsDestroy)
            return;

        block.BlockMove.SetActive(true, ActivePriority.Split);
        split();
        Parts.Destroyer.DoDestroy();
    }

    void split()
    {
        if (Parts.Health.Current < 2)
            return;

        var (first, second) = (makeHalf(-HalfOffset), makeHalf(HalfOffset));
        battleField.Add(first);
        battleField.Add(second);
    }

    Block makeHalf(float x)
    {
        var half = block.Pool.Spawn();
        half.Node.SetParent(Node.Parent);
        half.Node.Position = Node.ToWorld(new(x, 0));
        half.init(block.Target, Parts.Health.Current / 2, block.Score);
        half.UpdateStatus(block);
        return half;
    }

    static class AnimationName
    {
        public const string Appear = "egg_appear";
        public const string Idle = "egg_idle";
        public const string Hit = "egg_hit";
        public const string Split = "egg_split";
    }
}

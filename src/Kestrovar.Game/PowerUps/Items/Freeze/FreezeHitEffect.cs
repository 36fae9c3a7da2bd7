using static Kestrovar.Gameplay.Components.FreezingWind;

namespace Kestrovar.Gameplay.Components;

/// <summary>The ice round a frozen block, cut to its shape. It stays until it is told to break.</summary>
public sealed class FreezeHitEffect(Rig rig) : SkeletonEffect(rig, AnimationName.Hit)
{
    const int Forming = 1, Frozen = 2, Breaking = 3;

    /// <summary>The number of the rice ball whose shape the ice has, or 0 for a square.</summary>
    int _animationType;

    public override void Init() => _animationType = 0;

    public override void SetTarget(IBattleObject obj)
    {
        base.SetTarget(obj);
        if (obj is Block block && BlockCombine.isRice(block.BlockType))
            _animationType = block.BlockType - Block.Type.RiceBall_1 + 1;
        Rig.Play(DefaultAnimationName);
        Rig.Queue(clipOf(Forming));
        Rig.Queue(clipOf(Frozen), loop: true);
    }

    public override void DoDestroy()
    {
        Rig.Play(clipOf(Breaking));
        AwaitCompletion();
    }

    string clipOf(int stage) => _animationType == 0
        ? string.Format(AnimationName.SquareDurationFormat, stage)
        : string.Format(AnimationName.RiceBallDurationFormat, _animationType, stage);
}

using Kestrovar.ZPool;

namespace Kestrovar.Gameplay.Components;

/// <summary>The warning sign over the most dangerous block.</summary>
public sealed class DangerAlert(Rig rig) : Effect
{
    // One alert shows at a time, and a crowd passes it on from block to block: the copies are reused.
    public static Template Template { get; } = new("DangerAlert", node =>
    {
        node.Attach(new Poolable());
        var rig = node.Attach(new Rig("Rigs/DangerAlert").At(FieldDepth.Alerts));
        node.Attach(new DangerAlert(rig) { EffectType = Type.DANGER_ALERT });
        node.Attach(new SkeletonColorBlink(rig));
    });

    public override void Init()
    {
        rig.Play(AnimationName.Appear);
        rig.Queue(AnimationName.Idle, loop: true);
    }

    static class AnimationName
    {
        public const string Appear = "alert_appear";
        public const string Idle = "alert_idle";
    }
}

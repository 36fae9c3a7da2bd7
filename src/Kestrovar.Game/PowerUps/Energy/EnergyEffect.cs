namespace Kestrovar.Gameplay.Components;

/// <summary>The orb on a block that carries energy. When the block is slain it flies to the bar, for show alone.</summary>
public sealed class EnergyEffect(Rig rig, Streak trail, BezierJump flight, Wiring wiring)
    : SkeletonEffect(rig, AnimationName.Appear)
{
    const float Velocity = 15;
    const float Bulge = 0.4f;
    const float Swell = 0.2f;

    /// <summary>Orbs land this far from the bar's own position.</summary>
    public static readonly Vector2 LandingOffset = new(-0.5f);

    Vector2 _originScale = Vector2.One;

    public override void Init()
    {
        Rig.At(FieldDepth.Markers);
        Rig.Play(AnimationName.Appear);
        Rig.Queue(AnimationName.Idle, loop: true);
        trail.Enabled = false;
        flight.Init(Velocity);
    }

    public void UpdateOriginScale(Vector2 scale) => Node.LocalScale = _originScale = scale;

    /// <summary>It swings out on its own side of the ninja.</summary>
    public void JumpToTarget()
    {
        var arc = Arc.Lobbed(Node.Position, wiring.EnergyBar.Node.Position + LandingOffset, Bulge, lift: 1);
        flight.Jump(arc with { Control = arc.Control + new Vector2(arc.Span * (arc.Start.X < 0 ? -Bulge : Bulge), 0) });
        Node.LocalScale = _originScale + new Vector2(Swell);
        Rig.At(FieldDepth.Alerts);
        Rig.Play(AnimationName.Fly, loop: true);
        trail.Enabled = true;
    }

    protected override void Created() => flight.OnComplete += land;

    protected override void onDestroyTarget(IBattleObject o)
    {
        ReleaseTarget();
        Node.SetParent(wiring.EffectSpawner.Node, keepWorldPose: true);
        if (o is Block { Health.IsDead: true })
            JumpToTarget();
        else
            DestroyEffect();
    }

    void land()
    {
        wiring.EnergyBar.DoAddEnergyAnim();
        DestroyEffect();
    }

    /// <summary>The clips of the orb.</summary>
    public static class AnimationName
    {
        public const string Appear = "energy_appear";
        public const string Idle = "energy_idle";
        public const string Fly = "energy_fly";
    }
}

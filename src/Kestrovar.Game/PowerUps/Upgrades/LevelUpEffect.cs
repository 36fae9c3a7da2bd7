using static Kestrovar.Gameplay.Components.UpgradeGun;

namespace Kestrovar.Gameplay.Components;

/// <summary>A gun upgrade on its way: it rises from its bubble, arcs over to the ninja and bursts on him.</summary>
public sealed class LevelUpEffect(Rig rig, BezierJump flight) : SkeletonEffect(rig, AnimationName.Active)
{
    const float Speed = 15;
    const float ArcShare = 0.15f;
    const float ArcLift = 3;

    /// <summary>The share of the flight after which it begins to shrink.</summary>
    const float FullSizeShare = 0.3f;

    Arc _way;

    /// <summary>Raised on landing.</summary>
    public Action? OnComplete { get; set; }

    public override void Init()
    {
        base.Init();
        Rig.Queue(AnimationName.Fly, loop: true);
        flight.Init(Speed);
        flight.OnJump += shrink;
        flight.OnComplete += land;
    }

    /// <summary>Sets the goal; the flight starts when the bubble has burst.</summary>
    public void JumpToTarget(Node target) => _way = Arc.Lobbed(Node.Position, target.Position, ArcShare, ArcLift);

    protected override void onComplete(RigEntry entry)
    {
        if (entry.Name == AnimationName.Active)
            flight.Jump(_way);
        else if (entry.Name == AnimationName.LevelUp)
            DestroyEffect();
    }

    void shrink() => Node.LocalScale = new(MathF.Min(1, 1 - flight.Progress + FullSizeShare));

    void land()
    {
        Node.LocalScale = Vector2.One;
        Rig.Play(AnimationName.LevelUp);
        OnComplete?.Invoke();
    }
}

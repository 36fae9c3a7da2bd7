using Kestrovar.Utils;

namespace Kestrovar.Gameplay.Components;

/// <summary>The orb on a block that carries energy. When the block is slain it flies to the bar, for show alone.</summary>
public sealed class EnergyEffect(Rig rig, Streak trail, Wiring wiring) : SkeletonEffect(rig, AnimationName.Appear)
{
    const float Velocity = 15;
    const float Bulge = 0.4f;
    const float Swell = 0.2f;

    /// <summary>Orbs land this far from the bar's own position.</summary>
    public static readonly Vector2 LandingOffset = new(-0.5f);

    Vector2 _startPosition;
    Vector2 _controlPosition;
    Vector2 _targetPosition;
    Vector2 _originScale = Vector2.One;
    float _movingTime;
    float _movedTime;
    bool _doMove;

    public override void Init()
    {
        Rig.At(FieldDepth.Markers);
        Rig.Play(AnimationName.Appear);
        Rig.Queue(AnimationName.Idle, loop: true);
        trail.Enabled = _doMove = false;
    }

    public void UpdateOriginScale(Vector2 scale) => Node.LocalScale = _originScale = scale;

    public void JumpToTarget()
    {
        _startPosition = Node.Position;
        _targetPosition = wiring.EnergyBar.Node.Position + LandingOffset;
        var way = _targetPosition - _startPosition;
        var outwards = new Vector2(_startPosition.X < 0 ? -1 : 1, 1);
        _controlPosition = _startPosition + Bulge * (way + way.Length() * outwards);
        (_movingTime, _movedTime) = (way.Length() / Velocity, 0);

        Rig.At(FieldDepth.Alerts);
        Rig.Play(AnimationName.Fly, loop: true);
        trail.Enabled = _doMove = true;
    }

    protected override void onDestroyTarget(IBattleObject o)
    {
        ReleaseTarget();
        Node.SetParent(wiring.EffectSpawner.Node, keepWorldPose: true);
        if (o is Block { Health.IsDead: true })
            JumpToTarget();
        else
            DestroyEffect();
    }

    protected override void Frame()
    {
        if (!_doMove)
            return;

        _movedTime += Time.Delta;
        if (_movedTime >= _movingTime)
        {
            wiring.EnergyBar.DoAddEnergyAnim();
            DestroyEffect();
            return;
        }

        float share = _movedTime / _movingTime;
        Node.Position = MathHelper
            .GetPositionWithBezier(new(_startPosition, 0), new(_controlPosition, 0), new(_targetPosition, 0), share).AsVector2();
        if (Node.LocalScale.X < _originScale.X + Swell)
            Node.LocalScale = new((share + 1) * (_originScale.X + Swell));
    }

    /// <summary>The clips of the orb.</summary>
    public static class AnimationName
    {
        public const string Appear = "energy_appear";
        public const string Idle = "energy_idle";
        public const string Fly = "energy_fly";
    }
}

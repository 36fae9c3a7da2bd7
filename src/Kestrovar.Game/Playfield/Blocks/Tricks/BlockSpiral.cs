using Kestrovar.Utils;

namespace Kestrovar.Gameplay.Components;

/// <summary>The shaved ice: it circles in on a spiral, fast at first, and merges with nothing until it is in view.</summary>
public sealed class BlockSpiral(Block block) : Component, IContactBegan
{
    Vector2 _target;
    float _radius;
    float _angle;
    float _radiusSpeed;
    float _runTime;
    float _elapsed;

    float DegreesPerFrame => block.BlockMove.Veclocity;

    public void Init(Vector2 targetPosition)
    {
        // The walk stands still, but goes on deciding when the block may move.
        block.BlockMove.UpdateVelocityDirection(Vector2.Zero);
        block.CanMerged = C.GameConfig.BlockConfig.SpiralCanMergeWhenSpawn;

        var offset = Node.Position - targetPosition;
        (_target, _angle, _radius, _elapsed) = (targetPosition, offset.Angle(), offset.Length(), 0);
        _runTime = C.GameConfig.BlockConfig.SpiralRunAround * 360 * 3 / (DegreesPerFrame * 100);
        _radiusSpeed = -_radius / _runTime;
    }

    public void ContactBegan(Contact contact) => checkMerge(contact.Other);

    protected override void Frame()
    {
        if (block.Destroyer.IsDestroy || TimeScaler.IsPaused() || !block.BlockMove.Active)
            return;

        _angle += DegreesPerFrame;
        _radius += Time.Delta * _radiusSpeed * (2 - _elapsed / _runTime);
        _elapsed += Time.Delta;
        Node.Position = _target + Vectors.FromAngle(_angle) * _radius;
    }

    void checkMerge(Node other) => block.CanMerged |= other.Tag == C.GameConfig.Tag.DamageArea;
}

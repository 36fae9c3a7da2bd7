namespace Kestrovar.Engine;

// World space is measured in units round the middle of the screen, y up. That holds inside a canvas too:
// the canvas is scaled down so that the local positions below it are pixels.
public sealed partial class Node
{
    Vector2 _localPosition;
    Vector2 _localScale = Vector2.One;
    float _localRotation;
    Matrix3x2 _toWorld;
    bool _poseIsStale = true;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePose();
        }
    }

    /// <summary>Degrees counter-clockwise, not wrapped.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidatePose();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => _localScale * (Parent?.WorldScale ?? Vector2.One);

    public ref readonly Matrix3x2 LocalToWorld
    {
        get
        {
            if (_poseIsStale)
                RefreshPose();
            return ref _toWorld;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>An object scaled to nothing maps every point to its own origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    void SetWorldPose(Vector2 position, float rotation, Vector2 scale)
    {
        Position = position;
        Rotation = rotation;
        var inherited = Parent?.WorldScale ?? Vector2.One;
        if (inherited.X != 0 && inherited.Y != 0)
            LocalScale = scale / inherited;
    }

    void RefreshPose()
    {
        var axis = _localRotation == 0 ? Vector2.UnitX : Vectors.FromAngle(_localRotation);
        _toWorld = new(
            axis.X * _localScale.X, axis.Y * _localScale.X,
            -axis.Y * _localScale.Y, axis.X * _localScale.Y,
            _localPosition.X, _localPosition.Y);
        if (Parent is not null)
            _toWorld *= Parent.LocalToWorld;
        _poseIsStale = false;
    }

    void InvalidatePose()
    {
        // Everything below a stale object is already stale.
        if (_poseIsStale)
            return;

        _poseIsStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }
}

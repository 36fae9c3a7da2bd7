namespace Kestrovar;

/// <summary>Rocks an object gently about the pose in which it was built, on real time.</summary>
public sealed class Sway : Component
{
    Vector2 _home;
    Vector2 _size;

    /// <summary>Seconds there and back.</summary>
    public required float Period { get; init; }

    /// <summary>Pixels up and down.</summary>
    public float Rise { get; init; }

    /// <summary>Degrees either way.</summary>
    public float Tilt { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    protected override void Created() => (_home, _size) = (Node.LocalPosition, Node.LocalScale);

    protected override void Frame()
    {
        var (sine, cosine) = MathF.SinCos(Time.Real / Period * MathF.Tau);
        Node.LocalPosition = _home + new Vector2(0, Rise * sine);
        Node.LocalRotation = Tilt * cosine;
        Node.LocalScale = _size * (1 + Swell * sine);
    }
}

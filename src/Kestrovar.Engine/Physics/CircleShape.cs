namespace Kestrovar.Engine;

/// <summary>A circle. It stays round on a squashed object, taking the larger of the two scales.</summary>
public sealed class CircleShape(float radius) : Shape
{
    readonly Vector2[] _centers = new Vector2[2];
    Vector2? _centerAtLastStep;

    public float Radius { get; set; } = radius;

    /// <summary>Meets everything on the straight way from where it was a step ago, however far it was moved.</summary>
    public bool IsSwept { get; init; }

    /// <summary>Starts the next sweep where the shape is now; a new shape would otherwise start where it ends up.</summary>
    public void BeginSweep() => _centerAtLastStep = Vector2.Transform(Offset, Node.LocalToWorld);

    internal override void Place()
    {
        ref readonly var pose = ref Node.LocalToWorld;
        float squaredScale = MathF.Max(pose.M11 * pose.M11 + pose.M12 * pose.M12, pose.M21 * pose.M21 + pose.M22 * pose.M22);
        _centers[0] = Vector2.Transform(Offset, pose);
        Outline = new(_centers, 1, Radius * MathF.Sqrt(squaredScale));
    }

    internal override void PlaceForStep()
    {
        Place();
        if (!IsSwept)
            return;

        _centers[1] = _centerAtLastStep ?? _centers[0];
        _centerAtLastStep = _centers[0];
        Outline = new(_centers, 2, Outline.Radius);
    }

    protected override void Activated()
    {
        _centerAtLastStep = null;
        base.Activated();
    }
}

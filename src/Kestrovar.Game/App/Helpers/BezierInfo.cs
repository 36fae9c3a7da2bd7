namespace Kestrovar.Utils;

/// <summary>The three points of a curved flight.</summary>
public sealed class BezierInfo
{
    public Vector3 Start { get; set; }
    public Vector3 End { get; set; }
    public Vector3 Control { get; set; }
}

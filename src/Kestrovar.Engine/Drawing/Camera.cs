namespace Kestrovar.Engine;

/// <summary>A base scene's view of the world. It never moves; what it adds is the blur behind overlays.</summary>
public sealed class Camera : Component
{
    /// <summary>Where the camera stands on the z axis; touch points carry this depth.</summary>
    public const float Depth = -10;

    /// <summary>The live camera that was switched on last.</summary>
    public static Camera? Main => Live.Count > 0 ? Live[^1] : null;

    /// <summary>Blurs everything below <see cref="SortingLayer.CanvasDialog"/>.</summary>
    public bool Blur { get; set; }

    static List<Camera> Live => Runtime.Shared<List<Camera>>();

    protected override void Activated() => Live.Add(this);

    protected override void Deactivated() => Live.Remove(this);
}

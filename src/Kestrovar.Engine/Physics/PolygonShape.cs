namespace Kestrovar.Engine;

/// <summary>A convex polygon, its corners in order round its edge, either way round.</summary>
public class PolygonShape(params Vector2[] corners) : Shape
{
    readonly Vector2[] _placed = new Vector2[corners.Length];

    internal override void Place()
    {
        for (int i = 0; i < corners.Length; i++)
            _placed[i] = Node.ToWorld(corners[i] + Offset);

        // A mirrored object turns the order round, so it is settled here and not once and for all.
        float area = 0;
        for (int i = 2; i < _placed.Length; i++)
            area += Vector2.Cross(_placed[i - 1] - _placed[0], _placed[i] - _placed[0]);
        if (area < 0)
            Array.Reverse(_placed);
        Outline = new(_placed, _placed.Length, 0);
    }
}

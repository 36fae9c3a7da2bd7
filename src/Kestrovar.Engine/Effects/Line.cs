using System.Runtime.InteropServices;

namespace Kestrovar.Engine;

/// <summary>Draws a line through given points, as a band or as a row of dots.</summary>
public sealed class Line : Ribbon
{
    /// <summary>In world space: they do not follow the object.</summary>
    public List<Vector2> Points { get; } = [];

    /// <summary>Above zero, the picture is repeated this far apart, as wide as the line and with its +x along it.</summary>
    public float DotSpacing { get; set; }

    public void SetEnds(Vector2 start, Vector2 end)
    {
        Points.Clear();
        Points.Add(start);
        Points.Add(end);
    }

    protected internal override void Draw(DrawList list)
    {
        var points = CollectionsMarshal.AsSpan(Points);
        if (DotSpacing > 0 && Picture is not null)
            DrawDots(list, points, Picture);
        else
            DrawBand(list, points);
    }

    void DrawDots(DrawList list, ReadOnlySpan<Vector2> points, Picture dot)
    {
        float length = LengthOf(points), covered = 0, next = DotSpacing / 2;
        for (int i = 1; i < points.Length; i++)
        {
            var way = points[i] - points[i - 1];
            for (; next < covered + way.Length(); next += DotSpacing)
            {
                var place = points[i - 1] + way.Normalized() * (next - covered);
                var axis = way.Normalized() * (WidthAt(next / length) / dot.Size.Y);
                list.Add(dot, new(axis.X, axis.Y, -axis.Y, axis.X, place.X, place.Y), ColorAt(next / length));
            }
            covered += way.Length();
        }
    }
}

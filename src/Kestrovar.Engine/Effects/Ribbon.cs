namespace Kestrovar.Engine;

/// <summary>A band through points in world space, whose width and colour change evenly along its length.</summary>
public abstract class Ribbon : Renderer
{
    // Round a sharper corner than this (a cosine) a joined band would fold over itself.
    const float SharpestJoin = 0.3f;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>The start's width, unless set.</summary>
    public float? EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Stretched over the band with its left edge at the start. Without one the band is plain colour.</summary>
    public Picture? Picture { get; set; }

    private protected static float LengthOf(ReadOnlySpan<Vector2> points)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        return length;
    }

    private protected float WidthAt(float share) => float.Lerp(StartWidth, EndWidth ?? StartWidth, share);

    private protected Color ColorAt(float share) => Color.Lerp(StartColor, EndColor, share);

    private protected void DrawBand(DrawList list, ReadOnlySpan<Vector2> points)
    {
        float length = LengthOf(points), covered = 0;
        Vector2 before = default, along = Heading(points, 1);
        for (int i = 1; i < points.Length; i++)
        {
            var after = Heading(points, i + 1);
            if (along != Vector2.Zero)
            {
                var (startLeft, startRight) = Across(points[i - 1], Join(along, before), covered / length);
                covered += Vector2.Distance(points[i - 1], points[i]);
                var (endLeft, endRight) = Across(points[i], Join(along, after), covered / length);
                list.Add(Picture?.Sheet, startRight, endRight, endLeft, startLeft);
            }
            (before, along) = (along, after);
        }
    }

    static Vector2 Heading(ReadOnlySpan<Vector2> points, int to) =>
        to < points.Length ? (points[to] - points[to - 1]).Normalized() : Vector2.Zero;

    static Vector2 Join(Vector2 along, Vector2 neighbour) =>
        Vector2.Dot(along, neighbour) is var cosine and > SharpestJoin ? (along + neighbour) / (1 + cosine) : along;

    (Vertex Left, Vertex Right) Across(Vector2 point, Vector2 heading, float share)
    {
        var toLeft = new Vector2(-heading.Y, heading.X) * (WidthAt(share) / 2);
        var uv = Picture?.Uv ?? default;
        float u = float.Lerp(uv.Min.X, uv.Max.X, share);
        var color = ColorAt(share);
        return (new(point + toLeft, new(u, uv.Min.Y), color), new(point - toLeft, new(u, uv.Max.Y), color));
    }
}

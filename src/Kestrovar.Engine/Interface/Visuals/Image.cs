namespace Kestrovar.Engine;

/// <summary>A picture, or without one plain colour, stretched over a rectangle. Slice borders keep their size.</summary>
public sealed class Image : Visual
{
    public Picture? Picture { get; set; }

    /// <summary>Shows the picture undistorted, as large as fits, in the middle of the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>How large a sliced picture's borders are drawn.</summary>
    public float BorderScale { get; set; } = 1;

    public Fill Fill { get; set; }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Where a radial fill starts, in degrees counter-clockwise from the right.</summary>
    public float ArcStart { get; set; } = 90;

    /// <summary>How far a full radial fill turns; negative is clockwise.</summary>
    public float ArcSweep { get; set; } = -360;

    /// <summary>Gives the rectangle the picture's own size.</summary>
    public void SetNativeSize()
    {
        if (Picture is not null)
            Rect.Size = Picture.Size;
    }

    protected internal override void Draw(DrawList list)
    {
        var box = Node.Rect?.Box ?? Picture?.Bounds ?? default;
        if (box.Width <= 0 || box.Height <= 0 || !(FillAmount > 0))
            return;

        if (KeepAspect && Picture is not null)
            box = Box.Around(box.Center, Picture.Size * MathF.Min(box.Width / Picture.Size.X, box.Height / Picture.Size.Y));

        float amount = MathF.Min(FillAmount, 1);
        var shown = box.Size * Vector2.One.WithElement(Fill == Fill.Vertical ? 1 : 0, amount);
        if (Fill == Fill.Radial)
            DrawArc(list, box, ArcSweep * amount);
        else
            DrawSlices(list, box, new(box.Min, box.Min + shown));
    }

    void DrawSlices(DrawList list, Box box, Box shown)
    {
        var slice = Picture is null || KeepAspect ? Vector4.Zero : Picture.Slice;
        var (low, high) = (new Vector2(slice.X, slice.W), new Vector2(slice.Z, slice.Y));
        var pixels = Picture?.Size ?? Vector2.One;

        // In a box too small for them all borders shrink alike, so that round corners stay round.
        var room = box.Size / (low + high);
        float scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + low * scale, box.Max - high * scale, box.Max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, low / pixels, Vector2.One - high / pixels, Vector2.One];

        var toWorld = PixelsToWorld;
        for (int i = 0; i < 9; i++)
        {
            var cell = Cell(cuts, i % 3, i / 3);
            var part = cell.Intersect(shown);
            if (part.Width <= 0 || part.Height <= 0)
                continue;

            var source = Cell(sources, i % 3, i / 3);
            var bottomLeft = UvAt(source.Min);
            var topRight = UvAt(source.Min + source.Size * part.Size / cell.Size);
            var uv = new Box(new(bottomLeft.X, topRight.Y), new(topRight.X, bottomLeft.Y));
            list.Add(Picture?.Sheet, part, uv, toWorld, Color);
        }
    }

    /// <summary>A fan of triangles, one for each side of the box that the arc passes.</summary>
    void DrawArc(DrawList list, Box box, float sweep)
    {
        var toWorld = PixelsToWorld;
        var hub = VertexAt(Align.Center);
        float from = MathF.Min(ArcStart, ArcStart + sweep);
        float end = from + MathF.Abs(sweep);
        for (float corner = MathF.Floor((from + 45) / 90) * 90 + 45; from < end; corner += 90)
        {
            float to = MathF.Min(corner, end);
            list.Add(Picture?.Sheet, hub, OnEdge(from), OnEdge(to), hub);
            from = to;
        }

        Vertex OnEdge(float degrees)
        {
            var way = Vectors.FromAngle(degrees);
            return VertexAt(Align.Center + way / (2 * MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y))));
        }

        Vertex VertexAt(Vector2 place) => new(Vector2.Transform(box.Min + box.Size * place, toWorld), UvAt(place), Color);
    }

    static Box Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    /// <summary>The point of the sheet for fractions of the picture, counted from its bottom left.</summary>
    Vector2 UvAt(Vector2 place) =>
        Picture is null ? default : Picture.Uv.Min + Picture.Uv.Size * new Vector2(place.X, 1 - place.Y);
}

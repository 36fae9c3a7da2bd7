using System.Runtime.InteropServices;

namespace Kestrovar.Engine;

/// <summary>The engine's only visual output: textured quads and text runs in world space, from back to front.</summary>
public sealed class DrawList
{
    readonly List<DrawCommand> _commands = [];
    readonly List<Vertex> _vertices = [];
    readonly List<TextRun> _texts = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<TextRun> Texts => CollectionsMarshal.AsSpan(_texts);

    /// <summary>How many of the first commands make up the picture that is to be blurred.</summary>
    public int BlurredCommands { get; private set; }

    /// <summary>Set afresh before each renderer draws.</summary>
    public DrawState State { get; set; }

    /// <summary>A picture at its own size, with its pivot at the origin of <paramref name="pixelsToWorld"/>.</summary>
    public void Add(Picture picture, in Matrix3x2 pixelsToWorld, Color tint) =>
        Add(picture.Sheet, picture.Bounds, picture.Uv, pixelsToWorld, tint);

    /// <summary>A part of a sheet (or, without one, plain colour) stretched over a box.</summary>
    public void Add(Sheet? sheet, Box box, Box uv, in Matrix3x2 toWorld, Color tint)
    {
        tint = Faded(tint);
        if (tint.A <= 0)
            return;

        var corner = Vector2.Transform(box.Min, toWorld);
        var across = new Vector2(toWorld.M11, toWorld.M12) * box.Width;
        var up = new Vector2(toWorld.M21, toWorld.M22) * box.Height;
        var quad = NextQuad(sheet);
        quad[0] = new(corner, new(uv.Min.X, uv.Max.Y), tint);
        quad[1] = new(corner + across, uv.Max, tint);
        quad[2] = new(corner + across + up, new(uv.Max.X, uv.Min.Y), tint);
        quad[3] = new(corner + up, uv.Min, tint);
    }

    /// <summary>Any convex quad, its corners in order round its edge. Repeat one for a triangle.</summary>
    public void Add(Sheet? sheet, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        var quad = NextQuad(sheet);
        (quad[0], quad[1], quad[2], quad[3]) = (a, b, c, d);
        foreach (ref var vertex in quad)
            vertex.Color = Faded(vertex.Color);
    }

    public void Add(TextRun run)
    {
        Extend(DrawKind.Text, null, _texts.Count, 1);
        _texts.Add(run with { Color = Faded(run.Color), OutlineColor = Faded(run.OutlineColor) });
    }

    internal void BlurSoFar() => BlurredCommands = _commands.Count;

    internal void Clear()
    {
        _commands.Clear();
        _vertices.Clear();
        _texts.Clear();
        BlurredCommands = 0;
    }

    Color Faded(Color color) => color.WithAlpha(color.A * State.Opacity);

    Span<Vertex> NextQuad(Sheet? sheet)
    {
        int first = _vertices.Count;
        Extend(DrawKind.Quads, sheet, first, 4);
        CollectionsMarshal.SetCount(_vertices, first + 4);
        return CollectionsMarshal.AsSpan(_vertices)[first..];
    }

    void Extend(DrawKind kind, Sheet? sheet, int first, int count)
    {
        if (_commands.Count > BlurredCommands)
        {
            ref var last = ref CollectionsMarshal.AsSpan(_commands)[^1];
            if (last.Kind == kind && last.Sheet == sheet && last.Clip == State.Clip)
            {
                last.Count += count;
                return;
            }
        }
        _commands.Add(new(kind, sheet, State.Clip, first, count));
    }
}

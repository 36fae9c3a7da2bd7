/*
 * Lays out labelled cells from left to right and paints them all at the end. Add only reserves a
 * place and keeps the drawing as a delegate; Save runs the delegates once the page size is known.
 * Whatever a delegate uses must therefore stay alive until Save.
 */
using SkiaSharp;

namespace Kestrovar.Bake;

/// <summary>A page of labelled drawings on sand, filled like lines of text.</summary>
sealed class ContactSheet
{
    const int LineWidth = 2000;
    const int Spacing = 10;
    const int LabelHeight = 20;

    static readonly SKColor Sand = SKColor.Parse("#dcb985");
    static readonly SKColor PaleSand = SKColor.Parse("#e4c596");
    static readonly SKColor Ink = SKColor.Parse("#3a2230");

    readonly SKFont _font = new(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Label.ttf")), 14);
    readonly List<(string Label, SKRect Place, SKPoint Origin, Action<SKCanvas> Draw)> _cells = [];
    SKPoint _next = new(Spacing, Spacing);
    SKSize _size = new(Spacing, Spacing);

    /// <summary>Adds a drawing that stays within <paramref name="box"/> of its own coordinates.</summary>
    public void Add(string label, SKRect box, Action<SKCanvas> draw)
    {
        box = SKRectI.Ceiling(box, outwards: true);
        // A label wider than its drawing widens the cell, so that it cannot run into the next one.
        var width = MathF.Ceiling(Math.Max(box.Width, _font.MeasureText(label)));
        if (_next.X + width > LineWidth)
            NewLine();
        var place = SKRect.Create(_next.X, _next.Y + LabelHeight, box.Width, box.Height);
        // The third value is the shift from the drawing's coordinates to the page: a box starting
        // at (-8, -8) placed at (10, 30) gets (18, 38).
        _cells.Add((label, place, place.Location - box.Location, draw));
        _next.X += width + Spacing;
        _size = new SKSize(Math.Max(_size.Width, _next.X), Math.Max(_size.Height, place.Bottom + Spacing));
    }

    /// <summary>
    /// Starts below the lowest drawing so far, so a second call in a row changes nothing.
    /// </summary>
    public void NewLine() => _next = new SKPoint(Spacing, _size.Height);

    public void Save(string path)
    {
        using var page = new SKBitmap((int)_size.Width, (int)_size.Height);
        using var canvas = new SKCanvas(page);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var backing = new SKPaint { Color = PaleSand };
        canvas.Clear(Sand);
        foreach (var (label, place, origin, draw) in _cells)
        {
            canvas.DrawText(label, place.Left, place.Top - 5, SKTextAlign.Left, _font, ink);
            canvas.DrawRect(place, backing);
            // Save and Restore keep one cell's shift from adding to the next.
            canvas.Save();
            canvas.Translate(origin);
            draw(canvas);
            canvas.Restore();
        }
        Png.Save(page, path);
        Console.WriteLine($"{path}: {page.Width} x {page.Height}");
    }
}

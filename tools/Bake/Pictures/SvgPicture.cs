/*
 * Parses an SVG file once, checks the numbers on its root, and rasterises it at the density a
 * caller asks for. The constructor rejects a root without a usable viewBox, so Render can count on
 * a size above 0. Faults in the source come out as InvalidDataException with the file's path in
 * front.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kestrovar.Bake;

/// <summary>One SVG source, with what its root says about size, pivot, slices and density.</summary>
sealed class SvgPicture
{
    readonly string _path;
    readonly XElement _root;

    public SvgPicture(string path)
    {
        _path = path;
        try
        {
            _root = XElement.Load(path);
        }
        catch (XmlException error)
        {
            throw Fault(error.Message);
        }
        // Only the viewBox is required: Slice stays null and Density becomes 1 when their
        // attributes are missing.
        var box = Numbers("viewBox", 4) ?? throw Fault("the root has no viewBox");
        Box = SKRect.Create(box[0], box[1], box[2], box[3]);
        Slice = Numbers("data-slice", 4);
        Density = Numbers("data-density", 1)?[0] ?? 1;
        if (Box.Width <= 0 || Box.Height <= 0 || Density <= 0)
            throw Fault("size and density must be above 0");
    }

    public string Name => Path.GetFileNameWithoutExtension(_path);

    /// <summary>In screen pixels round the pivot, y down.</summary>
    public SKRect Box { get; }

    public float[]? Slice { get; }

    public float Density { get; }

    /// <summary>Draws the picture at so many texels a pixel, rounded up to whole texels.</summary>
    public SKBitmap Render(float density)
    {
        // A box 10.2 wide at density 2 needs 20.4 texels and gets 21.
        var (width, height) = ((int)MathF.Ceiling(Box.Width * density), (int)MathF.Ceiling(Box.Height * density));
        // The size is set on a copy, so _root stays as loaded and Render can be called again at
        // another density.
        var sized = new XElement(_root);
        sized.SetAttributeValue("width", width);
        sized.SetAttributeValue("height", height);
        // Rounding up can change the proportions a little; without this the drawing would keep its
        // own and leave a thin gap.
        sized.SetAttributeValue("preserveAspectRatio", "none");

        using var svg = new SKSvg();
        var drawing = svg.FromSvg(sized.ToString()) ?? throw Fault("it cannot be drawn");
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    /// <summary>
    /// Null means the attribute is missing; one that is present with the wrong count or a word that
    /// is no number is a fault.
    /// </summary>
    float[]? Numbers(string attribute, int count)
    {
        var words = _root.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words == null)
            return null;
        return words.Length == count && words.All(word => float.TryParse(word, out _))
            ? Array.ConvertAll(words, float.Parse)
            : throw Fault($"{attribute} must be {count} number(s)");
    }

    InvalidDataException Fault(string what) => new($"{_path}: {what}");
}

/*
 * Renders the SVG pictures of one sheet, has `Packer` place them, and writes an image and a JSON
 * index of where each lies. The arrays of files, pictures, bitmaps, cells and corners run
 * parallel, so their order must not change between steps. The index also holds a fingerprint of
 * the source files.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using SkiaSharp;

namespace Kestrovar.Bake;

/// <summary>Packs pictures into a sheet and its index.</summary>
static class SheetBaker
{
    const int LargestSide = 4096;

    // The game samples smaller copies of a sheet too: repeated edges keep a stretched picture solid up to its border,
    // and the clear gap keeps its neighbours out of it.
    const int Extrusion = 2;
    const int Gap = 8;
    /// <summary>
    /// Comes to 6 texels on each side: 2 of repeated edge and 4 clear. Two neighbours together
    /// leave the full gap of 8.
    /// </summary>
    const int Margin = Extrusion + Gap / 2;

    public static void Bake(Workspace workspace, string name)
    {
        var files = workspace.PicturesOn(name);
        var source = Workspace.Fingerprint(files);
        var pictures = Array.ConvertAll(files, file => new SvgPicture(file));
        var bitmaps = Array.ConvertAll(pictures, picture => picture.Render(picture.Density));
        // The packer sees each picture with its margins, so cells may touch without the pictures
        // doing so.
        var cells = Array.ConvertAll(bitmaps, bitmap => new SKSizeI(bitmap.Width + 2 * Margin, bitmap.Height + 2 * Margin));
        var (corners, size) = Packer.Pack(cells, LargestSide) ?? throw new InvalidDataException(
            $"{name} does not fit into {LargestSide} x {LargestSide} texels: split it or lower a data-density");

        var texels = new SKColor[size.Width * size.Height];
        var entries = new List<string>();
        foreach (var (picture, bitmap, corner) in pictures.Zip(bitmaps, corners))
        {
            var place = SKRectI.Create(corner.X + Margin, corner.Y + Margin, bitmap.Width, bitmap.Height);
            CopyExtruded(bitmap.Pixels, place, texels, size.Width);
            entries.Add(Describe(picture, place));
            bitmap.Dispose();
        }

        // The game blends premultiplied colours, and unfiltered rows need no more than inflating: it starts the sooner.
        using var sheet = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        // The colours are multiplied already, yet the bitmap is declared unpremultiplied, so that
        // the encoder stores them as they are instead of dividing by alpha.
        MemoryMarshal.AsBytes(Array.ConvertAll(texels, Premultiplied).AsSpan()).CopyTo(sheet.GetPixelSpan());
        Png.Save(sheet, workspace.SheetImage(name), SKPngEncoderFilterFlags.None);
        File.WriteAllText(workspace.SheetIndex(name),
            $"{{\"source\":\"{source}\",\"width\":{size.Width},\"height\":{size.Height},\"pictures\":{{\n"
            + string.Join(",\n", entries) + "\n}}\n");
        Console.WriteLine($"Sheets/{name}: {pictures.Length} pictures, {size.Width} x {size.Height}");
    }

    static SKColor Premultiplied(SKColor color)
    {
        return new(Scaled(color.Red), Scaled(color.Green), Scaled(color.Blue), color.Alpha);

        // Adding 127 rounds to the nearest value: channel 100 at alpha 129 gives 13027 / 255 = 51,
        // where plain division would give 50.
        byte Scaled(byte channel) => (byte)((channel * color.Alpha + 127) / 255);
    }

    static void CopyExtruded(SKColor[] picture, SKRectI place, SKColor[] sheet, int sheetWidth)
    {
        // Runs 2 texels beyond the picture on each side. Clamping makes columns -2 and -1 repeat
        // column 0, and likewise at the other edges. `place` must lie at least that far inside the
        // sheet, which `Margin` provides.
        for (var y = -Extrusion; y < place.Height + Extrusion; y++)
        {
            var row = Math.Clamp(y, 0, place.Height - 1) * place.Width;
            for (var x = -Extrusion; x < place.Width + Extrusion; x++)
                sheet[(place.Top + y) * sheetWidth + place.Left + x] = picture[row + Math.Clamp(x, 0, place.Width - 1)];
        }
    }

    static string Describe(SvgPicture picture, SKRectI place)
    {
        var box = picture.Box;
        var slice = picture.Slice is { } borders ? $",\"slice\":[{string.Join(',', borders)}]" : "";
        // The pivot is the picture's origin measured from the top left of its box: a left edge at
        // -10 gives 10. Subtracting from 0 avoids a written `-0`.
        return $"{JsonSerializer.Serialize(picture.Name)}:{{\"x\":{place.Left},\"y\":{place.Top},"
            + $"\"w\":{place.Width},\"h\":{place.Height},\"width\":{box.Width},\"height\":{box.Height},"
            + $"\"pivotX\":{0 - box.Left},\"pivotY\":{0 - box.Top}{slice}}}";
    }
}

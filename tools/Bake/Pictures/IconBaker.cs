/*
 * Renders the icon's SVG and writes the bitmap by hand: file header, info header with channel
 * masks, then the pixels. The fields have no names in the file, so their order and widths must
 * stay as they are.
 */
namespace Kestrovar.Bake;

/// <summary>Bakes the window icon into a 32-bit bitmap file with alpha, the one format that the window can load.</summary>
static class IconBaker
{
    const int Side = 128;
    const int FileHeaderSize = 14;
    const int InfoHeaderSize = 108;
    const int PixelsStart = FileHeaderSize + InfoHeaderSize;
    const uint ChannelsByMask = 3;
    const uint StandardRgb = 0x73524742;

    public static void Bake(Workspace workspace)
    {
        var picture = new SvgPicture(workspace.IconSource);
        // Scales the longer side to 128 and keeps the proportions.
        using var bitmap = picture.Render(Side / Math.Max(picture.Box.Width, picture.Box.Height));
        var pixelBytes = bitmap.Width * bitmap.Height * 4;

        using var file = new BinaryWriter(File.Create(workspace.Icon));
        file.Write("BM"u8);
        file.Write(PixelsStart + pixelBytes);
        // Sits in the header's reserved bytes, which readers of bitmaps ignore.
        file.Write(workspace.IconStamp);
        foreach (var field in new[] { PixelsStart, InfoHeaderSize, bitmap.Width, bitmap.Height })
            file.Write(field);
        file.Write((short)1);
        file.Write((short)32);
        uint[] masks = [0x00ff0000, 0x0000ff00, 0x000000ff, 0xff000000];
        foreach (var field in (uint[])[ChannelsByMask, (uint)pixelBytes, 0, 0, 0, 0, .. masks, StandardRgb])
            file.Write(field);
        // Fills the unused rest of the info header with zeros, so that the pixels begin at
        // `PixelsStart`.
        file.Write(new byte[PixelsStart - file.BaseStream.Position]);

        // A positive height means that the bottom row comes first.
        foreach (var pixel in bitmap.Pixels.Chunk(bitmap.Width).Reverse().SelectMany(row => row))
            file.Write((uint)pixel);
    }
}

using SkiaSharp;

namespace Kestrovar.Bake;

/// <summary>Lays rectangles out without overlap in as small an area as it can find.</summary>
static class Packer
{
    const int WidthStep = 16;

    // The game halves a sheet again and again, and halving an odd size would shift its texels.
    const int SideStep = 8;

    /// <summary>The top left corner of each rectangle and the size of the whole, or null if they do not fit.</summary>
    public static (SKPointI[] Corners, SKSizeI Size)? Pack(SKSizeI[] sizes, int limit)
    {
        (SKPointI[], SKSizeI)? best = null;
        var leastCost = double.MaxValue;
        for (var width = limit; width >= sizes.Max(size => size.Width); width -= WidthStep)
        {
            var corners = Place(sizes, width);
            var whole = new SKSizeI(
                RoundedUp(corners.Zip(sizes, (corner, size) => corner.X + size.Width).Max()),
                RoundedUp(corners.Zip(sizes, (corner, size) => corner.Y + size.Height).Max()));

            // Of two layouts that waste about the same, the squarer one is easier to look over.
            var cost = (double)whole.Width * whole.Height + 0.02 * Math.Pow(whole.Width - whole.Height, 2);
            if (whole.Height <= limit && cost < leastCost)
                (best, leastCost) = ((corners, whole), cost);
        }
        return best;
    }

    static int RoundedUp(int side) => (side + SideStep - 1) / SideStep * SideStep;

    /// <summary>Tallest first, each as high up as it fits beside or below those before it.</summary>
    static SKPointI[] Place(SKSizeI[] sizes, int width)
    {
        var corners = new SKPointI[sizes.Length];
        var filled = new int[width];
        foreach (var index in Enumerable.Range(0, sizes.Length).OrderByDescending(i => (sizes[i].Height, sizes[i].Width)))
        {
            var size = sizes[index];
            var corner = new SKPointI(0, int.MaxValue);
            for (var x = 0; x + size.Width <= width; x++)
            {
                if (filled[x] >= corner.Y || (x > 0 && filled[x] == filled[x - 1]))
                    continue;
                var y = filled[x..(x + size.Width)].Max();
                if (y < corner.Y)
                    corner = new SKPointI(x, y);
            }
            Array.Fill(filled, corner.Y + size.Height, corner.X, size.Width);
            corners[index] = corner;
        }
        return corners;
    }
}

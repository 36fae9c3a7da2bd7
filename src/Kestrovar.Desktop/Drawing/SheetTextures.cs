using Microsoft.Xna.Framework.Graphics;

namespace Kestrovar.Desktop;

/// <summary>The sheets as textures with premultiplied colours and mipmaps, each loaded when it is first drawn.</summary>
sealed class SheetTextures : IDisposable
{
    readonly GraphicsDevice _device;
    readonly Dictionary<Sheet, Texture2D> _textures = [];
    readonly Texture2D _white;

    // The window library uploads only from managed arrays.
    readonly uint[] _strip = new uint[256 * 1024];

    public SheetTextures(GraphicsDevice device)
    {
        _device = device;
        _white = new(device, 1, 1);
        _white.SetData([uint.MaxValue]);
    }

    /// <summary>Plain white for no sheet.</summary>
    public Texture2D For(Sheet? sheet)
    {
        if (sheet is null)
            return _white;
        if (!_textures.TryGetValue(sheet, out var texture))
            _textures[sheet] = texture = Load(sheet.ImageFile);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values.Append(_white))
            texture.Dispose();
    }

    Texture2D Load(string file)
    {
        using var image = new SheetImage(file);
        var texture = new Texture2D(_device, image.Width, image.Height, mipmap: true, SurfaceFormat.Color);
        for (int level = 0; level < texture.LevelCount; level++, image.Halve())
        {
            int rowsPerStrip = _strip.Length / image.Width;
            for (int y = 0; y < image.Height; y += rowsPerStrip)
            {
                int rows = Math.Min(rowsPerStrip, image.Height - y);
                image.Texels.Slice(y * image.Width, rows * image.Width).CopyTo(_strip);
                texture.SetData(level, new(0, y, image.Width, rows), _strip, 0, rows * image.Width);
            }
        }
        return texture;
    }
}

using Microsoft.Xna.Framework.Graphics;

namespace Kestrovar.Desktop;

/// <summary>The sheets as textures, as sharp as the window needs them.</summary>
sealed class SheetTextures : IDisposable
{
    readonly GraphicsDevice _device;
    readonly Dictionary<string, Texture2D> _byFileName = [];
    readonly Texture2D _white;

    // The window library uploads only from managed arrays.
    readonly uint[] _strip = new uint[64 * 1024];

    SheetReader _reader;

    public SheetTextures(GraphicsDevice device, SheetReader reader)
    {
        _device = device;
        _reader = reader;
        _white = new(device, 1, 1);
        _white.SetData([uint.MaxValue]);
    }

    /// <summary>Before a frame is painted: starts again if the window has outgrown the textures, and uploads one that waits.</summary>
    public void Refresh(int screenWidth)
    {
        if (!_reader.IsSharpEnoughFor(screenWidth))
        {
            _reader.Discard();
            DisposeSheets();
            _reader = new(screenWidth);
        }

        // The very first frame is not kept waiting for sheets that it does not show.
        if (_byFileName.Count > 0 && _reader.NextReady() is { } fileName)
            Upload(fileName);
    }

    /// <summary>Plain white for no sheet.</summary>
    public Texture2D For(Sheet? sheet)
    {
        if (sheet is null)
            return _white;

        var fileName = Path.GetFileName(sheet.ImageFile.AsSpan());
        return _byFileName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(fileName, out var texture)
            ? texture
            : Upload(fileName.ToString());
    }

    public void Dispose()
    {
        DisposeSheets();
        _white.Dispose();
    }

    void DisposeSheets()
    {
        foreach (var texture in _byFileName.Values)
            texture.Dispose();
        _byFileName.Clear();
    }

    Texture2D Upload(string fileName)
    {
        var levels = _reader.Take(fileName);
        var texture = new Texture2D(_device, levels[0].Width, levels[0].Height, mipmap: true, SurfaceFormat.Color);
        for (int level = 0; level < levels.Count; level++)
        {
            using var image = levels[level];
            int rowsPerStrip = _strip.Length / image.Width;
            for (int y = 0; y < image.Height; y += rowsPerStrip)
            {
                int rows = Math.Min(rowsPerStrip, image.Height - y);
                image.Rows(y, rows).CopyTo(_strip);
                texture.SetData(level, new(0, y, image.Width, rows), _strip, 0, rows * image.Width);
            }
        }
        return _byFileName[fileName] = texture;
    }
}

using Microsoft.Xna.Framework.Graphics;

namespace Kestrovar.Desktop;

/// <summary>The sheets as textures: all of them at half size, which is as sharp as a small window can show.</summary>
sealed class SheetTextures : IDisposable
{
    readonly GraphicsDevice _device;
    readonly SheetReader _reader;
    readonly Dictionary<string, Texture2D> _byFile = [];
    readonly Texture2D _white;

    public SheetTextures(GraphicsDevice device, SheetReader reader)
    {
        _device = device;
        _reader = reader;
        _white = new(device, 1, 1);
        _white.SetData([uint.MaxValue]);
    }

    /// <summary>Before a frame is painted: uploads one sheet that waits.</summary>
    public void Refresh()
    {
        // The very first frame is not kept waiting for sheets that it does not show.
        if (_byFile.Count > 0 && _reader.NextReady() is { } file)
            Upload(file);
    }

    /// <summary>Plain white for no sheet.</summary>
    public Texture2D For(Sheet? sheet) => sheet is null ? _white : _byFile.GetValueOrDefault(sheet.ImageFile) ?? Upload(sheet.ImageFile);

    public void Dispose()
    {
        foreach (var texture in _byFile.Values)
            texture.Dispose();
        _white.Dispose();
    }

    Texture2D Upload(string file) => _byFile[file] = _reader.Take(file).MoveToTexture(_device);
}

using Microsoft.Xna.Framework.Graphics;

namespace Kestrovar.Desktop;

/// <summary>Sheets at full size, for a large window. Each is held only while it is in use: together they take 200 MB.</summary>
/// <param name="waits">Waits for a sheet to be read, where the window would show the half size meanwhile.</param>
sealed class SharpSheets(GraphicsDevice device, bool waits) : IDisposable
{
    const int FramesKept = 10 * Time.FramesPerSecond;

    readonly Dictionary<Sheet, Held> _held = [];

    /// <summary>Before a frame is painted: takes in what has been read, and lets go of what has not been asked for lately.</summary>
    public void Refresh()
    {
        foreach (var (sheet, held) in _held)
        {
            if (held.Reading.IsCompleted)
                Upload(held);
            if (held.Texture is null || ++held.IdleFrames < FramesKept)
                continue;

            held.Texture.Dispose();
            _held.Remove(sheet);
        }
    }

    /// <summary>Null until the sheet has been read.</summary>
    public Texture2D? For(Sheet sheet)
    {
        if (!_held.TryGetValue(sheet, out var held))
            _held[sheet] = held = new(sheet.ImageFile);
        held.IdleFrames = 0;
        return waits ? Upload(held) : held.Texture;
    }

    public void Dispose()
    {
        foreach (var held in _held.Values)
            held.Texture?.Dispose();
    }

    Texture2D Upload(Held held) => held.Texture ??= held.Reading.Result.MoveToTexture(device);

    sealed class Held(string file)
    {
        public Task<SheetImage> Reading { get; } = Task.Run(() => SheetImage.ReadFull(file));
        public Texture2D? Texture { get; set; }
        public int IdleFrames { get; set; }
    }
}

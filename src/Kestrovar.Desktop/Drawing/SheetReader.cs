using System.Collections.Concurrent;

namespace Kestrovar.Desktop;

/// <summary>Reads every sheet ahead of need, on spare cores, so that no picture stalls a run when it first appears.</summary>
sealed class SheetReader
{
    // Up to about half the game's own width the full-size texels would never be sampled.
    const int WidestScreenForHalves = 640;

    readonly Dictionary<string, Lazy<List<SheetImage>>> _pending = [];
    readonly bool _halved;

    public SheetReader(int screenWidth)
    {
        _halved = screenWidth <= WidestScreenForHalves;
        var folder = new DirectoryInfo(Path.Combine(ResourceFolder.Shipped.Root, "Sheets"));

        // The largest come first: they take longest, and the title needs them.
        foreach (var file in folder.EnumerateFiles("*.png").OrderByDescending(file => file.Length))
            _pending[file.Name] = new(() => SheetImage.ReadMipmaps(file.FullName, _halved));
        var queue = new ConcurrentQueue<Lazy<List<SheetImage>>>(_pending.Values);
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 3); i++)
        {
            Task.Run(() =>
            {
                while (queue.TryDequeue(out var sheet))
                    _ = sheet.Value;
            });
        }
    }

    public bool IsSharpEnoughFor(int screenWidth) => !_halved || screenWidth <= WidestScreenForHalves;

    /// <summary>The file name of a sheet that has been read and not yet taken, if there is one.</summary>
    public string? NextReady()
    {
        foreach (var (name, sheet) in _pending)
            if (sheet.IsValueCreated)
                return name;
        return null;
    }

    /// <summary>Hands a sheet's mipmaps over, once; waits for them if need be.</summary>
    public List<SheetImage> Take(string fileName) =>
        _pending.Remove(fileName, out var sheet) ? sheet.Value : throw new FileNotFoundException($"There is no sheet {fileName}.");

    /// <summary>Frees what nobody took.</summary>
    public void Discard()
    {
        foreach (var level in _pending.Values.SelectMany(sheet => sheet.Value))
            level.Dispose();
        _pending.Clear();
    }
}

using System.Collections.Concurrent;

namespace Kestrovar.Desktop;

/// <summary>Reads every sheet at half size ahead of need, on spare cores, so that no picture stalls a run when it appears.</summary>
sealed class SheetReader
{
    readonly Dictionary<string, Lazy<SheetImage>> _pending = [];

    public SheetReader()
    {
        var folder = new DirectoryInfo(Path.Combine(ResourceFolder.Shipped.Root, "Sheets"));

        // The largest come first: they take longest, and the title needs them.
        foreach (var file in folder.EnumerateFiles("*.png", SearchOption.AllDirectories).OrderByDescending(file => file.Length))
            _pending[file.FullName] = new(() => SheetImage.ReadHalved(file.FullName));
        var queue = new ConcurrentQueue<Lazy<SheetImage>>(_pending.Values);
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount / 4, 1, 2); i++)
        {
            Task.Run(() =>
            {
                while (queue.TryDequeue(out var sheet))
                    _ = sheet.Value;
            });
        }
    }

    /// <summary>The file of a sheet that has been read and not yet taken, if there is one.</summary>
    public string? NextReady()
    {
        foreach (var (file, sheet) in _pending)
            if (sheet.IsValueCreated)
                return file;
        return null;
    }

    /// <summary>Hands a sheet over, once; waits for it if need be.</summary>
    public SheetImage Take(string file) =>
        _pending.Remove(file, out var sheet) ? sheet.Value : throw new FileNotFoundException($"There is no sheet {file}.");
}

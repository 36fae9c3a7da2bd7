using System.Collections.Concurrent;

namespace Kestrovar.Engine;

/// <summary>The shipped resources. What it reads never changes, so several engines may share one.</summary>
public sealed class ResourceFolder(string root)
{
    readonly ConcurrentDictionary<string, Lazy<object?>> _loaded = new();

    /// <summary>The folder beside the program.</summary>
    public static ResourceFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "resources"));

    public string Root => root;

    /// <summary>Reads a file once and keeps the result; null when there is no such file.</summary>
    public T? Load<T>(string relativePath, Func<string, T> read) where T : class =>
        (T?)_loaded.GetOrAdd(
            relativePath, static (path, state) => Reader(Path.Combine(state.root, path), state.read), (root, read)).Value;

    /// <summary>A picture by "Folder/name".</summary>
    public Picture? FindPicture(string path)
    {
        int slash = path.IndexOf('/');
        if (slash < 0)
            return null;

        // A folder shares one sheet, unless its pictures are so large that each has its own.
        string folder = path[..slash];
        Func<string, Sheet> read = file => new Sheet(file, folder);
        var sheet = Load($"Sheets/{folder}.json", read) ?? Load($"Sheets/{path}.json", read);
        return sheet?.Pictures.GetValueOrDefault(path[(slash + 1)..]);
    }

    static Lazy<object?> Reader<T>(string file, Func<string, T> read) => new(() => File.Exists(file) ? read(file) : null);
}

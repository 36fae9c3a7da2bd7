using System.Collections.Concurrent;
using System.Text;

namespace Kestrovar.Tests;

/// <summary>When a write of a file counts as landed, and that one file has one write at a time.</summary>
public sealed class WriteLandingTests : IDisposable
{
    readonly Headless _engine = Headless.StartEngine();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AWriteBegunAsTheOneBeforeIsToldWaitsItsTurnAndTheNewestStays()
    {
        var path = Path.Combine(_engine.DataFolder, "record.json");
        ConcurrentQueue<string> encoded = [];
        List<bool> told = [];
        FileWriter? writer = null;
        writer = new FileWriter(path, keepBackup: true, content =>
        {
            encoded.Enqueue(Encoding.UTF8.GetString(content.Span));
            return content.ToArray();
        }, saved =>
        {
            told.Add(saved);
            // Once while the next write begins, once while the game quits.
            if (told.Count is 1 or 3)
                writer!.Begin(Encoding.UTF8.GetBytes($"[{told.Count + 2}]"));
        });

        writer.Begin("[1]"u8.ToArray());
        writer.Begin("[2]"u8.ToArray());
        _engine.Runtime.Quit();

        Assert.Equal(["[1]", "[2]", "[3]", "[5]"], encoded);
        Assert.Equal([true, true, true, true], told);
        Assert.Equal(("[5]", "[3]"), (File.ReadAllText(path), File.ReadAllText(SafeFile.BackupOf(path))));
    }

    [Fact]
    public void AFolderIsFlushedWhereItIsAndOneThatIsGoneIsAFault()
    {
        DiskFlush.Folder(Path.Combine(_engine.DataFolder, "record.json"), DiskFlush.Sync);

        var gone = Path.Combine(_engine.DataFolder, "gone");
        var fault = Assert.Throws<IOException>(() => DiskFlush.Folder(Path.Combine(gone, "record.json"), DiskFlush.Sync));
        Assert.StartsWith($"{gone} could not be flushed to disk", fault.Message);
    }
}

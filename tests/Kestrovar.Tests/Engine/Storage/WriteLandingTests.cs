using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.Versioning;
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
        SavedFile? file = null;
        file = new SavedFile(path, content =>
        {
            encoded.Enqueue(Encoding.UTF8.GetString(content.Span));
            return content.ToArray();
        }, () => false, saved =>
        {
            told.Add(saved);
            // Once while the next write begins, once while the game quits.
            if (told.Count is 1 or 3)
                file!.WriteBeside(Encoding.UTF8.GetBytes($"[{told.Count + 2}]"));
        });

        file.WriteBeside("[1]"u8.ToArray());
        file.WriteBeside("[2]"u8.ToArray());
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

    // Where the disk cannot flush at all, refusing every save would lose more than it keeps. An interrupted flush is
    // refused once, and tried again.
    [SupportedOSPlatform("linux"), SupportedOSPlatform("macos")]
    public static TheoryData<int, bool> FlushRefusals => new()
    {
        { Unix.InputOutput, false },
        { Unix.NoSpace, false },
        { Unix.Interrupted, true },
        { Unix.NotPermitted, true },
        { Unix.Denied, true },
        { Unix.Invalid, true },
        { Unix.NotSupported, true },
    };

    [Theory, SupportedOSPlatform("linux"), SupportedOSPlatform("macos")]
    [MemberData(nameof(FlushRefusals))]
    public void AFlushThatTheDiskRefusesIsAFailedWriteBesideTheFramesToo(int error, bool written)
    {
        var path = Path.Combine(_engine.DataFolder, "record.json");
        var refused = new ConcurrentDictionary<string, int>();
        _engine.Flush = (name, descriptor) =>
            refused.AddOrUpdate(name, 1, (_, times) => times + 1) == 1 || error != Unix.Interrupted
                ? error
                : DiskFlush.Sync(name, descriptor);
        List<bool> told = [];
        var file = new SavedFile(path, content => content.ToArray(), () => false, told.Add);

        Assert.Equal(written, file.Write("[1]"u8.ToArray()));
        file.WriteBeside("[2]"u8.ToArray());
        file.Finish();

        Assert.Equal([written], told);
        Assert.Equal(written ? "[2]" : null, File.Exists(path) ? File.ReadAllText(path) : null);
        // The folder only once the file is flushed.
        Assert.Equal(written ? [_engine.DataFolder, path + ".tmp"] : [path + ".tmp"], refused.Keys.Order());
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact, SupportedOSPlatform("linux"), SupportedOSPlatform("macos")]
    public void WhileTheFolderRefusesItsNewNamesTheBackupKeepsTheLastWriteThatLanded()
    {
        var path = Path.Combine(_engine.DataFolder, "record.json");
        List<bool> told = [];
        var file = new SavedFile(path, content => content.ToArray(), () => false, told.Add);
        void Write(string text, bool finish = true)
        {
            file.WriteBeside(Encoding.UTF8.GetBytes(text));
            if (finish)
                file.Finish();
        }

        Write("[1]");
        // The folder's flush once the new file has its name, after the backup's has been taken.
        _engine.Flush = (name, descriptor) =>
            name == _engine.DataFolder && !File.Exists(path + ".tmp") ? Unix.InputOutput : DiskFlush.Sync(name, descriptor);
        // The second is begun before the first is told, the third after.
        Write("[2]", finish: false);
        Write("[3]");
        Assert.False(file.Write("[4]"u8.ToArray()));
        Write("[5]");
        Assert.Equal(("[5]", "[1]"), (File.ReadAllText(path), File.ReadAllText(SafeFile.BackupOf(path))));

        _engine.Flush = DiskFlush.Sync;
        Write("[6]");
        Write("[7]");
        Assert.Equal([true, false, false, false, true, true], told);
        Assert.Equal(("[7]", "[6]"), (File.ReadAllText(path), File.ReadAllText(SafeFile.BackupOf(path))));
    }

    [Fact, SupportedOSPlatform("linux")]
    public async Task WhatLiesAtTheTemporaryNameIsNeitherWaitedOnNorWrittenThrough()
    {
        var path = Path.Combine(_engine.DataFolder, "record.json");
        var temporary = path + ".tmp";
        var elsewhere = Path.Combine(_engine.DataFolder, "elsewhere");
        File.WriteAllText(elsewhere, "kept");
        File.CreateSymbolicLink(temporary, elsewhere);
        Assert.True(SafeFile.Write(path, "[1]"));
        Assert.Equal(("[1]", "kept"), (File.ReadAllText(path), File.ReadAllText(elsewhere)));

        Process.Start("mkfifo", [temporary]).WaitForExit();
        // Something reads from the pipe, so that a write that opened it would land in it rather than wait for ever.
        int reader = Unix.Open(temporary, Unix.ReadOnly | Unix.NonBlocking | Unix.CloseOnExec);
        try
        {
            // A write that waited on the pipe would wait for ever: the test then fails, not hangs.
            var file = new SavedFile(path, content => content.ToArray(), () => false);
            // Read as the record, so that the write makes it the backup.
            Assert.Equal("[1]", file.Read(text => text).Record);
            var runtime = _engine.Runtime;
            Assert.True(await Task.Run(() =>
            {
                runtime.MakeCurrent();
                return file.Write("[2]"u8.ToArray());
            }).WaitAsync(TimeSpan.FromMinutes(1)));
            Assert.Equal(("[2]", "[1]"), (PlainFile.ReadAllText(path, SafeFile.LargestSave), PlainFile.ReadAllText(SafeFile.BackupOf(path), SafeFile.LargestSave)));
        }
        finally
        {
            Unix.Close(reader);
        }
    }
}

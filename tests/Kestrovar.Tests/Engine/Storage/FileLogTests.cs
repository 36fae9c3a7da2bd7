/*
 * Writes through FileLog to real files and to a device that refuses every write, then reads back
 * the file or the terminal's text. The tests hold the log to three rules: a failed write never
 * throws into the game, the terminal gets only what matters, and each entry keeps to a line of its
 * own. Files live in a temporary folder made for each test and deleted in Dispose.
 */
namespace Kestrovar.Tests;

/// <summary>The log file and terminal on a disk that is full, or a file cut off in the middle of a line.</summary>
public sealed class FileLogTests : IDisposable
{
    // Every write to this device fails as on a disk with no room left.
    const string FullDevice = "/dev/full";

    readonly string _folder = Directory.CreateTempSubdirectory("kestrovar-log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void NeitherAFullDiskNorAFullTerminalStopsTheGame()
    {
        // Not disposed: closing it would only fail once more.
        var terminal = new StreamWriter(FullDevice) { AutoFlush = true };
        // AutoFlush passes each write to the device at once, so the terminal fails inside the
        // calls below and not later from a buffer.
        var log = new FileLog(FullDevice, terminal);

        log.Write(LogLevel.Info, "started");
        log.Write(LogLevel.Warning, "Could not write profile");
        log.Write(LogLevel.Error, new InvalidOperationException("a hook failed").ToString());
        Assert.Equal(FullDevice, log.Location);
    }

    [Fact]
    public void ErrorsAndUnwrittenWarningsReachTheTerminalOnce()
    {
        var terminal = new StringWriter();
        var log = new FileLog(Path.Combine(_folder, "game.log"), terminal);
        var lost = new FileLog(FullDevice, terminal);

        // The same error twice must show once on the terminal.
        log.Write(LogLevel.Error, "a hook failed");
        log.Write(LogLevel.Error, "a hook failed");
        log.Write(LogLevel.Warning, "written to the file");
        // A warning goes to the terminal only if the file could not take it, and an info line not
        // even then.
        lost.Write(LogLevel.Warning, "lost with the disk");
        lost.Write(LogLevel.Info, "not worth the terminal");

        Assert.Equal(["a hook failed", "lost with the disk"], terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void ALineCutShortDoesNotRunIntoTheNext()
    {
        string path = Path.Combine(_folder, "game.log");
        // The text has no line end, as after a crash in the middle of a write. The log must end
        // that line before its first entry, which gives 3 lines and not 2.
        File.WriteAllText(path, "2026-01-01 12:00:00.000 Info    Saved the pro");
        var log = new FileLog(path, TextWriter.Null);

        log.Write(LogLevel.Info, "Showing MainMenu");
        log.Write(LogLevel.Info, "Showing Dojo");

        string[] lines = File.ReadAllLines(path);
        Assert.Equal(3, lines.Length);
        Assert.EndsWith("Saved the pro", lines[0]);
        Assert.EndsWith("Info    Showing MainMenu", lines[1]);
        Assert.EndsWith("Info    Showing Dojo", lines[2]);
    }

    [Fact]
    public void ALineWrittenDuringPlayLeavesNoGarbage()
    {
        var log = new FileLog(Path.Combine(_folder, "game.log"), TextWriter.Null);
        Allocations.AssertNone(() => log.Write(LogLevel.Info, "Save Data"));
    }

    [Fact]
    public void LongLinesAndOtherScriptsKeepTheLineShape()
    {
        // The folder "logs" does not exist yet, so the log has to make it.
        string path = Path.Combine(_folder, "logs", "game.log");
        var log = new FileLog(path, TextWriter.Null);
        // Longer than any line before it, and more bytes than characters.
        string trace = string.Concat(Enumerable.Repeat("Crème brûlée 🍮 at Kestrovar.Dojo.Open() ", 40));

        log.Write(LogLevel.Warning, trace);
        // A short line after a long one shows that nothing of the longer text is left over in it.
        log.Write(LogLevel.Info, "Save Data");

        string[] lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} Warning ", lines[0]);
        // The text begins after 23 characters of time, a space, the level padded to 7 and another
        // space: 23 + 1 + 7 + 1 = 32.
        Assert.Equal(trace, lines[0][32..]);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} Info    Save Data$", lines[1]);
    }
}

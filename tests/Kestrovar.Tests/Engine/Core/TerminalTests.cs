using System.Diagnostics;
using System.IO.Pipes;
using System.Runtime.Versioning;

namespace Kestrovar.Tests;

/// <summary>The streams that the game was started with, when they are closed, full, or a pipe that nobody reads.</summary>
[SupportedOSPlatform("linux")]
public sealed class TerminalTests : IDisposable
{
    // A regression that blocks on a pipe fails the test rather than holding up the run.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly string _folder = Directory.CreateTempSubdirectory("kestrovar-terminal-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    public static TheoryData<string, string> Refusals => new()
    {
        { "full", "No space left on device." },
        { "unread pipe", "Broken pipe." },
        { "read only", "Bad file descriptor." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task AStreamThatTakesNothingCostsOnlyTheLine(string stream, string fault)
    {
        using var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
        int descriptor = stream switch
        {
            "full" => Unix.Open("/dev/full", Unix.WriteOnly),
            "read only" => Unix.Open("/dev/null", Unix.ReadOnly),
            _ => Unread(pipe),
        };
        Assert.True(descriptor >= 0);

        using var terminal = new Terminal(descriptor);
        Unix.Close(descriptor);
        await Off(() =>
        {
            terminal.WriteLine("Kestrovar: the first line");
            terminal.Write("and a second, ");
            terminal.WriteLine('!');
            terminal.Flush();
        });

        // The first failure tells why, and none that follows takes its place.
        Assert.Equal(fault, terminal.Fault);
    }

    [Fact]
    public async Task APipeThatIsNeverReadTakesWhatItHasRoomForAndNothingWaits()
    {
        // As a launcher that captures the game's output leaves it: the end to read from is open, and nothing reads.
        var (pipe, reader, terminal) = ReadPipe();
        using var _ = reader;
        string flood = string.Concat(Enumerable.Range(0, 20_000).Select(n => $"{n:D5}\n"));
        using (terminal)
        {
            await Off(() =>
            {
                terminal.Write(flood);
                terminal.WriteLine("Kestrovar: a refusal that finds no room");
            });
            Assert.Equal("It has no room: nobody reads it.", terminal.Fault);
        }

        pipe.Dispose();
        string read = await new StreamReader(reader).ReadToEndAsync().WaitAsync(Patience);
        Assert.InRange(read.Length, 4096, flood.Length - 1);
        Assert.StartsWith(read, flood, StringComparison.Ordinal);
    }

    [Fact]
    public async Task ALineCutForWantOfRoomIsEndedBeforeTheNextOnceThePipeIsReadAgain()
    {
        // A launcher that reads now and then: the pipe fills in the middle of a line, and is read a little later.
        var (pipe, reader, terminal) = ReadPipe();
        using var _ = reader;
        string flood = string.Concat(Enumerable.Repeat(new string('x', 100) + "\n", 2_000));
        string read;
        using (terminal)
        {
            await Off(() =>
            {
                terminal.Write(flood);
                terminal.Write("and the rest of the cut line");
            });

            var first = new byte[4096];
            await reader.ReadExactlyAsync(first).AsTask().WaitAsync(Patience);
            await Off(() =>
            {
                terminal.WriteLine(", which went nowhere");
                terminal.WriteLine("Kestrovar: a line of its own");
            });
            read = System.Text.Encoding.UTF8.GetString(first);
        }

        pipe.Dispose();
        read += await new StreamReader(reader).ReadToEndAsync().WaitAsync(Patience);

        string[] lines = read.Split('\n');
        Assert.Equal(["Kestrovar: a line of its own", ""], lines[^2..]);
        Assert.All(lines[..^2], line => Assert.Matches("^x{1,100}$", line));
    }

    [Fact]
    public async Task LinesReachAStreamThatTakesThemWholeAndInOrder()
    {
        var (pipe, reader, terminal) = ReadPipe();
        using var _ = reader;
        using (terminal)
        {
            terminal.WriteLine("Kestrovar: a refusal");
            terminal.Write("Usage: ");
            terminal.Write(['K', 'e']);
            terminal.WriteLine("strovar [options]");
            Assert.Null(terminal.Fault);
            Assert.True(terminal.IsOpen);
        }

        pipe.Dispose();
        string read = await new StreamReader(reader).ReadToEndAsync().WaitAsync(Patience);
        Assert.Equal($"Kestrovar: a refusal{Environment.NewLine}Usage: Kestrovar [options]{Environment.NewLine}", read);
    }

    [Fact]
    public void LinesGoWhereTheFileHasGotToSoThatWhatOthersWriteThroughItFollowsThem()
    {
        // A shell that hands the game a file writes into it too, before and after the game, at the one place they share.
        string file = Path.Combine(_folder, "answer");
        File.WriteAllBytes(file, []);
        int descriptor = Unix.Open(file, Unix.WriteOnly);
        Assert.True(descriptor >= 0);

        using (var terminal = new Terminal(descriptor))
        {
            Shell($"echo before >&{descriptor}");
            terminal.WriteLine("1.0.0");
            Shell($"echo after >&{descriptor}");
        }

        Unix.Close(descriptor);
        Assert.Equal("before\n1.0.0\nafter\n", File.ReadAllText(file));
    }

    [Fact]
    public void AFileThatTheProcessOpenedForItselfIsNoStreamOfThePlayers()
    {
        // Where the player closed a stream, the runtime's first file takes its number, and that file closes when another
        // program starts, as the game's own files all do.
        string file = Path.Combine(_folder, "runtime's own");
        File.WriteAllBytes(file, []);
        int descriptor = Unix.Open(file, Unix.WriteOnly | Unix.CloseOnExec);
        Assert.True(descriptor >= 0);

        using (var terminal = new Terminal(descriptor))
        {
            terminal.WriteLine("Kestrovar: lost");
            Assert.False(terminal.IsOpen);
            Assert.Equal("It is closed.", terminal.Fault);
        }

        Unix.Close(descriptor);
        Assert.Equal(0, new FileInfo(file).Length);
    }

    static void Shell(string command)
    {
        using var shell = Process.Start("bash", ["-c", command]);
        Assert.True(shell.WaitForExit(Patience));
        Assert.Equal(0, shell.ExitCode);
    }

    /// <summary>A terminal on a pipe whose end to read from the test holds, and reads only when it says so.</summary>
    static (AnonymousPipeServerStream Pipe, AnonymousPipeClientStream Reader, Terminal Terminal) ReadPipe()
    {
        var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
        var reader = new AnonymousPipeClientStream(PipeDirection.In, pipe.ClientSafePipeHandle);
        int descriptor = Unix.Duplicate((int)pipe.SafePipeHandle.DangerousGetHandle());
        var terminal = new Terminal(descriptor);
        Unix.Close(descriptor);
        return (pipe, reader, terminal);
    }

    /// <summary>Writes off the test's thread, so that a write that waits fails the test.</summary>
    static Task Off(Action write) => Task.Run(write).WaitAsync(Patience);

    /// <summary>A copy of the pipe's end to write to, as a shell hands it on, once every end to read from is closed.</summary>
    static int Unread(AnonymousPipeServerStream pipe)
    {
        pipe.DisposeLocalCopyOfClientHandle();
        return Unix.Duplicate((int)pipe.SafePipeHandle.DangerousGetHandle());
    }
}

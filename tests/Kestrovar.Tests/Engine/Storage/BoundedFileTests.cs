using System.Diagnostics;

namespace Kestrovar.Tests;

/// <summary>A bounded file of lines when it fills, and when it is deleted while the game has it open.</summary>
public sealed class BoundedFileTests : IDisposable
{
    // Two lines of "line N" fit, with their endings; a third does not.
    const long MaxBytes = 20;

    readonly string _folder = Directory.CreateTempSubdirectory("kestrovar-lines-").FullName;

    string Path => System.IO.Path.Combine(_folder, "lines.txt");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AFullFileBecomesTheOldOneInPlaceOfTheOneBefore()
    {
        var file = new BoundedFile(Path, MaxBytes);
        for (int i = 1; i <= 5; i++)
            Assert.True(file.Append($"line {i}"));

        Assert.Equal("line 3\nline 4\n", File.ReadAllText(Path + ".1"));
        Assert.Equal("line 5\n", File.ReadAllText(Path));
    }

    [Fact]
    public void AFileDeletedWhileOpenIsBegunAgainWhenFull()
    {
        var file = new BoundedFile(Path, MaxBytes);
        Assert.True(file.Append("line 1"));
        File.Delete(Path);

        Assert.True(file.Append("line 2"));
        Assert.True(file.Append("line 3"));

        Assert.Equal("line 3\n", File.ReadAllText(Path));
        Assert.False(File.Exists(Path + ".1"));
    }

    [Fact]
    public void AFolderThatIsNoLongerTheGamesGetsNoFileBegunOrTurnedOld()
    {
        string? lost = null;
        var file = new BoundedFile(Path, MaxBytes, () => lost);
        Assert.True(file.Append("line 1"));
        Assert.True(file.Append("line 2"));
        // As another copy of the game that made the folder anew would have its own file there.
        File.Delete(Path);
        File.WriteAllText(Path, "theirs\n");
        lost = "The folder is no longer this game's.";

        Assert.False(file.Append("line 3"));
        Assert.False(file.Append("line 4"));

        Assert.Equal("theirs\n", File.ReadAllText(Path));
        Assert.False(File.Exists(Path + ".1"));
    }

    [Fact]
    public async Task APipeAtTheNameCostsTheLinesAndNothingMore()
    {
        Process.Start("mkfifo", [Path]).WaitForExit();
        var file = new BoundedFile(Path, MaxBytes);

        // A write that waited for a reader of the pipe would wait for ever: the test then fails, not hangs.
        var appended = await Task.Run(() => (file.Append("line 1"), file.Append("line 2"))).WaitAsync(TimeSpan.FromMinutes(1));
        Assert.Equal((false, false), appended);
    }
}

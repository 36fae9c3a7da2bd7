namespace Kestrovar.Tests;

/// <summary>A file that only grows at its end, read past its bound: its newest whole lines, and no part of one.</summary>
public sealed class GrowingFileTests : IDisposable
{
    readonly string _file = Path.Combine(Directory.CreateTempSubdirectory("kestrovar-lines-").FullName, "lines");

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_file)!, recursive: true);

    [Theory]
    [InlineData("aaa\nbbb\n", 8, "aaa\nbbb\n")]
    [InlineData("aaa\nbbb\n", 7, "bbb\n")]
    [InlineData("aaa\nbbb\n", 4, "bbb\n")]
    [InlineData("aaa\nbbb\n", 3, "")]
    [InlineData("aaa\nbé\n", 4, "bé\n")]
    [InlineData("aaa\nbé\n", 3, "")]
    public void TheLastLinesThatTheBoundHoldsAreRead(string text, int largest, string read)
    {
        File.WriteAllText(_file, text);

        Assert.Equal(read, PlainFile.ReadAllText(_file, largest, lastLines: true));
    }
}

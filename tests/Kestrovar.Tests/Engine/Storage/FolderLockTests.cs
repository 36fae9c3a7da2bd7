/*
 * Checks what FolderLock.Take does with a held lock, with names that are no plain file, with a
 * file whose mode forbids opening, and with a symbolic link. Each test first prepares what lies at
 * LockFile, then calls Take and expects either a lock or a StartupException. Several tests compare
 * the whole message, so its wording in the game and here must change together. Every test case has
 * its own instance and so its own temporary folder, which Dispose deletes with all it holds.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Kestrovar.Tests;

/// <summary>The lock of the data folder: only another game that holds it says "in use"; anything else says its reason.</summary>
public sealed class FolderLockTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("kestrovar-lock-").FullName;

    string LockFile => Path.Combine(_folder, "kestrovar.lock");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void OneGameAtATimeHoldsTheFolderAndLetsGoAtItsEnd()
    {
        using (FolderLock.Take(LockFile))
        {
            var refusal = Assert.Throws<StartupException>(() => FolderLock.Take(LockFile)).Message;
            Assert.Equal($"The data folder \"{_folder}\" is in use by another copy of the game.", refusal);
        }

        // Succeeds only if the first Dispose let the lock go. The file stays behind afterwards, so
        // its mere presence does not mean that the folder is in use.
        FolderLock.Take(LockFile).Dispose();
        Assert.True(File.Exists(LockFile));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("/dev/null")]
    public async Task WhatIsNoPlainFileAtItsNameIsRefusedAtOnce(string what)
    {
        if (what == "folder")
            Directory.CreateDirectory(LockFile);
        else if (what == "pipe")
            Process.Start("mkfifo", [LockFile]).WaitForExit();
        else
            File.CreateSymbolicLink(LockFile, what);

        // A lock that waited for something to write into the pipe would hold the start for ever; the test then fails.
        var refusal = await Task.Run(() => Assert.Throws<StartupException>(() => FolderLock.Take(LockFile)).Message)
            .WaitAsync(TimeSpan.FromMinutes(1));
        Assert.Equal($"The lock file \"{LockFile}\" cannot be used: It is not a plain file.", refusal);
    }

    [Fact, SupportedOSPlatform("linux")]
    public void ALockThatThisUserMayNotOpenSaysSo()
    {
        File.WriteAllText(LockFile, "");
        File.SetUnixFileMode(LockFile, UnixFileMode.None);

        string refusal;
        // A superuser could open a file of mode zero, and Take would then not throw.
        using (OrdinaryUser.Begin())
            refusal = Assert.Throws<StartupException>(() => FolderLock.Take(LockFile)).Message;
        Assert.Equal($"The lock file \"{LockFile}\" cannot be opened: Permission denied.", refusal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALinkToAFileElsewhereHoldsThatFileAndMakesItWhenMissing(bool isThere)
    {
        string elsewhere = Path.Combine(_folder, "elsewhere");
        if (isThere)
            File.WriteAllText(elsewhere, "");
        File.CreateSymbolicLink(LockFile, elsewhere);

        // Taken through the link and refused under the target's own name, so both names lead to
        // one lock.
        using (FolderLock.Take(LockFile))
            Assert.Throws<StartupException>(() => FolderLock.Take(elsewhere));
    }
}

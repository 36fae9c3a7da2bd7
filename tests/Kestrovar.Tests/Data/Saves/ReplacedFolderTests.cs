/*
 * Removes the data folder under a running game and checks that neither a save nor the quit changes
 * what stands there afterwards. The tests take the folder's lock themselves and hand its Lost
 * method to the game as FolderCheck, which yields null while the lock holds and otherwise the
 * reason for refusing. They then make the folder anew, snapshot it with Contents, provoke saves
 * through Pause and compare. The last test exercises the lock alone, without a game.
 */
using System.Runtime.Versioning;
using Kestrovar.Profile;

namespace Kestrovar.Tests;

/// <summary>A game whose data folder was removed under it, and perhaps made anew by another copy, writes nothing there.</summary>
public sealed class ReplacedFolderTests
{
    /// <summary>
    /// With another game, a new lock file stands at the old name, so it "was replaced". Without one
    /// the remade folder has no lock file, so it "is gone".
    /// </summary>
    [Theory, SupportedOSPlatform("linux")]
    [InlineData(true, "was replaced")]
    [InlineData(false, "is gone")]
    public void TheSavesAreRefusedAsFailedWritesThePlayerIsToldAndTheQuitSaysSo(bool anotherGame, string why)
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithCoins(5));
        string lockFile = Path.Combine(game.DataFolder, "kestrovar.lock"), profile = C.FilePaths.Profile;
        using var held = FolderLock.Take(lockFile);
        game.FolderCheck = held.Lost;
        G.ProfileService.AddCoin(10, false);
        Pause(game);
        // While the lock file is untouched the check lets saves through: 5 + 10 coins reach the
        // disk.
        Assert.Equal(15, SaveFiles.OnDisk<ProfileData>(profile).Coins);

        Directory.Delete(game.DataFolder, recursive: true);
        Directory.CreateDirectory(game.DataFolder);
        using var other = anotherGame ? FolderLock.Take(lockFile) : null;
        File.WriteAllText(profile, "the other game's");
        // That game's write under way: its temporary file is its own.
        File.WriteAllText(profile + ".tmp", "the other game's next");
        // Taken after the other game's files are in place, so a later match also proves that no
        // backup or .damaged file was added.
        var before = Contents(game.DataFolder);

        G.ProfileService.AddCoin(1, false);
        Pause(game);
        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows("cannot be saved") && game.Shows("removed while the game ran"));
        Assert.False(game.Shows("full or read-only"));
        Assert.Equal(before, Contents(game.DataFolder));
        string refusal = $"The data folder \"{game.DataFolder}\" is no longer this game's: its lock file {why}.";
        Assert.Single(game.Log.Lines, line => line == $"Could not write {profile}: {refusal}");

        Assert.False(game.Quit());
        Assert.Equal(before, Contents(game.DataFolder));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void ADamagedFileThatIsStillToBeKeptAsideIsNotKeptInAFolderThatIsNoLongerTheGames()
    {
        using var game = new GameDriver();
        game.Prepare(Player.Regular.WithCoins(5));
        // A joystick type that is no number leaves the other members readable, so the coins load
        // while the damaged file still waits to be put aside at the next save.
        game.EditSave(() => C.FilePaths.Profile, json => json.Replace("\"TypeJoystick\":0", "\"TypeJoystick\":\"x\""));
        game.Start();
        game.AwaitServices();
        string lockFile = Path.Combine(game.DataFolder, "kestrovar.lock"), profile = C.FilePaths.Profile;
        Assert.Equal(5, G.ProfileService.Coin);
        using var held = FolderLock.Take(lockFile);
        game.FolderCheck = held.Lost;

        Directory.Delete(game.DataFolder, recursive: true);
        Directory.CreateDirectory(game.DataFolder);
        using var other = FolderLock.Take(lockFile);
        File.WriteAllText(profile, "the other game's");
        var before = Contents(game.DataFolder);

        Pause(game);
        Assert.Equal(before, Contents(game.DataFolder));
        Assert.False(game.Quit());
        Assert.Equal(before, Contents(game.DataFolder));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void TheLockIsFollowedThroughALinkAndStaysTheGamesWhileTheFileAtItsNameIsTheOneHeld()
    {
        var folder = Directory.CreateTempSubdirectory("kestrovar-lock-").FullName;
        try
        {
            string lockFile = Path.Combine(folder, "kestrovar.lock"), elsewhere = Path.Combine(folder, "elsewhere");
            // The link's target does not exist yet when the lock is taken through it.
            File.CreateSymbolicLink(lockFile, elsewhere);
            using var held = FolderLock.Take(lockFile);
            Assert.Null(held.Lost());

            // Made anew at the same name, as a second game does in a folder that was removed: no longer the one held.
            File.Delete(elsewhere);
            // The path resolves again, yet to a different file, so the existence of the name alone
            // is not enough to keep the lock.
            File.WriteAllText(elsewhere, "");
            Assert.Equal($"The data folder \"{folder}\" is no longer this game's: its lock file was replaced.", held.Lost());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void Pause(GameDriver game)
    {
        // Losing focus triggers the save. Focus must come back for the game to go on, for instance
        // to its warning.
        game.LoseFocus();
        game.RegainFocus();
    }

    // By length and time, as the held lock file keeps the runtime from opening it for a read.
    static string[] Contents(string folder) =>
        [.. new DirectoryInfo(folder).EnumerateFiles().OrderBy(file => file.Name)
            .Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc:O}")];
}

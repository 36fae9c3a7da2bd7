using Kestrovar.Profile;

namespace Kestrovar.Tests;

/// <summary>A disk that takes a save's bytes but will not flush them through, as a failing one or a full share does.</summary>
public class RefusedFlushTests
{
    const int InputOutputError = 5;

    [Theory]
    [InlineData("file", true)]
    [InlineData("file", false)]
    [InlineData("folder", true)]
    [InlineData("folder", false)]
    public void AFlushThatTheDiskRefusesIsAFailedWriteToldOnceAndTriedAgain(string refused, bool acceptedAgain)
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithCoins(5));
        var path = C.FilePaths.Profile;
        G.ProfileService.AddCoin(1, false);
        Tell(game);
        var (kept, keptBackup) = (File.ReadAllBytes(path), File.ReadAllBytes(SafeFile.BackupOf(path)));
        var target = refused == "file" ? path + ".tmp" : game.DataFolder;
        game.Flush = (name, descriptor) => name == target ? InputOutputError : DiskFlush.Sync(name, descriptor);

        G.ProfileService.AddCoin(10, false);
        Tell(game);
        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows("cannot be saved"));
        game.Click("OK");
        game.AwaitScreen(C.Scenes.MainMenu);
        game.Pass(11);
        Assert.Single(game.Log.Lines, line => line.StartsWith($"Could not write {path}"));
        Assert.Contains($"Could not write {path}: {target} could not be flushed to disk: Input/output error", game.Log.Lines);
        Assert.False(File.Exists(path + ".tmp"));
        Assert.Equal(kept, File.ReadAllBytes(path));
        // A folder that refuses is heard once the backup has taken the file before the new one, and before the new file
        // would take its name.
        Assert.Equal(refused == "file" ? keptBackup : kept, File.ReadAllBytes(SafeFile.BackupOf(path)));

        if (acceptedAgain)
        {
            game.Flush = DiskFlush.Sync;
            game.Pass(5.1);
            Assert.Equal(16, SaveFiles.OnDisk<ProfileData>(path).Coins);
            Assert.Equal(6, SaveFiles.OnDisk<ProfileData>(SafeFile.BackupOf(path)).Coins);
        }
        Assert.Equal(acceptedAgain, game.Quit());
    }

    static void Tell(GameDriver game)
    {
        game.LoseFocus();
        game.RegainFocus();
    }
}

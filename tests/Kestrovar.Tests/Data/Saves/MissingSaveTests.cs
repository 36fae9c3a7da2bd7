using Kestrovar.Profile;

namespace Kestrovar.Tests;

/// <summary>A save file that is gone, or whose name a folder has taken, while its backup is still there.</summary>
public class MissingSaveTests
{
    const int Coins = 123_457;

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void TheBackupIsLoadedAndNeverWrittenOver(bool isProfile, bool isFolder)
    {
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(Coins).WithSavedRun(new() { HasSaved = true, Score = 321 }));
        G.ProfileService.AddCoin(0, false);
        game.LoseFocus();
        var path = isProfile ? C.FilePaths.Profile : C.FilePaths.GameData;
        game.Kill();
        File.Delete(path);
        if (isFolder)
            Directory.CreateDirectory(path);

        game.Start();
        game.AwaitScreen(C.Scenes.YesNo);
        Assert.Contains(game.Log.Lines, line => line.Contains(isFolder ? "is taken by a folder" : "is missing"));
        Assert.Equal((Coins, 321), (G.ProfileService.Coin, G.GameDataService.GetGameData().Score));
        game.Click("No");
        game.AwaitScreen(C.Scenes.MainMenu);
        Assert.True(game.Shows("123,457"));

        // Two saves: the first puts the file back, the second rotates what the first wrote into the backup.
        G.ProfileService.AddCoin(1, false);
        game.LoseFocus();
        game.RegainFocus();
        G.ProfileService.AddCoin(1, false);
        game.LoseFocus();
        var blocked = isProfile && isFolder;
        Assert.Equal(blocked ? Coins : Coins + 1, SaveFiles.OnDisk<ProfileData>(SafeFile.BackupOf(C.FilePaths.Profile)).Coins);
        Assert.Equal(321, SaveFiles.OnDisk<GameData>(SafeFile.BackupOf(C.FilePaths.GameData)).Score);
        if (!blocked)
            Assert.Equal(Coins + 2, SaveFiles.OnDisk<ProfileData>(C.FilePaths.Profile).Coins);
    }

    [Fact]
    public void AFolderInPlaceOfTheBackupDoesNotStopTheSaves()
    {
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(Coins));
        var backup = SafeFile.BackupOf(C.FilePaths.Profile);
        game.Kill();
        File.Delete(backup);
        Directory.CreateDirectory(backup);

        game.Start();
        game.AwaitScreen(C.Scenes.MainMenu);
        foreach (int coins in new[] { 1, 2 })
        {
            G.ProfileService.AddCoin(1, false);
            game.LoseFocus();
            game.RegainFocus();
            Assert.Equal(Coins + coins, SaveFiles.OnDisk<ProfileData>(C.FilePaths.Profile).Coins);
        }

        Assert.Single(game.Log.Lines, line => line.Contains("is taken by a folder, so"));
        Assert.False(game.Shows("Not saved"));
    }

    [Fact]
    public void ABackupThatCannotBeReadIsKeptWhenTheFileIsMissing()
    {
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(Coins));
        var path = C.FilePaths.Profile;
        game.Kill();
        File.Delete(path);
        File.WriteAllText(SafeFile.BackupOf(path), "garbled");

        game.Start();
        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows("start afresh"));
        game.Click("OK");
        game.AwaitScreen(C.Scenes.Tutorial);
        game.LoseFocus();

        Assert.Equal("garbled", File.ReadAllText(path + ".bak.damaged"));
    }
}

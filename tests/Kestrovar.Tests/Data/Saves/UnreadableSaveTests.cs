using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.Versioning;
using Kestrovar.ZUserData;

namespace Kestrovar.Tests;

/// <summary>A save file that is there but cannot be read stops the start, and every file is left as it was.</summary>
public class UnreadableSaveTests
{
    const int Coins = 100_000;

    /// <summary>A game whose profile has a backup with fewer coins, ended; the files are still there to be blocked.</summary>
    static GameDriver Prepared(out Dictionary<string, string> paths)
    {
        var game = new GameDriver();
        game.Prepare(Player.Regular.WithCoins(777).WithSavedRun(new() { HasSaved = true, Score = 1 }));
        game.Prepare(Player.Regular.WithCoins(Coins).WithSavedRun(new() { HasSaved = true, Score = 321 }));
        game.Start();
        game.AwaitServices();
        paths = new()
        {
            ["profile"] = C.FilePaths.Profile,
            ["run"] = C.FilePaths.GameData,
            ["preferences"] = Prefs.Location,
        };
        foreach (var (name, path) in paths.ToList())
            paths[$"{name} backup"] = SafeFile.BackupOf(path);
        game.Quit();
        return game;
    }

    /// <summary>A socket cannot be opened at all, by the superuser either.</summary>
    static Socket Block(string path)
    {
        File.Delete(path);
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(path));
        return socket;
    }

    /// <summary>Every entry of the folder but the log, with what it holds.</summary>
    static List<string> Listing(string folder, string blocked) =>
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(entry => !entry.EndsWith(".log")).Order()
            .Select(entry => entry == blocked ? entry : $"{entry} {File.ReadAllText(entry)}"),
    ];

    [Theory]
    [InlineData("profile", null)]
    [InlineData("profile backup", "profile")]
    [InlineData("run", null)]
    [InlineData("run backup", "run")]
    [InlineData("preferences", null)]
    [InlineData("preferences backup", "preferences")]
    public void TheStartIsRefusedInALineThatNamesTheFileAndNothingIsWritten(string unreadable, string? damaged)
    {
        using var game = Prepared(out var paths);
        var path = paths[unreadable];
        var kept = File.ReadAllText(path);
        if (damaged != null)
            File.WriteAllText(paths[damaged], "garbled");
        string? refusal;
        using (Block(path))
        {
            List<string> before = Listing(game.DataFolder, path);
            // The preferences are read as the engine is made, before the window opens.
            if (unreadable.StartsWith("preferences"))
            {
                refusal = Assert.Throws<StartupException>(game.Start).Message;
            }
            else
            {
                game.Start();
                game.Until(() => !game.IsRunning);
                refusal = game.Refusal;
            }

            Assert.Equal(before, Listing(game.DataFolder, path));
        }

        Assert.Equal($"The saved file \"{path}\" cannot be read: It is not a plain file.", refusal);
        File.Delete(path);
        File.WriteAllText(path, kept);
        if (damaged != null)
            return;
        game.Start();
        game.AwaitScreen(C.Scenes.YesNo);
        Assert.Equal((Coins, 321), (G.ProfileService.Coin, G.GameDataService.GetGameData().Score));
    }

    /// <summary>
    /// The files read before the profile would be mended, made anew or saved at a focus loss, were the start to go on. A
    /// focus loss before the profile is read finds nothing changed that is worth a save.
    /// </summary>
    [Theory]
    [InlineData("run", "garbled", FocusLoss.None)]
    [InlineData("run", "missing", FocusLoss.None)]
    [InlineData("preferences", "garbled", FocusLoss.None)]
    [InlineData("run", "as it was", FocusLoss.AfterTheRefusal)]
    [InlineData("preferences", "garbled", FocusLoss.EveryFrame)]
    [InlineData("run", "garbled", FocusLoss.EveryFrame)]
    [InlineData("run", "missing", FocusLoss.EveryFrame)]
    public void FilesReadBeforeTheOneThatCannotBeAreLeftAsTheyWere(string other, string how, FocusLoss focusLoss)
    {
        using var game = Prepared(out var paths);
        if (how == "missing")
        {
            File.Delete(paths[other]);
            File.Delete(paths[$"{other} backup"]);
        }
        else if (how == "garbled")
        {
            File.WriteAllText(paths[other], "garbled");
        }
        var path = paths["profile"];
        using (Block(path))
        {
            List<string> before = Listing(game.DataFolder, path);
            game.Start();
            // Stepped by hand, as the window may still hand the game a focus loss before it closes.
            for (int frame = 0; game.Runtime.Refusal is null && frame < 600; frame++)
            {
                if (focusLoss == FocusLoss.EveryFrame)
                {
                    game.LoseFocus();
                    game.RegainFocus();
                }
                game.Runtime.Step();
            }
            if (focusLoss == FocusLoss.AfterTheRefusal)
                game.LoseFocus();
            game.Quit();
            Assert.Equal(before, Listing(game.DataFolder, path));
        }

        Assert.StartsWith($"The saved file \"{path}\" cannot be read", game.Refusal);
    }

    [Fact]
    public void AQuitBeforeTheSavesAreReadWritesNothing()
    {
        using var game = Prepared(out var paths);
        File.WriteAllText(paths["preferences"], "garbled");
        File.WriteAllText(paths["run"], "garbled");
        List<string> before = Listing(game.DataFolder, "");

        game.Start();
        game.Step();
        game.Quit();

        Assert.Equal(before, Listing(game.DataFolder, ""));
    }

    public enum FocusLoss
    {
        None,
        EveryFrame,
        AfterTheRefusal,
    }

    /// <summary>Puts a pipe, or a link to a device, in the place of a file.</summary>
    static void Replace(string path, string with)
    {
        File.Delete(path);
        if (with == "pipe")
            Process.Start("mkfifo", [path]).WaitForExit();
        else
            File.CreateSymbolicLink(path, with);
    }

    [Theory]
    [InlineData("profile", "pipe")]
    [InlineData("profile", "/dev/null")]
    [InlineData("profile", "/dev/zero")]
    [InlineData("run backup", "/dev/urandom")]
    [InlineData("preferences", "pipe")]
    [InlineData("preferences", "/dev/zero")]
    public async Task WhatIsNoPlainFileRefusesTheStartAtOnceWithoutReadingIt(string name, string what)
    {
        using var game = Prepared(out var paths);
        var path = paths[name];
        if (name.EndsWith("backup"))
            File.WriteAllText(paths[name[..^" backup".Length]], "garbled");
        Replace(path, what);
        List<string> before = Listing(game.DataFolder, path);
        int pauses = 0;
        game.Sleep = time =>
        {
            pauses++;
            game.Clock.Advance(time);
        };

        // A game that waited for something to write into the pipe, or read a device to its end, would never end; the test
        // then fails, not hangs.
        var refusal = await Task.Run(() =>
        {
            if (name.StartsWith("preferences"))
                return Assert.Throws<StartupException>(game.Start).Message;
            game.Start();
            game.Until(() => !game.IsRunning);
            return game.Refusal;
        }).WaitAsync(TimeSpan.FromMinutes(1));
        Assert.Equal($"The saved file \"{path}\" cannot be read: It is not a plain file.", refusal);
        Assert.Equal(0, pauses);
        Assert.Equal(before, Listing(game.DataFolder, path));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void AFileThatThisUserMayNotReadIsNamedOnceInTheRefusal()
    {
        using var game = Prepared(out var paths);
        var path = paths["profile"];
        File.SetUnixFileMode(path, UnixFileMode.None);

        using (OrdinaryUser.Begin())
        {
            game.Start();
            game.Until(() => !game.IsRunning);
        }

        Assert.Equal($"The saved file \"{path}\" cannot be read: Permission denied.", game.Refusal);
    }

    [Fact, SupportedOSPlatform("linux")]
    public void AFileThatIsLetGoWithinAMomentIsReadAsItWas()
    {
        using var game = Prepared(out var paths);
        var path = paths["profile"];
        File.SetUnixFileMode(path, UnixFileMode.None);
        int pauses = 0;
        game.Sleep = time =>
        {
            game.Clock.Advance(time);
            if (++pauses == 5)
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        };

        using (OrdinaryUser.Begin())
        {
            game.Start();
            game.AwaitScreen(C.Scenes.YesNo);
        }
        Assert.Equal((Coins, LoadOutcome.Intact), (G.ProfileService.Coin, G.ProfileService.LoadOutcome));
        Assert.Equal(5, pauses);
    }
}

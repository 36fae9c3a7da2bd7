/*
 * Drives a whole game through GameDriver and checks what its saves leave on disk. A test starts a
 * game on a prepared player, changes coins, preferences or the run through static entry points
 * such as G, and provokes a write by a focus loss, a quit or the passing of time. It then reads
 * the files back through SaveFiles, or ends the game and starts it again to see what is loaded.
 * The damage tests share the Damages names, which Damaged turns into file contents. A kill stands
 * for an end at which the game writes nothing, a quit for one at which it saves.
 */
using Kestrovar.Profile;
using Kestrovar.ZUserData;

namespace Kestrovar.Tests;

/// <summary>When the saves are written, and what becomes of a damaged one.</summary>
public class SavingTests
{
    /// <summary>
    /// Each name needs its arm in Damaged. "not a record" is taken by the default arm, and so would
    /// be a new or misspelt name, which would then test the wrong damage without failing.
    /// </summary>
    public static TheoryData<string> Damages => ["empty", "truncated", "garbled", "wrong key", "not a record"];

    /// <summary>
    /// Reads the file itself, so coins that are added but not yet written do not show here.
    /// </summary>
    static int CoinsOnDisk() => SaveFiles.OnDisk<ProfileData>(C.FilePaths.Profile).Coins;

    /// <summary>
    /// "garbled" swaps characters 100 to 139 for as many others, so the length stays the same; it
    /// needs a text of at least 140 characters and throws on a shorter one. The default arm
    /// encrypts its text as a save would be, so the fault lies in what the text holds: a list, not
    /// a record.
    /// </summary>
    static string Damaged(string good, string damage) => damage switch
    {
        "empty" => "",
        "truncated" => good[..(good.Length / 2)],
        "garbled" => good[..100] + new string('A', 40) + good[140..],
        "wrong key" => "AAECAwQFBgcICQoLDA0ODy33QGTHzOnuUB3FXYE7vdo=",
        _ => EncryptionUtil.Encrypt("[1, 2]"),
    };

    /// <summary>Kills the game, writes the same damage over each file, and starts the game again on them.</summary>
    static string DamageAndRestart(GameDriver game, string[] files, string damage)
    {
        // The damage is made from the first file alone and written to all, so callers can compare
        // every file with one string. The kill comes before the writes, or the running game could
        // still save over them.
        var damaged = Damaged(File.ReadAllText(files[0]), damage);
        game.Kill();
        Array.ForEach(files, file => File.WriteAllText(file, damaged));
        game.Start();
        return damaged;
    }

    [Fact]
    public void AFirstStartSeedsAndWritesAProfile()
    {
        using var game = GameDriver.StartGame();
        // The first launch writes the marked profile at once; the run's new record waits for the first save.
        game.Pass(1);
        Assert.False(File.Exists(C.FilePaths.GameData));

        game.LoseFocus();

        // The focus loss has now written the run's file, but with nothing in it to resume.
        Assert.False(SaveFiles.OnDisk<GameData>(C.FilePaths.GameData).HasSaved);

        var profile = SaveFiles.OnDisk<ProfileData>(C.FilePaths.Profile);
        // The three lists are joined, so one item too many or too few in any of them fails the
        // comparison.
        Assert.Equal(["chr001", "srk001", "ktn001"], [.. profile.Characters, .. profile.Shurikens, .. profile.Katanas]);
        Assert.Equal(("chr001", "srk001", "ktn001"), (profile.CurrentCharacter, profile.CurrentShuriken, profile.CurrentKatana));
        Assert.Equal(0, profile.Coins);
        Assert.Empty(profile.ListProgressQuest);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("Repaired"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheQuitWritesTheProfileBeforeThePreferencesAndTheRunLast(bool whileAWriteIsBeside)
    {
        using var game = GameDriver.StartGame(Player.Regular);
        // A flush may come from a writer working beside the frames as well as from the quit
        // itself, hence a concurrent queue.
        var written = new System.Collections.Concurrent.ConcurrentQueue<string>();
        game.Flush = (name, descriptor) =>
        {
            // A save goes first to its own name with ".tmp" added, so cutting that off gives the
            // file it is meant for.
            if (name.EndsWith(".tmp"))
                written.Enqueue(Path.GetFileName(name[..^".tmp".Length]));
            return DiskFlush.Sync(name, descriptor);
        };
        G.ProfileService.AddCoin(1, false);
        Prefs.SetInt("count", 1);
        string[] order = [Path.GetFileName(C.FilePaths.Profile), "preferences.json", Path.GetFileName(C.FilePaths.GameData)];
        // Waiting out the delay sets the delayed writes going just as the quit comes.
        if (whileAWriteIsBeside)
            game.Pass(DelaySaver.DelayInSeconds);
        var runtime = game.Runtime;
        Assert.True(game.Quit());

        // Distinct keeps the first write of each file, and the filter drops names outside the
        // expected three, such as backups.
        Assert.Equal(order, written.Distinct().Where(order.Contains));
        // The profile's and the preferences': the run, which is never written beside the frames, has no writer there.
        Assert.Equal(whileAWriteIsBeside ? 2 : 0, runtime.Writers.Count);
    }

    [Fact]
    public void ChangesAreWrittenTogetherThirtySecondsOfGameTimeAfterTheFirst()
    {
        using var game = GameDriver.StartGame(Player.Regular);
        // Writes whatever the start left to save, so that the delay measured below begins with the
        // first coin.
        game.LoseFocus();
        game.RegainFocus();

        G.ProfileService.AddCoin(1, false);
        game.Pass(20);
        G.ProfileService.AddCoin(2, false);
        game.Pass(9);
        // 29 seconds have passed since the first coin. The two at scale 0 do not count, and the
        // 1.1 after them make 30.1, so both coins land together as 3. Had the second coin begun
        // the wait again, nothing would be due before 50.
        Time.Scale = 0;
        game.Pass(2);
        Assert.Equal(0, CoinsOnDisk());

        Time.Scale = 1;
        game.Pass(1.1);
        Assert.Equal(3, CoinsOnDisk());

        var written = File.ReadAllText(C.FilePaths.Profile);
        game.LoseFocus();
        Assert.Equal(written, File.ReadAllText(C.FilePaths.Profile));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileAndIsTriedAgain()
    {
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(5));
        // A folder on the temporary name makes the write fail while the real file stays readable.
        var obstacle = Directory.CreateDirectory(C.FilePaths.Profile + ".tmp");
        G.ProfileService.AddCoin(10, false);

        game.LoseFocus();
        Assert.Equal(5, CoinsOnDisk());
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Could not write"));

        obstacle.Delete();
        // The relaunch has to write the waiting change before the new game reads the file: 5 + 10
        // = 15.
        game.Relaunch();
        Assert.Equal(15, G.ProfileService.Coin);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedProfileIsKeptAndItsBackupLoaded(string damage)
    {
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(70).WithSavedRun(new() { HasSaved = true }));
        G.ProfileService.AddCoin(1, false);
        // This save puts 71 in the profile and leaves the 70 before it in the backup, so the 70
        // loaded below can have come from the backup alone.
        game.LoseFocus();
        var path = C.FilePaths.Profile;
        var damaged = Damaged(File.ReadAllText(path), damage);
        File.WriteAllText(path, damaged);

        game.Relaunch();

        Assert.Equal(70, G.ProfileService.Coin);
        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows("the save before it"));
        game.Click("OK");
        game.AwaitScreen(C.Scenes.YesNo);

        game.Relaunch();
        // Intact on the second start shows that the backup was put back in the profile's place,
        // not merely read once.
        Assert.Equal((70, LoadOutcome.Intact), (G.ProfileService.Coin, G.ProfileService.LoadOutcome));
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void WhenEveryFileIsDamagedAllAreKeptAndTheGameStartsAfresh(string damage)
    {
        using var game = GameDriver.StartGame(Player.Master.WithPreference(C.PlayerPrefKeys.FirstShopWatchAds, 1));
        string[] files = [C.FilePaths.Profile, SafeFile.BackupOf(C.FilePaths.Profile), C.FilePaths.GameData];
        var damaged = DamageAndRestart(game, files, damage);
        game.AwaitScreen(C.Scenes.Warning);

        Assert.True(game.Shows("start afresh"));
        Assert.Equal(("chr001", 0), (G.ProfileService.GetCurrentCharacter().Id, G.ProfileService.Coin));
        Assert.Equal(ProfileService.NoBag, G.ProfileService.GetChosenBagId());
        game.Relaunch();
        Assert.All(files, file => Assert.Equal(damaged, File.ReadAllText(file + ".damaged")));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedRunIsKeptAndThePlayerGoesOnFromTheMenu(string damage)
    {
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(70).WithSavedRun(new() { HasSaved = true }));
        string[] files = [C.FilePaths.GameData, SafeFile.BackupOf(C.FilePaths.GameData)];
        var damaged = DamageAndRestart(game, files, damage);
        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows("unfinished run"));
        game.Click("OK");
        game.AwaitScreen(C.Scenes.MainMenu);

        Assert.Equal((70, false), (G.ProfileService.Coin, G.GameDataService.HasSaved));
        // Loading leaves the damaged files where they are. The copies are looked for after the
        // focus loss, when a new run has been written over the old name.
        Assert.All(files, file => Assert.Equal(damaged, File.ReadAllText(file)));
        game.LoseFocus();
        Assert.All(files, file => Assert.Equal(damaged, File.ReadAllText(file + ".damaged")));
    }

    [Fact]
    public void TheBackupIsStillFoundWhenItCouldNotBePutBackAtOnce()
    {
        using var game = GameDriver.StartGame(Player.Regular.WithCoins(70));
        game.LoseFocus();
        File.WriteAllText(C.FilePaths.Profile, "");
        // Keeps the start from writing the backup over the emptied profile. The kill that follows
        // leaves the recovery wholly to the next start.
        var obstacle = Directory.CreateDirectory(C.FilePaths.Profile + ".tmp");
        game.Relaunch();
        game.Kill();

        obstacle.Delete();
        game.Start();
        game.AwaitServices();

        Assert.Equal(70, G.ProfileService.Coin);
    }

    [Fact]
    public void AKeyPhraseOfTheWrongLengthStopsTheStartAndTouchesNoSave()
    {
        using var game = GameDriver.StartGame(Player.Regular);
        var path = C.FilePaths.Profile;
        game.Quit();
        var saved = File.ReadAllText(path);
        game.Configure(new { SaveKeyPhrase = "too short" });

        game.Start();
        // The bad phrase does not make Start throw: the game ends by itself and leaves its reason
        // in Refusal.
        game.Until(() => !game.IsRunning);

        Assert.Contains("32 ASCII characters", game.Refusal);
        Assert.Equal(saved, File.ReadAllText(path));
    }

    [Fact]
    public void ARunIsWrittenAtAPauseAfterTheProfileAndOfferedUntilItIsCleared()
    {
        using var game = GameDriver.StartGame(Player.Regular);
        G.ProfileService.AddCoin(42, false);
        // The callback puts the coins then on disk into the run's score. It gives 42 when the
        // profile was written first, and would give 0 if the run went before it.
        G.GameDataService.OnSaving = run => (run.HasSaved, run.Score) = (true, CoinsOnDisk());
        game.LoseFocus();
        game.Kill();

        game.Start();
        game.AwaitServices();
        Assert.Equal((true, 42), (G.GameDataService.HasSaved, G.GameDataService.GetGameData().Score));

        G.GameDataService.ClearGameData();
        // No focus loss comes between, so clearing the run has to write the file by itself.
        Assert.False(SaveFiles.OnDisk<GameData>(C.FilePaths.GameData).HasSaved);
    }
}

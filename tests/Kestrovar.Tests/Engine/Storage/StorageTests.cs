/*
 * Drives Prefs, SafeFile, SavedFile and the settings against real files in the data folder of a
 * headless engine. Most tests write, damage or block a file, let the engine start, restart, step
 * or quit, and then compare the values read back, the files left on disk and the lines logged.
 * Beside a file lie its neighbours: ".tmp" while it is being written, ".bak" for the content
 * before the last write, and ".damaged" for one set aside. Many tests obstruct a write by putting
 * a folder at one of these names.
 */
namespace Kestrovar.Tests;

/// <summary>Preferences, settings and the safe write, as the data folder shows them.</summary>
public sealed class StorageTests : IDisposable
{
    readonly Headless _engine = Headless.StartEngine();

    string PreferencesFile => Path.Combine(_engine.DataFolder, "preferences.json");
    string SettingsFile => Path.Combine(_engine.DataFolder, "settings.json");

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void PreferencesReachTheDiskAtPauseAndQuit()
    {
        Prefs.SetInt("count", 3);
        Prefs.SetFloat("price", 0.01f);
        // No quit lies between this and the Start below, so the first two values must reach the
        // disk here; "name" is set later and goes with the Restart.
        _engine.LoseFocus();
        _engine.Start();
        Prefs.SetString("name", "Zoë");
        _engine.Restart();

        // "name" holds a text, so asking for it as a number gives the fallback, 7.
        Assert.Equal((3, 0.01f, "Zoë", 7),
            (Prefs.GetInt("count"), Prefs.GetFloat("price"), Prefs.GetString("name"), Prefs.GetInt("name", 7)));
    }

    [Fact]
    public void ACounterThatEveryTurnMovesOnLeavesNoGarbageAndReachesTheDisk()
    {
        int turn = 0;
        Prefs.SetInt("turn_count", turn);
        // The lambda moves the counter itself, so the check below holds however often AssertNone
        // runs it.
        Allocations.AssertNone(() => Prefs.SetInt("turn_count", ++turn));
        _engine.Restart();
        Assert.Equal(turn, Prefs.GetInt("turn_count"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"count\": {}}")]
    [InlineData("{\"count\": 1e999}")]
    [InlineData("{\"count\": 2, \"count\": [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]}")]
    public void DamagedPreferencesAreSetAsideAndTheLastGoodOnesUsed(string damage)
    {
        // Two saves, so that the file holds 2 and its backup holds 1. Reading 1 after the damage
        // therefore proves that the backup was used.
        foreach (int count in new[] { 1, 2 })
        {
            Prefs.SetInt("count", count);
            Prefs.Save();
        }
        File.WriteAllText(PreferencesFile, damage);
        _engine.Start();
        // Said as a damaged save is.
        Assert.Single(_engine.Log.Lines, line => line.StartsWith($"Could not read {PreferencesFile}: "));
        // The value taken from the backup must outlast another start, and the damaged text must
        // still lie unchanged under its new name.
        _engine.Restart();

        Assert.Equal(1, Prefs.GetInt("count"));
        Assert.Equal(damage, File.ReadAllText(PreferencesFile + ".damaged"));
    }

    [Fact]
    public void APreferenceNamedTwiceIsReadAsTheLastOne()
    {
        // The first of each pair has the wrong kind, so neither a wrong kind that is overridden
        // nor the repeated name may count as damage. Settings are stricter: there a repeated name
        // is refused.
        File.WriteAllText(PreferencesFile, """{"count": "one", "count": 2, "name": 3, "name": "Zoë"}""");
        _engine.Start();

        Assert.Equal((2, "Zoë"), (Prefs.GetInt("count"), Prefs.GetString("name")));
        Assert.False(File.Exists(PreferencesFile + ".damaged"));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileAndIsTriedAgain()
    {
        Prefs.SetInt("count", 1);
        Prefs.Save();
        string before = File.ReadAllText(PreferencesFile);
        // A folder at the temporary name makes the write fail while the old file is still
        // untouched.
        var obstacle = Directory.CreateDirectory(PreferencesFile + ".tmp");
        Prefs.SetInt("count", 2);
        Prefs.Save();
        Assert.Equal(before, File.ReadAllText(PreferencesFile));
        Assert.Contains(_engine.Log.Lines, line => line.StartsWith("Could not write"));

        // Nothing is set again after the failed save, so the 2 read below can only come from a
        // change that was still kept as unwritten.
        obstacle.Delete();
        _engine.Restart();
        Assert.Equal(2, Prefs.GetInt("count"));
    }

    [Fact]
    public void AFileThatKeepsFailingIsSaidOnceUntilAWriteOfItLands()
    {
        var path = Path.Combine(_engine.DataFolder, "scores.json");
        // Counts anew at each call, over all lines logged so far.
        int said() => _engine.Log.Lines.Count(line => line.StartsWith($"Could not write {path}"));
        // A folder at the file's own name makes each write fail.
        Directory.CreateDirectory(path);
        Assert.All(Enumerable.Range(0, 3), _ => Assert.False(SafeFile.Write(path, "[]")));
        Assert.Equal(1, said());

        // The write that lands between the failures ends the silence: three failures give one
        // line, and the fourth, after a success, gives the second.
        Directory.Delete(path);
        Assert.True(SafeFile.Write(path, "[1]"));
        File.Delete(path);
        Directory.CreateDirectory(path);
        Assert.False(SafeFile.Write(path, "[2]"));
        Assert.Equal(2, said());
        Assert.False(File.Exists(path + ".tmp"));

        // None of the player's progress: the quit has lost nothing.
        Assert.True(_engine.Quit());
    }

    [Fact]
    public void AFileWrittenWithoutItsBackupIsSaidOnceAndIsNoFailure()
    {
        var path = Path.Combine(_engine.DataFolder, "scores.json");
        File.WriteAllText(path, "[]");
        // A folder at the backup's name blocks only the backup. All three writes must still report
        // success and the newest content must stand, with the missing backup logged once.
        Directory.CreateDirectory(SafeFile.BackupOf(path));
        var file = new SavedFile(path, content => content.ToArray(), () => false);
        Assert.All(Enumerable.Range(1, 3), n => Assert.True(file.Write(System.Text.Encoding.UTF8.GetBytes($"[{n}]"))));
        Assert.Equal("[3]", File.ReadAllText(path));
        Assert.Single(_engine.Log.Lines, line => line.EndsWith($"so {path} is written without a backup."));
    }

    [Fact]
    public void AWriteBesideTheFramesIsWholeBeforeTheNextOfItsFileAndBeforeTheGameQuits()
    {
        var path = Path.Combine(_engine.DataFolder, "record.json");
        // Starts at zero, so the first write stays blocked in its encoder and cannot have made the
        // file when its absence is checked.
        using var encoding = new SemaphoreSlim(0);
        List<bool> told = [];
        var file = new SavedFile(path, content =>
        {
            encoding.Wait();
            return content.ToArray();
        }, () => false, told.Add);

        file.WriteBeside("[1]"u8.ToArray());
        Assert.False(File.Exists(path));
        // One permit for each write, both released before the second begins: that call waits on
        // this thread for the first write to end, and would otherwise never return.
        encoding.Release(2);
        file.WriteBeside("[2]"u8.ToArray());
        // The second call has also told the outcome of the first write, with no frame in between.
        Assert.Equal([true], told);

        // Quitting finishes the second write and tells its outcome, which leaves "[1]" as the
        // backup.
        _engine.Runtime.Quit();
        Assert.Equal([true, true], told);
        Assert.Equal("[2]", File.ReadAllText(path));
        Assert.Equal("[1]", File.ReadAllText(SafeFile.BackupOf(path)));
    }

    [Fact]
    public void AWriteBesideTheFramesThatFailsIsSaidOnTheGameThread()
    {
        var path = Path.Combine(_engine.DataFolder, "record.json");
        Directory.CreateDirectory(path + ".tmp");
        List<bool> told = [];
        var file = new SavedFile(path, content => content.ToArray(), () => false, told.Add);

        file.WriteBeside("[1]"u8.ToArray());
        // The write is over after this, yet its failure is told and logged only by the next Step.
        _engine.Runtime.AwaitWrites();
        Assert.Empty(told);
        _engine.Step();
        Assert.Equal([false], told);
        Assert.Single(_engine.Log.Lines, line => line.StartsWith($"Could not write {path}"));
    }

    [Fact]
    public void AWriteIntoAFolderThatIsNoLongerTheGamesIsRefusedBeforeAnyNameChanges()
    {
        var path = Path.Combine(_engine.DataFolder, "record.json");
        var file = new SavedFile(path, content => content.ToArray(), () => false);
        Assert.True(file.Write("[1]"u8.ToArray()));
        Assert.True(file.Write("[2]"u8.ToArray()));
        // The same options but for a FolderCheck that returns a reason, which refuses the write
        // and ends up in the log line.
        var elsewhere = Runtime.Current.Options with { FolderCheck = () => "Another copy of the game has made the folder anew." };

        // Two writes have made the pair "[2]" and "[1]". Had any renaming begun, "[2]" would have
        // moved to the backup; the unchanged pair shows that the check comes first. Swap only
        // returns the outcome, and Tell logs it and turns it into true or false.
        var outcome = SafeFile.Swap(path, "[3]"u8, keepBackup: true, elsewhere);
        Assert.False(SafeFile.Tell(path, outcome));

        Assert.Equal(("[2]", "[1]"), (File.ReadAllText(path), File.ReadAllText(SafeFile.BackupOf(path))));
        Assert.Contains($"Could not write {path}: Another copy of the game has made the folder anew.", _engine.Log.Lines);
        Assert.Empty(Directory.GetFiles(_engine.DataFolder, "record.json*.tmp"));
    }

    [Fact]
    public void ADamagedFileThatCannotBeSetAsideIsSaidOnce()
    {
        // Not even the superuser may move a file of the kernel's.
        const string Unmovable = "/proc/version";
        Assert.All(Enumerable.Range(0, 3), _ => Assert.False(SafeFile.SetAside(Unmovable)));
        Assert.Single(_engine.Log.Lines, line => line.StartsWith($"{Unmovable} is damaged and could not be set aside"));
    }

    [Fact]
    public void TheDataFolderOverridesSingleSettings()
    {
        File.WriteAllText(SettingsFile, """{"PlayerName": "Aiko"}""");
        _engine.Start();

        Assert.Equal(("Aiko", ""), (Host.Settings.Text("PlayerName"), Host.Settings.Text("FeedbackHost")));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{"PlayerName": 3}""")]
    [InlineData("""{"PlayerName": "a", "PlayerName": "b"}""")]
    public void MalformedSettingsAreRefusedInOneLine(string text)
    {
        File.WriteAllText(SettingsFile, text);

        // The dot does not match a line feed, so a message with a break inside it fails the
        // pattern.
        Assert.Matches(@"^.*settings\.json is malformed.*$", Assert.Throws<StartupException>(_engine.Start).Message);
    }

    /// <summary>A file of valid JSON, padded out to <paramref name="length"/> bytes.</summary>
    static void Padded(string path, string json, long length)
    {
        using var file = File.Create(path);
        file.Write(System.Text.Encoding.UTF8.GetBytes(json));
        // White space after a JSON value is allowed, so only the size can be at fault. The length
        // must not be below that of the JSON itself, or the count turns negative and Repeat
        // throws.
        file.Write(Enumerable.Repeat((byte)' ', (int)(length - file.Length)).ToArray());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PreferencesLargerThanAnySaveAreDamage(bool withBackup)
    {
        foreach (int count in new[] { 1, 2 })
        {
            Prefs.SetInt("count", count);
            Prefs.Save();
        }
        // Without its backup the damaged file leaves nothing to fall back on, and the count reads
        // as 0.
        if (!withBackup)
            File.Delete(PreferencesFile + ".bak");
        Padded(PreferencesFile, """{"count": 3}""", SafeFile.LargestSave + 1);
        _engine.Start();
        // The oversized file says 3, so a 3 here would mean that it was read in spite of its size.
        Assert.Equal(withBackup ? 1 : 0, Prefs.GetInt("count"));
        _engine.Restart();

        Assert.Equal(SafeFile.LargestSave + 1, new FileInfo(PreferencesFile + ".damaged").Length);
    }

    [Theory]
    // Written as the game writes it, a few bytes short of the cap: a counter that grows by a digit or so would no longer fit.
    [InlineData("padded")]
    // Six bytes a letter once written again with its escape, and room for the indentation of each member.
    [InlineData("escaped")]
    public void PreferencesThatWouldBeWrittenPastWhatIsKeptLoseTheirLongestValuesAndKeepTheRest(string fixture)
    {
        if (fixture == "padded")
        {
            var text = $"{{{Environment.NewLine}  \"count\": 3,{Environment.NewLine}  \"padding\": \"\"{Environment.NewLine}}}";
            // The filler goes before the last quote, inside the empty value. All characters are
            // single bytes, so the file has exactly 1,048,572 of them; turning 3 into 1000000 adds
            // six and makes 1,048,578.
            File.WriteAllText(PreferencesFile, text.Insert(text.LastIndexOf('"'), new string('x', 1_048_572 - text.Length)));
            Assert.Equal(1_048_572, new FileInfo(PreferencesFile).Length);
        }
        else
        {
            // A member with a five-digit name takes 13 bytes here, and the whole file 963,901.
            // Only writing it again, with six bytes for each letter and with indentation, makes it
            // too large.
            var letters = string.Concat(Enumerable.Range(0, 75_000).Select(n => $"\"{n}\":\"é\","));
            File.WriteAllText(PreferencesFile, $"{{{letters}\"count\":3}}");
            Assert.InRange(new FileInfo(PreferencesFile).Length, SafeFile.LargestSave / 2, SafeFile.LargestSave);
        }

        _engine.Start();
        Assert.Equal(3, Prefs.GetInt("count"));
        Prefs.SetInt("count", 1_000_000);
        Assert.True(Prefs.Save());
        _engine.Restart();

        Assert.Equal(1_000_000, Prefs.GetInt("count"));
        Assert.InRange(new FileInfo(PreferencesFile).Length, 1, SafeFile.LargestKept);
        Assert.Single(_engine.Log.Lines, line => line.StartsWith($"{PreferencesFile} would be written ") && line.Contains("of its values were left out, the longest first"));
        // The one long value must go in the first case. In the second all texts are equally long,
        // and the member named "0" must be among those kept.
        if (fixture == "padded")
            Assert.False(Prefs.Has("padding"));
        else
            Assert.Equal("é", Prefs.GetString("0"));
        Assert.Empty(Directory.GetFiles(_engine.DataFolder, "*.damaged*"));
    }

    [Fact]
    public void ASaveLargerThanAnySaveCanBeIsNotRead()
    {
        string path = Path.Combine(_engine.DataFolder, "profile");
        // Sets the length without writing any content.
        using (var file = File.Create(path))
            file.SetLength(SafeFile.LargestSave + 1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => SafeFile.Read(path));
        // Reading the file first and then refusing it would allocate far more than a sixteenth of
        // the limit, so the length must be checked beforehand.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, SafeFile.LargestSave / 16);
        // A file of exactly the largest size is still read: the limit itself is allowed.
        Padded(path, "x", SafeFile.LargestSave);
        Assert.Equal("x", SafeFile.Read(path)!.TrimEnd());
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("/dev/null")]
    [InlineData("/dev/zero")]
    public async Task SettingsThatAreNoPlainFileAreRefusedAtOnceInOneLine(string what)
    {
        if (what == "pipe")
            System.Diagnostics.Process.Start("mkfifo", [SettingsFile]).WaitForExit();
        else if (what == "folder")
            Directory.CreateDirectory(SettingsFile);
        else
            File.CreateSymbolicLink(SettingsFile, what);

        // Read before anything else, so a pipe that held it would hold the start before any window.
        var refusal = await Task.Run(() => Assert.Throws<StartupException>(_engine.Start).Message)
            .WaitAsync(TimeSpan.FromMinutes(1));
        Assert.Equal($"{SettingsFile} cannot be read: It is not a plain file.", refusal);
        // The refused start must leave nothing new in the folder.
        Assert.Equal([SettingsFile], Directory.GetFileSystemEntries(_engine.DataFolder));
    }
}

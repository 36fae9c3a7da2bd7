/*
 * Checks that what the game writes stays within SafeFile.LargestSave, the size it still reads, and
 * that copies of damaged files stay few. The first tests plant a save that is short to read but
 * long to write, start and quit the game so that it is written again, then start once more to see
 * what survived. Two others skip the game and measure an encrypted record filled to its bounds
 * with the longest spellings. The rest cover refusals, for want of memory or for length, and the
 * turnover of damaged copies, which StartOnDamagedProfiles drives through repeated kills and
 * starts. Services and paths are reached through the static G and C, so the checks on G follow a
 * start of the game.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Kestrovar.Profile;
using Kestrovar.ZUserData;

namespace Kestrovar.Tests;

/// <summary>The game never writes a save that it would not read again, nor fills the folder with damaged copies.</summary>
public class SaveSizeTests
{
    [Fact]
    public void ARunMadeOfEmptyBlocksIsReadWithinItsBoundsAndWrittenSmall()
    {
        using var game = new GameDriver();
        game.Prepare(Player.Regular.WithSavedRun(new() { HasSaved = true }));
        // Each block takes three bytes here, and some hundreds once written whole.
        var blocks = new StringBuilder("{\"HasSaved\":true,\"Blocks\":[{}");
        // The opening text has 29 characters and each step adds three, so the loop ends at exactly
        // 779,000 with 259,658 blocks, far above the 400 that may be left at the end.
        while (blocks.Length < 779_000)
            blocks.Append(",{}");
        // The lambda ignores the old text, so the whole run is replaced and members not named here
        // are left to their defaults.
        game.EditSave(() => C.FilePaths.GameData, _ => blocks.Append("]}").ToString());
        // The run's file name begins so.
        var run = Directory.GetFiles(game.DataFolder, "21381236*").Single();
        // Proves the setup before the behaviour: the file must be large, yet still within the cap,
        // or the test would only show how an oversized file is handled.
        Assert.InRange(new FileInfo(run).Length, 1_000_000, SafeFile.LargestSave);

        game.Start();
        game.AwaitServices();
        Assert.True(game.Quit());

        // The lower bound of 1 makes an emptied file fail too. The path is the one found before
        // the start, so this is the same file, rewritten.
        Assert.InRange(new FileInfo(run).Length, 1, 500_000);
        game.Start();
        game.AwaitServices();
        Assert.InRange(G.GameDataService.GetGameData().Blocks.Count, 0, 400);
        // Cutting a list to its bound must not count as damage, which would have left a copy
        // beside the file.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
    }

    [Fact]
    public void AProfileOfFlagsSpelledAsDigitsIsReadWithinItsBoundsAndWrittenSmall()
    {
        using var game = new GameDriver();
        game.Prepare(Player.Regular.WithCoins(321));
        // Each flag takes two bytes here, and six once written as a flag.
        var flags = string.Join(",", Enumerable.Repeat("0", 390_000));
        // Replace changes nothing if the empty list is not spelled exactly so. The lower bound on
        // the file's length below would then fail, as the profile would have stayed small.
        game.EditSave(() => C.FilePaths.Profile, json => json.Replace("\"HasGotRewardFirstTime\":[]", $"\"HasGotRewardFirstTime\":[{flags}]"));
        var profile = Directory.GetFiles(game.DataFolder, "1f0e9219*").Single();
        // 390,000 digits and their commas make 779,999 characters. Written back whole as flags
        // they would take about 2.3 million.
        Assert.InRange(new FileInfo(profile).Length, 1_000_000, SafeFile.LargestSave);

        game.Start();
        game.AwaitServices();
        G.ProfileService.SaveNow();
        Assert.True(game.Quit());

        Assert.InRange(new FileInfo(profile).Length, 1, 100_000);
        game.Start();
        game.AwaitServices();
        // The coins show that the rest of the profile was kept while its list was cut; a fresh
        // profile would also have been small.
        Assert.Equal(321, G.ProfileService.Coin);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
    }

    [Fact]
    public void ARunAtEveryBoundWithTheLongestValuesStillFitsWhatIsRead()
    {
        using var engine = Headless.StartEngine();
        // Nine digits and an exponent: the longest that a float is spelled.
        const float Longest = -1.17549435E-38f;
        // With its sign, int.MinValue takes 11 characters, the longest spelling of an int.
        int most = int.MinValue;
        var at = new SerializableVector3(Longest, Longest, Longest);
        var run = new GameData { Score = most, Energy = Longest, LevelSpawnBlock = most, IndexCurrentReward = most };
        run.Blocks.AddRange(Enumerable.Range(0, 400).Select(_ => new GameData.Block
        {
            Health = most,
            Score = most,
            WaveId = most,
            Target = at,
            Position = at,
            AbsorbData = new() { TrappedShuriken = most, Damage = Longest, Speed = Longest },
            InvisibleData = new() { InvisibleInSeconds = Longest, ActiveAfterSeconds = Longest },
            SplitData = new() { StartPosition = at },
            TeleportData = new() { StartPosition = at },
        }));
        // The counts here and below (400 blocks, 800 balls, 100 of each other kind) stand for full
        // lists. If a bound is raised in the game, raise it here too, or this test no longer
        // measures the worst case.
        run.Balls.AddRange(Enumerable.Range(0, 800).Select(_ => new GameData.Ball { Position = at, Director = new(Longest, Longest) }));
        run.PowerUpSpanwer.ActivePowerUpItems.AddRange(Enumerable.Range(0, 100).Select(_ => new GameData.PowerUp { Position = at, Health = most, Type = most }));
        run.UpgradeGunSpanwer.ActiveUpgradeGun.AddRange(Enumerable.Range(0, 100).Select(_ => new GameData.UpgradeGun { Position = at, Health = most, Amount = Longest }));
        run.ProgressOneGameQuest!.AddRange(Enumerable.Range(0, 100).Select(_ => new GameData.ProgressQuest { ID = new string('x', 64), score = most }));

        // Measured after encryption, since the cap applies to the file's length and not to that of
        // the JSON. Nothing is written to the disk.
        var file = EncryptionUtil.Encrypt(JsonService.ToJson(run, isPrettyPrint: false));
        // Its only texts are the quests' ids, bounded too: whatever a run file within the cap holds, it is written within it.
        Assert.InRange(file.Length, 0, SafeFile.LargestSave);
    }

    [Fact]
    public void AProfileAtEveryBoundWithTheLongestValuesStillFitsWhatIsRead()
    {
        using var engine = Headless.StartEngine();
        const int Most = 500;
        var id = new string('x', 64);
        // Builds a new list at each call, so no two members of the profile share one.
        List<string> ids() => [.. Enumerable.Repeat(id, Most)];
        // The last tick that a DateTime can hold: 9,999,999 ticks fill all seven decimals of the
        // second, and one more would throw. Local time is spelled with its offset in the
        // round-trip form, which makes it longer still.
        var at = new DateTime(9999, 12, 31, 23, 59, 59, DateTimeKind.Local).AddTicks(9_999_999);
        var profile = new ProfileData
        {
            Coins = int.MinValue,
            Characters = ids(),
            Shurikens = ids(),
            Katanas = ids(),
            CurrentCharacter = id,
            CurrentShuriken = id,
            CurrentKatana = id,
            LastTimeShowRating = at,
            TimeEndCountDownWatchAds = at,
            BagPool = [.. Enumerable.Repeat(int.MinValue, Most)],
            CoinRewards = [.. Enumerable.Repeat(int.MinValue, Most)],
            QuestEasyDone = ids(),
            QuestMediumDone = ids(),
            QuestHardDone = ids(),
            ListProgressQuest = [.. Enumerable.Range(0, Most).Select(_ => new ProfileData.QuestProgressData
            {
                ID = id, ProgressScore = int.MinValue, Difficult = int.MinValue, TargetTime = at, StartQuestTime = at,
            })],
            StartupQuestPool = new() { QuestEasy = ids(), QuestMedium = ids(), QuestHard = ids() },
            ListRewardMilestone = [.. Enumerable.Range(0, Most).Select(_ => new ProfileData.RewardMilestone(id, int.MinValue))],
            HasGotRewardFirstTime = [.. Enumerable.Repeat(false, Most)],
        };

        // As for the run, the length that counts is that of the encrypted text, without pretty
        // printing.
        var file = EncryptionUtil.Encrypt(JsonService.ToJson(profile, isPrettyPrint: false));
        Assert.InRange(file.Length, 0, SafeFile.LargestSave);
    }

    /// <summary>
    /// Six lists of 500 ids, each 64 control characters or a bare number, flags spelled 0 and whole numbers 1e9, padded so
    /// that the file takes <paramref name="fileLength"/> bytes: read within the cap, and written again past it.
    /// </summary>
    static string SpelledShort(string json, int fileLength)
    {
        const int Entries = 500;
        // Each control character is spelled with six characters, so one junk id takes 64 * 6 + 2 =
        // 386, quotes included.
        var junk = $"\"{string.Concat(Enumerable.Repeat("\\u0001", 64))}\"";
        string[] lists = ["Characters", "Shurikens", "Katanas", "QuestEasyDone", "QuestMediumDone", "QuestHardDone"];
        // These are what grow on writing: a 0 becomes false, 4 characters more, and 1e9 becomes
        // 1000000000, 7 more. Over 500 entries each that adds 2,000 and 3,500 characters.
        json = json.Replace("\"HasGotRewardFirstTime\":[]", $"\"HasGotRewardFirstTime\":[{string.Join(",", Enumerable.Repeat("0", Entries))}]")
            .Replace("\"CoinRewards\":[]", $"\"CoinRewards\":[{string.Join(",", Enumerable.Repeat("1e9", Entries))}]");
        // Builds the text with junkIds junk ids in each of the six lists and one-digit numbers in
        // the remaining places, so its length grows evenly with junkIds.
        string with(int junkIds)
        {
            var text = json;
            foreach (var list in lists)
            {
                // The ids that the player owns stay at the head of the list, where play put them.
                var head = Regex.Match(text, $"\"{list}\":\\[([^\\]]*)\\]");
                // Dropping empty entries makes an empty list count as no owned ids, not as one.
                // The split relies on ids that hold no comma.
                var owned = head.Groups[1].Value.Split(',', StringSplitOptions.RemoveEmptyEntries);
                var padding = Enumerable.Range(0, Entries - owned.Length).Select(n => n < junkIds ? junk : $"{n % 10}");
                // A list that the pattern did not find gives an empty match, on which Replace
                // throws, so a renamed member fails loudly here.
                text = text.Replace(head.Value, $"\"{list}\":[{string.Join(",", owned.Concat(padding))}]");
            }
            return text;
        }

        // Each junk id in place of a bare number, in each list.
        int shortest = with(0).Length, more = lists.Length * (junk.Length - 1), most = 0;
        // Tries one more junk id per list before accepting it, so most ends as the largest count
        // that still fits. Each step adds 6 * 385 = 2,310 characters. The 1L keeps the product out
        // of int range trouble.
        while (EncryptionUtil.LengthOf(shortest + (most + 1L) * more) <= fileLength)
            most++;
        var plain = with(most);
        int spaces = 0;
        // Steps of 2,310 characters leave a gap, which single spaces close. Encrypted lengths may
        // move in jumps, so the caller checks that the wanted length was hit exactly.
        while (EncryptionUtil.LengthOf(plain.Length + spaces) < fileLength)
            spaces++;
        // The spaces go before the closing brace, where JSON ignores them, so they lengthen the
        // file without changing the record.
        return plain[..^1] + new string(' ', spaces) + "}";
    }

    [Fact]
    public void AProfileThatIsWrittenLongerThanItIsReadIsCutToWhatFitsAndKeepsTheCoinsAndItems()
    {
        using var game = new GameDriver();
        game.Prepare(Player.Regular.WithCoins(123_456).WithBestScore(4321).Owning("chr002", "srk004"));
        var file = game.EditSave(() => C.FilePaths.Profile, json => SpelledShort(json, 1_048_408));
        Assert.Equal(1_048_408, file.Length);
        var profile = Directory.GetFiles(game.DataFolder, "1f0e9219*").Single();

        game.Start();
        game.AwaitServices();
        G.ProfileService.SaveNow();
        Assert.True(game.Quit());

        // The lower bound guards against cutting too much: a save that dropped its lists
        // altogether would fit as well.
        Assert.InRange(new FileInfo(profile).Length, SafeFile.LargestKept / 2, SafeFile.LargestSave);
        // The notice must appear once in the whole session, through both the explicit save and the
        // quit.
        Assert.Single(game.Log.Lines, line => line.Contains("so its longest lists were cut: Characters from 500 to "));
        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("Could not write"));
        game.Start();
        game.AwaitServices();
        Assert.Equal((123_456, 4321), (G.ProfileService.Coin, G.ProfileService.BestScore));
        Assert.True(G.ProfileService.HasCharacter("chr002") && G.ProfileService.HasShuriken("srk004"));
        // A record that was cut must load as a whole one, not as one salvaged or restored from its
        // backup.
        Assert.Equal(LoadOutcome.Intact, G.ProfileService.LoadOutcome);
    }

    /// <summary>A record whose entries read from nothing and take all the memory there is once the writer spells them.</summary>
    public sealed class Hungry
    {
        public List<Entry> Entries = [];

        [JsonConverter(typeof(Spelling))]
        public sealed class Entry;

        sealed class Spelling : JsonConverter<Entry>
        {
            public override Entry Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
            {
                // A converter must leave the reader on the last token of its value. Skip moves
                // from the opening brace to the closing one, whatever lies between.
                reader.Skip();
                return new();
            }

            /// <summary>
            /// Throws at the first entry, which simulates the lack of memory without using any up.
            /// </summary>
            public override void Write(Utf8JsonWriter writer, Entry value, JsonSerializerOptions options) =>
                throw new OutOfMemoryException();
        }
    }

    [Fact]
    public void WantOfMemoryToMeasureARecordThatWasReadRefusesTheStartNamingItsFile()
    {
        using var engine = Headless.StartEngine();
        var path = Path.Combine(engine.DataFolder, "hungry.json");
        // One entry is enough, but there must be one: with an empty list the writer would not
        // reach the converter, and nothing would throw.
        File.WriteAllText(path, "{\"Entries\":[{}]}");

        var refusal = Assert.Throws<StartupException>(() => new LocalPersistentService<Hungry>(path, useEncrypt: false).Load());
        Assert.Equal($"There is not enough memory to read the saved file \"{path}\".", refusal.Message);
        // The refusal must leave the player's file as it was, so that a later start can still read
        // it.
        Assert.Equal("{\"Entries\":[{}]}", File.ReadAllText(path));
    }

    [Fact]
    public void ARecordThatWouldOutgrowWhatIsReadIsNotWrittenAndIsToldOnceAsARefusedWrite()
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithSavedRun(new() { Score = 5 }));
        var run = C.FilePaths.GameData;
        var kept = File.ReadAllBytes(run);
        // The id alone has as many characters as the cap has bytes, so the quotes and the rest of
        // the record are sure to take it over.
        G.GameDataService.GetGameData().ProgressOneGameQuest = [new() { ID = new string('x', (int)SafeFile.LargestSave) }];

        game.LoseFocus();
        game.RegainFocus();
        // SaveStepTests sees a refused write made again after 5.1 seconds. Eleven leave time for
        // two such attempts, so a message repeated at each would break the Single below.
        game.Pass(11);

        Assert.Equal(kept, File.ReadAllBytes(run));
        // No freed space would make it land.
        Assert.True(game.Shows("It has grown longer than a save may be"));
        Assert.False(game.Shows("The disk may be full"));
        Assert.Single(game.Log.Lines, line => line.StartsWith($"Could not write {run}: It would be ")
            && line.EndsWith($"bytes long, where {SafeFile.LargestSave:N0} is the most that is read."));
        Assert.False(File.Exists(run + ".tmp"));
        // Quit reports false while the run is still unwritten, where the tests whose saves succeed
        // expect true.
        Assert.False(game.Quit());
    }

    [Fact]
    public void OnlyTheNewestFewDamagedCopiesOfAFileAreKept()
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithCoins(7));
        var profile = C.FilePaths.Profile;
        // Each start then restores the backup, which no write after a damaged file replaces.
        G.ProfileService.SaveNow();
        // The last number is 5, as three copies are kept: 1 and 2 must have made way for 3, 4 and
        // 5. The check after each start shows that the coins come back each time, not just at the
        // end.
        StartOnDamagedProfiles(game, 1, SafeFile.DamagedKept + 2, () => Assert.Equal(7, G.ProfileService.Coin));

        var copies = Directory.GetFiles(game.DataFolder, Path.GetFileName(profile) + ".damaged*").Order();
        // Sorted by name, the copies run from oldest to newest, as the bare ".damaged" sorts
        // before ".damaged2" and ".damaged3".
        Assert.Equal(["damaged 3", "damaged 4", "damaged 5"], copies.Select(File.ReadAllText));
        Assert.Equal(Path.GetFileName(profile) + ".damaged3", Path.GetFileName(copies.Last()));
    }

    [Theory]
    // As a kill leaves them once the oldest has gone, before the others have moved down.
    [InlineData(null, "damaged 3", "damaged 4", "damaged 5")]
    // A folder at a copy's name is none of the game's: it stays, and the next name serves in its place.
    [InlineData(".damaged", "damaged 3", "damaged 4", "damaged 5")]
    [InlineData(".damaged2", "damaged 3", "damaged 4", "damaged 5")]
    public void AKillWhileTheDamagedCopiesMoveDownStillLeavesTheNewestKept(string? folder, params string[] kept)
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithCoins(7));
        var profile = C.FilePaths.Profile;
        G.ProfileService.SaveNow();
        if (folder is not null)
            Directory.CreateDirectory(profile + folder);
        // Leaves two copies with a free name before them, or with the folder there. If the folder
        // sits at ".damaged2", both copies move up one name and ".damaged" is the gap.
        File.WriteAllText(profile + (folder == ".damaged2" ? ".damaged3" : ".damaged2"), "damaged 2");
        File.WriteAllText(profile + (folder == ".damaged2" ? ".damaged4" : ".damaged3"), "damaged 3");
        // Two more damaged files make four copies, one over the limit, so "damaged 2" is the one
        // to go and 3, 4 and 5 remain.
        StartOnDamagedProfiles(game, 4, 5);

        // GetFiles lists no folders, so the planted one neither counts as a copy nor gets read.
        var copies = Directory.GetFiles(game.DataFolder, Path.GetFileName(profile) + ".damaged*").Order();
        Assert.Equal(kept, copies.Select(File.ReadAllText));
        Assert.Equal(7, G.ProfileService.Coin);
        Assert.False(File.Exists(profile + ".tmp"));
        if (folder is not null)
            Assert.True(Directory.Exists(profile + folder));
    }

    [Theory]
    [InlineData("link")]
    [InlineData("pipe")]
    public void TheTurnOfTheDamagedCopiesPassesOverWhatTheGameDidNotMakeThere(string what)
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithCoins(7));
        var profile = C.FilePaths.Profile;
        G.ProfileService.SaveNow();
        string note = Path.Combine(game.DataFolder, "note.txt");
        File.WriteAllText(note, "the player's");
        if (what == "link")
            File.CreateSymbolicLink(profile + ".damaged", note);
        else
            Process.Start("mkfifo", [profile + ".damaged"]).WaitForExit();

        StartOnDamagedProfiles(game, 1, SafeFile.DamagedKept + 2);

        var entry = new FileInfo(profile + ".damaged");
        // Looks at the entry without opening it, since reading a pipe would wait for a writer. A
        // copy put in its place would have no link target, and would not be empty.
        Assert.True(what == "link" ? entry.LinkTarget == note : entry.Exists && entry.Length == 0);
        // A copy written through the link would have landed in this note.
        Assert.Equal("the player's", File.ReadAllText(note));
        // The first name is taken, so the three copies sit at 2, 3 and 4. They are read by name
        // because a listing would include the pipe, and reading that would hang.
        Assert.Equal(["damaged 3", "damaged 4", "damaged 5"],
            Enumerable.Range(2, 3).Select(n => File.ReadAllText($"{profile}.damaged{n}")));
        Assert.Equal(7, G.ProfileService.Coin);
    }

    /// <summary>Starts the game again on a profile damaged anew each time, from "damaged <paramref name="first"/>" on, and saves.</summary>
    static void StartOnDamagedProfiles(GameDriver game, int first, int last, Action? afterEach = null)
    {
        var profile = C.FilePaths.Profile;
        for (int n = first; n <= last; n++)
        {
            // The game must be down before the file is spoiled, so that it neither writes over the
            // damage nor misses it at the next start.
            game.Kill();
            File.WriteAllText(profile, $"damaged {n}");
            game.Start();
            game.AwaitServices();
            // The save is part of the cycle: the damaged file has to be set aside as a copy before
            // a good profile takes its name.
            G.ProfileService.SaveNow();
            afterEach?.Invoke();
        }
    }
}

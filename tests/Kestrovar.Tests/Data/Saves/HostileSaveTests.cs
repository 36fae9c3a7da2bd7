/*
 * Damages save files on disk and checks that the game still starts, tells the player when
 * something was lost and keeps as much as it can. A test prepares a save, edits or replaces the
 * file, starts the game and clicks through the warning. Preparing twice leaves the earlier save as
 * the backup, and its different coins reveal which file was loaded. Damaged files must stay
 * untouched until the game first saves, which losing focus triggers, and are then set aside with
 * the ending ".damaged".
 */
using System.Text.RegularExpressions;
using Kestrovar.Gameplay.Components;
using Kestrovar.Profile;
using Kestrovar.ZUserData;

namespace Kestrovar.Tests;

/// <summary>No content of a save file keeps the game from starting.</summary>
public partial class HostileSaveTests
{
    const int Coins = 100_000;
    const int BackupCoins = 777;

    /// <summary>
    /// The saved run makes the game offer to resume, which is the YesNo screen the tests wait for.
    /// </summary>
    static readonly Player Saver = Player.Regular.WithCoins(Coins).WithBestScore(900).Owning("chr002")
        .WithPrizes(("gold", 50), ("srk004", 1))
        .WithSavedRun(new()
        {
            HasSaved = true,
            Score = 321,
            Energy = 5,
            Blocks = [new() { Type = Block.Type.Sushi, Health = 7, Position = new Vector3(0, 9, 0) }],
        });

    /// <summary>
    /// Fixed seeds make a failure repeatable: the same number produces the same edits while the
    /// save stays the same.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 60)];

    [Fact]
    public void ARepeatedMemberBesideOneThatCannotBeReadIsReadAsTheLastOne()
    {
        using var game = new GameDriver();
        game.Prepare(Saver);
        // The text in PlayTimes makes the file damaged, hence the warning. The repeated BestScore
        // must still read as 900, the later value, and not as 5.
        game.EditSave(() => C.FilePaths.Profile, json => json.Replace("\"BestScore\":900", "\"BestScore\":5,\"BestScore\":900")
            .Replace("\"PlayTimes\":0", "\"PlayTimes\":\"many\""));

        game.Start();
        game.AwaitScreen(C.Scenes.Warning);
        game.Click("OK");
        game.AwaitScreen(C.Scenes.YesNo);
        Assert.Equal((Coins, 900), (G.ProfileService.Coin, G.ProfileService.BestScore));
    }

    [Fact]
    public void AMemberWhoseNameIsNoTextCostsItselfAlone()
    {
        using var game = new GameDriver();
        game.Prepare(Player.Regular.WithCoins(4321).With(profile => profile.KatanaRankSystemData.BasicKatanaRank = 2));
        // Half of an escaped character, at the top and in a nested record, in the file and in its backup alike.
        var path = "";
        // The lambda runs inside EditSave, which is how path gets its value before the copy below.
        // The inserted name is a lone low surrogate, which is not valid text.
        game.EditSave(() => path = C.FilePaths.Profile, json => json.Replace("{", "{\"\\udc00\":1,"));
        // With the same damage in the backup, the coins can only come from reading around the bad
        // name.
        File.Copy(path, SafeFile.BackupOf(path), overwrite: true);

        game.Start();
        game.AwaitScreen(C.Scenes.Warning);
        game.Click("OK");
        game.AwaitScreen(C.Scenes.MainMenu);
        Assert.True(game.Shows("4,321"));
        Assert.Equal((4321, 2), (G.ProfileService.Coin, G.ProfileService.BasicKatanaRank));

        // The second start finds an intact file, so the recovered profile was saved without the
        // bad member.
        game.Relaunch();
        Assert.Equal((4321, LoadOutcome.Intact), (G.ProfileService.Coin, G.ProfileService.LoadOutcome));
    }

    [Theory]
    [InlineData("\\udc00")]
    [InlineData("\\ud83c")]
    public void ANameThatIsNoTextInAListEntryCostsItselfAlone(string half)
    {
        using var game = new GameDriver();
        GameData.Block block(int health) => new() { Type = Block.Type.Sushi, Health = health, Position = new Vector3(0, 9, 0) };
        game.Prepare(Player.Regular.WithSavedRun(new() { HasSaved = true, Score = 321, Blocks = [block(7), block(8)] }));
        // In every object of the run: the record, its nested records and each block.
        game.EditSave(() => C.FilePaths.GameData, json => json.Replace("{", $"{{\"{half}\":1,"));

        game.Start();
        game.AwaitScreen(C.Scenes.Warning);
        game.Click("OK");
        game.AwaitScreen(C.Scenes.YesNo);
        var run = G.GameDataService.GetGameData();
        Assert.Equal(321, run.Score);
        // Both blocks survive in their order, although each of them contained the unreadable name.
        Assert.Equal([7, 8], run.Blocks.Select(block => block.Health));
    }

    /// <summary>Four times the largest save that the reader takes, which it need not read to tell.</summary>
    const long FarTooLarge = 64 << 20;

    [Theory]
    [InlineData("profile", true)]
    [InlineData("profile", false)]
    [InlineData("run", true)]
    [InlineData("preferences", true)]
    public void AFileFarLargerThanAnySaveIsDamage(string which, bool withBackup)
    {
        using var game = new GameDriver();
        // This save becomes the backup when the next one is prepared, so 777 coins or a score of 1
        // later mean that the backup was used.
        game.Prepare(Saver.WithCoins(BackupCoins).WithSavedRun(new() { HasSaved = true, Score = 1 }));
        game.Prepare(Saver);
        // A first start is needed so that the preferences exist on disk too; the game is then
        // stopped before its files are replaced.
        game.Start();
        game.AwaitServices();
        var path = which switch
        {
            "profile" => C.FilePaths.Profile,
            "run" => C.FilePaths.GameData,
            _ => Prefs.Location,
        };
        game.Kill();
        if (!withBackup)
            File.Delete(SafeFile.BackupOf(path));
        // Sparse: it takes no room on the disk.
        using (var stream = new FileStream(path, FileMode.Create))
            stream.SetLength(FarTooLarge);

        game.Start();
        game.Until(() => game.TopScreen is C.Scenes.Warning or C.Scenes.YesNo or C.Scenes.Tutorial);
        // The player hears of a save that was lost; the preferences are no progress of theirs to be told of.
        Assert.Equal(which != "preferences", game.TopScreen == C.Scenes.Warning);
        if (game.TopScreen == C.Scenes.Warning)
        {
            game.AwaitScreen(C.Scenes.Warning);
            game.Click("OK");
        }
        game.Until(() => game.TopScreen is C.Scenes.YesNo or C.Scenes.Tutorial);

        var (coins, score) = (G.ProfileService.Coin, G.GameDataService.GetGameData().Score);
        // A lost profile falls back to the backup's 777 coins, or to 0 without one. Damage to
        // another file leaves the profile's 100,000 alone.
        Assert.Equal(which == "profile" ? (withBackup ? BackupCoins : 0) : Coins, coins);
        Assert.Equal(which == "run" ? 1 : 321, score);
        // The preferences are saved whenever the game saves them; a save file waits for the first pause.
        if (which != "preferences")
            Assert.Equal(FarTooLarge, new FileInfo(path).Length);
        game.LoseFocus();
        Assert.Equal(FarTooLarge, new FileInfo(path + ".damaged").Length);
    }

    /// <summary>Cuts, drops, adds, repeats and nests at random in the JSON of a real save, with and without its backup.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void AMangledSaveNeverStopsTheGame(int seed)
    {
        var random = new Random(seed);
        // Every third seed damages the run instead of the profile, and even seeds keep the backup;
        // seed 6 does both.
        bool isRun = seed % 3 == 0, withBackup = seed % 2 == 0;
        using var game = new GameDriver();
        game.Prepare(Saver.WithCoins(BackupCoins));
        game.Prepare(Saver);
        var path = "";
        // Two edits are made in a row, and the result is kept for comparison with the file on disk
        // later.
        var mangled = game.EditSave(() => path = isRun ? C.FilePaths.GameData : C.FilePaths.Profile, json => Mangle(Mangle(json, random), random));
        if (!withBackup)
            File.Delete(SafeFile.BackupOf(path));

        game.Start();
        game.AwaitServices();
        var outcome = isRun ? G.GameDataService.LoadOutcome : G.ProfileService.LoadOutcome;
        game.Until(() => game.TopScreen is C.Scenes.Warning or C.Scenes.YesNo or C.Scenes.MainMenu);
        // Told exactly when the record is not what the file held.
        Assert.Equal(outcome != LoadOutcome.Intact, game.TopScreen == C.Scenes.Warning);
        if (game.TopScreen == C.Scenes.Warning)
        {
            game.AwaitScreen(C.Scenes.Warning);
            game.Click("OK");
        }
        game.Until(() => game.TopScreen is C.Scenes.YesNo or C.Scenes.MainMenu);

        // A damaged file is set aside by the first save, and not before.
        Assert.Equal(mangled, File.ReadAllText(path));
        game.LoseFocus();
        if (outcome != LoadOutcome.Intact)
            Assert.Equal(mangled, File.ReadAllText(path + ".damaged"));
        // With a sound backup at hand, the load may end as intact or restored, but not worse.
        if (withBackup)
            Assert.Contains(outcome, new[] { LoadOutcome.Intact, LoadOutcome.Restored });
        if (withBackup && outcome == LoadOutcome.Restored && !isRun)
            Assert.Equal(BackupCoins, G.ProfileService.Coin);

        // Losing focus wrote a good file, so whatever happened before, the next start must find
        // nothing wrong.
        game.Relaunch();
        Assert.Equal(LoadOutcome.Intact, isRun ? G.GameDataService.LoadOutcome : G.ProfileService.LoadOutcome);
    }

    /// <summary>
    /// Numbers at and just past the limits of a 32-bit integer, others too large even for a double,
    /// and a fraction where whole numbers may be expected.
    /// </summary>
    static readonly string[] OutOfRange =
        ["-1", "2147483647", "-2147483648", "2147483648", "-2147483649", "99999999999999999999999", "1e999", "-1e400", "1.5"];

    /// <summary>
    /// Wrong types, empty and half-empty containers, an unknown id and values nested 70 deep. The
    /// two dates are valid as written, but their offsets push them outside the range of dates once
    /// converted to UTC.
    /// </summary>
    static readonly string[] Junk =
    [
        .. OutOfRange, "\"x\"", "\"\"", "\"ktn999\"", "null", "[]", "{}", "true", "[null]", "[{}]", "{\"Id\":null}",
        "\"0001-01-01T00:00:00+14:00\"", "\"9999-12-31T23:59:59-14:00\"",
        new string('[', 70) + new string(']', 70), string.Concat(Enumerable.Repeat("{\"a\":", 70)) + "1" + new string('}', 70),
    ];

    /// <summary>
    /// Makes one random edit and returns the new text. The position is never the first or last
    /// character, and the length check keeps that range from being empty, since an earlier cut may
    /// have left almost nothing.
    /// </summary>
    static string Mangle(string json, Random random)
    {
        const string Characters = "{}[]\",:-.0123456789eEnulx\\ ";
        if (json.Length < 3)
            return json;
        int at = random.Next(1, json.Length - 1);
        return random.Next(6) switch
        {
            0 => json[..at],
            1 => json.Remove(at, 1),
            2 => json.Insert(at, Characters[random.Next(Characters.Length)].ToString()),
            3 => repeated(),
            // A value that is not what its member holds.
            4 => replaced(MemberValue().Matches(json).Select(match => match.Groups[1]).ToList(), Junk),
            _ => replaced(Number().Matches(json).ToList<Group>(), OutOfRange),
        };

        // A member named twice, the junk first or last.
        string repeated()
        {
            var names = MemberName().Matches(json);
            if (names.Count == 0)
                return json;
            // For {"a":1} and the junk null, this gives {"a":null,"a":1} or {"a":1,"a":null}, so
            // both orders of a duplicate get tried.
            var repeat = $"\"{names[random.Next(names.Count)].Groups[1].Value}\":{Junk[random.Next(Junk.Length)]}";
            return random.Next(2) == 0 ? "{" + repeat + "," + json[1..] : json[..^1] + "," + repeat + "}";
        }

        // Swaps one randomly chosen place for a random replacement: with -1, {"a":5} becomes
        // {"a":-1}. Text without a match is returned unchanged.
        string replaced(List<Group> places, string[] by)
        {
            if (places.Count == 0)
                return json;
            var place = places[random.Next(places.Count)];
            return json[..place.Index] + by[random.Next(by.Length)] + json[(place.Index + place.Length)..];
        }
    }

    [GeneratedRegex("\"(\\w+)\":")]
    private static partial Regex MemberName();

    /// <summary>
    /// The group leaves out the colon, so only the value is replaced. Objects and arrays do not
    /// match, only bare words, numbers and quoted strings.
    /// </summary>
    [GeneratedRegex(":(-?[\\w.]+|\"[^\"]*\")")]
    private static partial Regex MemberValue();

    /// <summary>
    /// A number must follow a colon, an opening bracket or a comma, so the digits in an id such as
    /// "ktn001" are left alone.
    /// </summary>
    [GeneratedRegex("(?<=[:\\[,])-?\\d+(\\.\\d+)?(E-?\\d+)?")]
    private static partial Regex Number();
}

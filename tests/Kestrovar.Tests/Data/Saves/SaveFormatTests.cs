/*
 * Pins the exact JSON text of the profile and the run, so that a change of member names, order,
 * defaults or number spelling fails here before it reaches players' files. The profile has two
 * writers, JsonService and the build-time ProfileFormat used by the store, and the tests set one's
 * output beside the other's. The run goes through JsonService, and a store refuses build-time code
 * for it. Further tests cover reading older or ill-fitting JSON, and the cipher around the text.
 */
using System.Text;
using System.Text.Json;
using Kestrovar.Gameplay.Components;
using Kestrovar.Profile;
using Kestrovar.ZUserData;

namespace Kestrovar.Tests;

/// <summary>The JSON inside the save files, member for member.</summary>
public class SaveFormatTests
{
    /// <summary>
    /// The line breaks serve only this listing and are removed before comparing. Members must stand
    /// in the order in which they are written, so a member added to ProfileData, or moved in it,
    /// has to be changed here too.
    /// </summary>
    const string DefaultProfile = """
        {"BestScore":0,"Coins":0,"Characters":[],"Shurikens":[],"Katanas":[],"CurrentCharacter":null,"CurrentShuriken":null,
        "CurrentKatana":null,"BlockTypeUnlocked":1,"PlayTimes":0,"HasShownChangeControlStyle":false,"NeedShowRating":true,
        "IsFirstTimeShowRating":true,"LastTimeShowRating":"0001-01-01T00:00:00","TutorialStep":0,"TypeJoystick":0,
        "PowerUpSystemData":{"DoubleThrowLevel":0,"BombLevel":0,"FreezeLevel":0,"LevelUpLevel":0,"FireBreathLevel":0},
        "PowerUpRankSystemData":{"DoubleThrowRank":1,"BombRank":1,"FreezeRank":1,"LevelUpRank":1,"FireBreathRank":1},
        "KatanaSystemData":{"BasicKatanaLevel":1,"AdvancedKatanaLevel":1,"Lighting1KatanaLevel":1,"Lighting2KatanaLevel":1,
        "Wind1KatanaLevel":1,"Wind2KatanaLevel":1},"KatanaRankSystemData":{"BasicKatanaRank":1,"AdvancedKatanaRank":1,
        "Lighting1KatanaRank":1,"Lighting2KatanaRank":1,"Wind1KatanaRank":1,"Wind2KatanaRank":1},"BagPool":[],"ChosenBag":0,
        "CoinRewards":[],"TimeEndCountDownWatchAds":"0001-01-01T00:00:00","CurrentRewardAdsAmount":0,"NumGameStarted":0,
        "QuestEasyDone":[],"QuestMediumDone":[],"QuestHardDone":[],"ListProgressQuest":[],"TimeSkipQuest":0,"TimeClaimQuest":0,
        "StartupQuestPool":null,"ChosenQuest":0,"ListRewardMilestone":[],"CurrentMilestoneScore":0,"HasGotRewardFirstTime":[],
        "IsUnlockKatana":false,"IsUpdateUser":false,"CurrentEasyQuestLevel":-1,"CurrentMediumQuestLevel":-1,
        "CurrentHardQuestLevel":-1}
        """;

    static string Json(object record) => JsonService.ToJson(record, isPrettyPrint: false);

    /// <summary>A loaded profile that is written unciphered by the code made at build time, to be set beside <see cref="Json"/>.</summary>
    static LocalPersistentService<ProfileData> PlainProfileStore(Headless engine, out string path)
    {
        path = Path.Combine(engine.DataFolder, "profile.json");
        // Without encryption the file's text can be compared directly with the other writer's. The
        // store writes the same object that Get returns, so tests change that object and save.
        var store = new LocalPersistentService<ProfileData>(path, useEncrypt: false, format: ProfileFormat.Default.ProfileData);
        store.Load();
        return store;
    }

    [Fact]
    public void ANewProfileIsWrittenMemberForMember() =>
        Assert.Equal(DefaultProfile.ReplaceLineEndings(""), Json(new ProfileData()));

    [Fact]
    public void TheProfileIsWrittenWithoutGarbageInTheSameSpelling()
    {
        using var engine = Headless.StartEngine();
        var store = PlainProfileStore(engine, out var path);
        var profile = store.Get();
        // Escaped as JSON demands, in the spelling of the older files, half a pair replaced, and all else as it stands.
        const string odd = "\udc00é<&>'\"\\\n\u0001\u000b\u001f\u007f\u00a0\u2028\ufeff🍮\ud83cx";
        // Only the quote, the backslash and the control characters below U+0020 are escaped, the
        // newline in its short form and the others as lower-case hex. U+007F, U+00A0, U+2028 and
        // U+FEFF stay raw. Each lone surrogate, at the start and before the x, becomes U+FFFD.
        const string oddSpelled = "\"\ufffdé<&>'\\\"\\\\\\n\\u0001\\u000b\\u001f\u007f\u00a0\u2028\ufeff🍮\ufffdx\"";
        (profile.Coins, profile.Characters, profile.CurrentKatana, profile.IsUnlockKatana) = (-7, ["chr001", odd], odd, true);
        // The two dates differ in kind, local and UTC, and in fraction, 250 milliseconds and 7
        // ticks, so both writers must agree on the zone suffix and on the digits after the second.
        profile.LastTimeShowRating = new DateTime(2026, 12, 29, 13, 5, 7, 250, DateTimeKind.Local);
        profile.TimeEndCountDownWatchAds = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc).AddTicks(7);
        profile.KatanaRankSystemData.Wind2KatanaRank = 4;
        (profile.BagPool, profile.HasGotRewardFirstTime) = ([3, 1], [true, false]);
        profile.ListProgressQuest = [new() { ID = "q_easy_01", ProgressScore = 12, StartQuestTime = profile.LastTimeShowRating }];
        profile.StartupQuestPool = new() { QuestEasy = ["q_easy_02"], QuestHard = [odd] };
        profile.ListRewardMilestone = [new("gold", 50), new("srk004", 1)];

        Assert.True(store.Save());
        Assert.Equal(Json(profile), File.ReadAllText(path));
        Assert.Contains($"\"CurrentKatana\":{oddSpelled}", Json(profile));

        profile.Coins = 12;
        // Starts as null, so the assertion also fails if the callback never runs. The write is
        // awaited first, and the frame stepped after it gives the callback its chance to run
        // before the check.
        bool? landed = null;
        store.SaveBeside(saved => landed = saved);
        engine.Runtime.AwaitWrites();
        engine.Step();
        Assert.True(landed);
        Assert.Equal(Json(profile), File.ReadAllText(path));
    }

    [Fact]
    public void HalfACharacterIsWrittenAsTheReplacementCharacterAndTheRestIsKept()
    {
        using var engine = Headless.StartEngine();
        var store = PlainProfileStore(engine, out var path);
        var profile = store.Get();
        (string Text, string Spelled)[] halves =
        [
            ("ktn\uD83C001", "ktn\uFFFD001"),
            ("chr\uDC00x", "chr\uFFFDx"),
            ("🍮\uD83C", "🍮\uFFFD"),
            ("\uDC00\uD83C\"\n🍮", "\uFFFD\uFFFD\\\"\\n🍮"),
        ];

        // The last case holds a low half followed by a high half. In that order they form no pair,
        // so two replacement characters are expected, while the whole emoji at the end survives.
        foreach (var (text, spelled) in halves)
        {
            (profile.CurrentKatana, profile.Characters) = (text, [text, "next"]);
            Assert.True(store.Save());
            string json = File.ReadAllText(path);

            Assert.Equal(Json(profile), json);
            Assert.Contains($"\"CurrentKatana\":\"{spelled}\"", json);
            Assert.Contains($"\"Characters\":[\"{spelled}\",\"next\"]", json);
            // As the runtime's own encoders treat half a pair.
            var replaced = Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));
            // Encoding to UTF-8 and back turns a lone half into U+FFFD, which gives the expected
            // value without relying on the game's own writers.
            Assert.Equal([replaced, "next"], JsonService.ToObject<ProfileData>(json).Characters);
        }
    }

    [Fact]
    public void HalfACharacterInPlayReachesBothFilesAsTheReplacementCharacter()
    {
        using var game = GameDriver.StartRun(spawners: false);
        // As a table edited by hand could hand them over.
        G.ProfileService.AddKatana("ktn\uD83C007");
        // The escape takes exactly four hex digits, so this is "Hard", the lone half DC00 and then
        // "03". That is why the saved ID ends in 03.
        G.QuestService.ProgressOneGameQuest["Hard\uDC0003"] = 4;

        // The profile in the middle of play, the run when the window goes.
        game.Pass(DelaySaver.DelayInSeconds + 0.5);
        Assert.Contains("ktn\uFFFD007", SaveFiles.OnDisk<ProfileData>(C.FilePaths.Profile).Katanas);
        game.LoseFocus();
        var quest = Assert.Single(SaveFiles.OnDisk<GameData>(C.FilePaths.GameData).ProgressOneGameQuest!);
        Assert.Equal(("Hard\uFFFD03", 4), (quest.ID, quest.score));
    }

    [Fact]
    public void ARunIsWrittenMemberForMemberAndReadsBack()
    {
        // Infinity, negative infinity and NaN in the run below are all expected as 0.0. Whole
        // floats keep a ".0", a third is written with nine digits as 0.333333343, and 0.00001
        // becomes 1E-05. Absent sub-records are written as null rather than left out.
        const string expected = """
            {"LevelSpawnBlock":0,"CanDoOMC":false,"HasSaved":false,"IsBreakBestScore":false,"Score":0,"Energy":0.0,"GameState":0,
            "PowerUpSpanwer":{"CoolDownInSeconds":0.0,"CurrentCounter":0,"ActivePowerUpItems":[]},
            "UpgradeGunSpanwer":{"CoolDownInSeconds":0.0,"N":0,"ActiveUpgradeGun":[]},
            "Balls":[{"Position":{"x":1.0,"y":0.25,"z":1E-05},"Director":{"x":0.333333343,"y":0.0}}],
            "GunData":{"FireRate":0.0,"Level":0},"IsFromTutorial":false,
            "Blocks":[{"Type":8,"Health":0,"Score":0,"WaveId":0,"Target":{"x":0.0,"y":0.0,"z":0.0},
            "Position":{"x":0.0,"y":0.0,"z":0.0},"HasCoin":false,"AbsorbData":null,"InvisibleData":null,
            "SplitData":{"StartPosition":{"x":0.0,"y":0.0,"z":0.0},"HasSplit":true},"TeleportData":null}],
            "ProgressOneGameQuest":[{"ID":"é<\"\n","score":3}],"IndexCurrentReward":0}
            """;
        var run = new GameData
        {
            Energy = float.PositiveInfinity,
            GunData = new() { FireRate = float.NegativeInfinity },
            Balls = [new() { Position = new Vector3(1, 0.25f, 0.00001f), Director = new Vector2(1f / 3, float.NaN) }],
            Blocks = [new() { Type = Block.Type.Split, SplitData = new() { HasSplit = true } }],
            ProgressOneGameQuest = [new() { ID = "é<\"\n", score = 3 }],
        };

        Assert.Equal(expected.ReplaceLineEndings(""), Json(run));
        // Compares text rather than objects: the infinite energy comes back as 0, and both spell
        // 0.0.
        Assert.Equal(Json(run), Json(JsonService.ToObject<GameData>(Json(run))));
    }

    [Fact]
    public void CodeMadeAtBuildTimeIsRefusedARecordThatItWouldSpellOtherwise()
    {
        using var engine = Headless.StartEngine();
        var run = new GameData { Energy = float.NaN };
        // The two writers of such a record part ways: the converters write 0.0 where the writer itself refuses.
        Assert.Contains("\"Energy\":0.0,", Json(run));
        Assert.Throws<ArgumentException>(() => JsonSerializer.Serialize(run, RunFormat.Default.GameData));

        var path = Path.Combine(engine.DataFolder, "run.json");
        // The constructor refuses by the record's type, as it is given no run at all. Finite
        // values would not help, and nothing has been written yet. The message names Energy, the
        // first float member in the written order.
        var refused = Assert.Throws<InvalidOperationException>(
            () => new LocalPersistentService<GameData>(path, useEncrypt: false, format: RunFormat.Default.GameData));
        Assert.StartsWith("GameData.Energy ", refused.Message);
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void AnOlderFileKeepsTheDefaultsOfWhatItLacks()
    {
        // Covers several tolerances at once: names match whatever their case, a number may stand
        // in quotes, and the unknown member Gone is passed over. The rank object holds one member,
        // so its siblings keep their default of 1.
        var profile = JsonService.ToObject<ProfileData>("""
            {"coins":"12","Gone":[1],"KatanaRankSystemData":{"BasicKatanaRank":3},"ListRewardMilestone":[{"id":"gold","Num":5}],
             "LastTimeShowRating":"2024-05-01T07:00:00.5+07:00"}
            """);

        Assert.Equal((12, -1), (profile.Coins, profile.CurrentHardQuestLevel));
        Assert.Equal((3, 1), (profile.KatanaRankSystemData.BasicKatanaRank, profile.KatanaRankSystemData.Wind2KatanaRank));
        Assert.Equal(("gold", 5), (profile.ListRewardMilestone[0].Id, profile.ListRewardMilestone[0].Num));
        Assert.Equal(DateTimeKind.Local, profile.LastTimeShowRating.Kind);
        // 07:00:00.5 at +07:00 is midnight and 500 milliseconds in UTC. Comparing in UTC makes the
        // result independent of the machine's time zone, and DateTime equality ignores the kind.
        Assert.Equal(new DateTime(2024, 5, 1, 0, 0, 0, 500), profile.LastTimeShowRating.ToUniversalTime());
    }

    /// <summary>
    /// Quoted digits are accepted, but words are not. A null is refused where the member is a
    /// number or a truth value, and also as the whole document.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{"Coins":null}""")]
    [InlineData("""{"Coins":"many"}""")]
    [InlineData("""{"IsUpdateUser":null}""")]
    [InlineData("""{"LastTimeShowRating":"yesterday"}""")]
    public void AValueThatDoesNotFitIsAnError(string json) =>
        Assert.Throws<JsonException>(() => JsonService.ToObject<ProfileData>(json));

    [Fact]
    public void TheCipherIsStandardAndNeverRepeatsItself()
    {
        using var engine = Headless.StartEngine();

        // Made with "openssl enc -aes-256-cbc", the shipped key phrase, and the vector 00 01 ... 0f put in front.
        Assert.Equal("""{"Coins":77}""", EncryptionUtil.Decrypt("AAECAwQFBgcICQoLDA0OD/j9mgFnUOLJyZiPb1wpupA="));
        // Equal texts encrypt differently, so a save cannot be checked against a fresh encryption
        // of the expected JSON. It has to be decrypted first, as SaveFiles.OnDisk does.
        Assert.NotEqual(EncryptionUtil.Encrypt("lunch"), EncryptionUtil.Encrypt("lunch"));
        Assert.Equal("lunch", EncryptionUtil.Decrypt(EncryptionUtil.Encrypt("lunch")));
    }
}

using System.Collections.Immutable;
using Kestrovar.Data;
using Kestrovar.Profile;
using Kestrovar.ZUserData;
using static Kestrovar.C.PlayerPrefKeys;

namespace Kestrovar.Driver;

/// <summary>
/// What earlier play has left in a data folder, put together step by step: <c>Player.Regular.Rich().Equipping("ktn003")</c>.
/// It reaches the game only through real save files and preferences.
/// </summary>
public sealed class Player
{
    readonly ImmutableList<Action<ProfileData>> _steps;

    Player(ImmutableList<Action<ProfileData>> steps) => _steps = steps;

    /// <summary>Has started the game once and seen the story, and nothing else.</summary>
    public static Player Beginner { get; } = new Player([])
        .WithPreference(FirstTimeLaunch, 1).WithPreference(IsCompensateOldUser, 2)
        .WithPreference(ConvertLevelPowerUp, 1).WithPreference(ConvertLevelKatana, 1)
        .With(profile => profile.IsUpdateUser = true)
        .Equipping("chr001", "srk001", "ktn001");

    /// <summary>Has just left the tutorial and its help behind; every other hint is still to come.</summary>
    public static Player Graduate { get; } = Beginner.With(profile => profile.TutorialStep = C.GameConfig.TotalTutorialSteps);

    /// <summary>Meets no tutorial or prompt. Has the katana and three quests, but no coins and no score.</summary>
    public static Player Regular { get; } = Graduate
        .WithPreference($"{FirstSpecialAttack}_katana_basic", 1)
        .With(profile =>
        {
            (profile.IsUnlockKatana, profile.HasShownChangeControlStyle, profile.NeedShowRating) = (true, true, false);
            foreach (var key in TutorialFlag.Keys)
                Prefs.SetInt(key, TutorialFlag.Done);
        });

    /// <summary>A regular whose next run begins with the offer of other controls.</summary>
    public static Player BeforeFifthRun { get; } =
        Regular.With(profile => (profile.PlayTimes, profile.HasShownChangeControlStyle) = (4, false));

    /// <summary>A rich regular who has met every enemy, owns and has upgraded everything, and throws the best shuriken.</summary>
    public static Player Master { get; } = Regular.Rich().OwningEverything().FullyUpgraded().Equipping("srk020")
        .WithBestScore(C.GameConfig.BlockConfig.ScoreToUnlockNewBlock[^1]);

    static IEnumerable<DojoItem> Gear =>
    [
        .. OnSale(C.ResourcePaths.Characters, row => new Character(row)),
        .. OnSale(C.ResourcePaths.Shurikens, row => new Shuriken(row)),
        .. OnSale(C.ResourcePaths.Katanas, row => new Katana(row)),
    ];

    public Player With(Action<ProfileData> change) => new(_steps.Add(change));

    public Player WithPreference(string key, int value) => With(_ => Prefs.SetInt(key, value));

    public Player WithPreference(string key, string value) => With(_ => Prefs.SetString(key, value));

    /// <summary>Has these tutorials pending, by their preferences.</summary>
    public Player Owed(params string[] tutorials) =>
        tutorials.Aggregate(this, (player, key) => player.WithPreference(key, TutorialFlag.Pending));

    public Player WithCoins(int coins) => With(profile => profile.Coins = coins);

    public Player Rich() => WithCoins(100_000);

    /// <summary>With the enemy kinds that this score unlocks.</summary>
    public Player WithBestScore(int score) => With(profile =>
    {
        profile.BestScore = score;
        profile.BlockTypeUnlocked = C.GameConfig.BlockConfig.ScoreToUnlockNewBlock.Count(threshold => score >= threshold) - 1;
    });

    public Player Owning(params string[] ids) => With(profile => Array.ForEach(ids, id => Give(profile, id, equip: false)));

    public Player Equipping(params string[] ids) => With(profile => Array.ForEach(ids, id => Give(profile, id, equip: true)));

    /// <summary>All but the retired items, which the game would take back.</summary>
    public Player OwningEverything() => With(profile =>
    {
        foreach (var item in Gear)
            Give(profile, item.Id, equip: false);
    });

    public Player FullyUpgraded() => With(profile =>
    {
        foreach (var item in Gear.OfType<UpgradableItem>().Concat(OnSale(C.ResourcePaths.PowerUps, row => new PowerUp(row))))
            (profile.RankOf(item.Id), profile.LevelOf(item.Id)) = (item.Rank, item.LevelEachRank[^1]);
    });

    /// <summary>Puts a quest into the slot of its difficulty. The game fills the slots that stay empty.</summary>
    public Player WithQuest(string id, int progress = 0, int level = 0) => With(profile =>
    {
        var quest = new ProfileData.QuestProgressData { Difficult = QuestDifficulty.Of(id) };
        quest.UpdateNewQuest(id, level);
        quest.ProgressScore = progress;
        profile.ListProgressQuest.Insert(profile.ListProgressQuest.Count(other => other.Difficult < quest.Difficult), quest);
    });

    /// <summary>Has won these and not yet collected them.</summary>
    public Player WithPrizes(params (string Id, int Num)[] prizes) => With(profile =>
        profile.ListRewardMilestone.AddRange(prizes.Select(prize => new ProfileData.RewardMilestone(prize.Id, prize.Num))));

    /// <summary>Left a run unfinished.</summary>
    public Player WithSavedRun(GameData run) => With(_ => WriteSave(C.FilePaths.GameData, run));

    /// <summary>Writes the files into the data folder of the current engine.</summary>
    internal void Write()
    {
        var profile = new ProfileData();
        _steps.ForEach(step => step(profile));
        WriteSave(C.FilePaths.Profile, profile);
        Prefs.Save();
    }

    // Read first, as the game does: only a save that was read becomes the backup of the next.
    static void WriteSave<T>(string path, T record) where T : class, new()
    {
        var store = new LocalPersistentService<T>(path);
        store.Load();
        store.SetRaw(JsonService.ToJson(record, isPrettyPrint: false));
    }

    static IEnumerable<T> OnSale<T>(string path, Func<object?, T> build) where T : DojoItem =>
        Table.ReadList(path, build).Where(item => item.Id != DojoItem.ComingSoonId
            && !C.GameConfig.Dojo.HideItem.CharactersIdHidden.Contains(item.Id)
            && !C.GameConfig.Dojo.HideItem.KatanasIdHidden.Contains(item.Id));

    static void Give(ProfileData profile, string id, bool equip)
    {
        if (id.StartsWith("chr"))
            Add(profile.Characters, ref profile.CurrentCharacter);
        else if (id.StartsWith("srk"))
            Add(profile.Shurikens, ref profile.CurrentShuriken);
        else
            Add(profile.Katanas, ref profile.CurrentKatana);

        void Add(List<string> owned, ref string? equipped)
        {
            if (!owned.Contains(id))
                owned.Add(id);
            if (equip)
                equipped = id;
        }
    }
}

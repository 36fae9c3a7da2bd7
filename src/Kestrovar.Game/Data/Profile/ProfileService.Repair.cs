using Kestrovar.Data;
using Kestrovar.ZUserData;

namespace Kestrovar.Profile;

// A profile that reads but cannot be played is brought to the nearest one that can. Coins and owned items are kept.
public sealed partial class ProfileService
{
    const int LastJoystickType = 2;

    static IEnumerable<UpgradableItem> Upgradables =>
        G.DataService.PowerUps.Concat<UpgradableItem>(G.DataService.Katanas).Where(item => item.Id != DojoItem.ComingSoonId);

    /// <summary>Runs after seeding, which has by then converted the ids and the levels of an older version.</summary>
    public void RepairLoadout()
    {
        var (profile, tables, repairs) = (_profile, G.DataService, new Repairs(saveLater));
        repairs.Set(ref profile.CurrentCharacter, wearable(profile.CurrentCharacter, profile.Characters, tables.Characters));
        repairs.Set(ref profile.CurrentShuriken, wearable(profile.CurrentShuriken, profile.Shurikens, tables.Shurikens));
        repairs.Set(ref profile.CurrentKatana, wearable(profile.CurrentKatana, profile.Katanas, tables.Katanas));

        foreach (var item in Upgradables)
        {
            var rank = profile.RankOf(item.Id);
            var lowest = item is PowerUp && rank == 1 ? 0 : 1;
            repairs.Clamp(ref profile.LevelOf(item.Id), lowest, item.LevelEachRank[rank - 1], $"the level of {item.Id}");
        }

        DojoItem[] prizes = [.. tables.Characters, .. tables.Shurikens, .. tables.Katanas];
        repairs.Sift(ref profile.ListRewardMilestone,
            prize => prize.Id?.Contains("gold") == true || prizes.Any(item => item.Id == prize.Id));
    }

    /// <summary>Leaves no quest that the tables lack. A lost one becomes a slot whose replacement is overdue.</summary>
    public void RepairQuests(Func<string, QuestData?> lookUp)
    {
        var (profile, repairs) = (_profile, new Repairs(saveLater));
        if (profile.StartupQuestPool is { } pool)
        {
            repairs.Sift(ref pool.QuestEasy, id => isOf(QuestDifficulty.Easy, id));
            repairs.Sift(ref pool.QuestMedium, id => isOf(QuestDifficulty.Medium, id));
            repairs.Sift(ref pool.QuestHard, id => isOf(QuestDifficulty.Hard, id));
        }

        if (profile.ListProgressQuest.Count == 0)
        {
            // The first three quests come from the pool alone.
            if (profile.StartupQuestPool is not { QuestEasy.Count: > 0, QuestMedium.Count: > 0, QuestHard.Count: > 0 })
                repairs.Set(ref profile.StartupQuestPool, G.DataService.StartupQuestPackage.Copy());
            return;
        }

        List<ProfileData.QuestProgressData> slots = [.. QuestDifficulty.All.Select(slotOf)];
        if (!slots.SequenceEqual(profile.ListProgressQuest))
            repairs.Set(ref profile.ListProgressQuest, slots);

        bool isOf(int difficulty, string? id) => id != null && lookUp(id) != null && QuestDifficulty.Of(id) == difficulty;

        ProfileData.QuestProgressData slotOf(int difficulty)
        {
            var quest = profile.ListProgressQuest.Find(quest => isOf(difficulty, quest.ID))
                ?? new() { Difficult = difficulty, HaveClaimed = true };
            repairs.Set(ref quest.Difficult, difficulty);
            repairs.Clamp(ref quest.LevelQuest, 0, TopQuestLevel);
            return quest;
        }
    }

    /// <summary>What must hold before any rule of this service runs.</summary>
    void repairRecord()
    {
        var (profile, repairs) = (_profile, new Repairs(saveLater));
        repairs.Sift(ref profile.Characters, isId);
        repairs.Sift(ref profile.Shurikens, isId);
        repairs.Sift(ref profile.Katanas, isId);
        repairs.Sift(ref profile.QuestEasyDone, isId);
        repairs.Sift(ref profile.QuestMediumDone, isId);
        repairs.Sift(ref profile.QuestHardDone, isId);
        repairs.Sift(ref profile.ListProgressQuest, quest => isId(quest.ID));
        repairs.Sift(ref profile.ListRewardMilestone, prize => isId(prize.Id));
        repairs.Fill(ref profile.HasGotRewardFirstTime);
        repairs.Fill(ref profile.PowerUpSystemData);
        repairs.Fill(ref profile.PowerUpRankSystemData);
        repairs.Fill(ref profile.KatanaSystemData);
        repairs.Fill(ref profile.KatanaRankSystemData);

        repairs.Clamp(ref profile.Coins, 0, int.MaxValue);
        repairs.Clamp(ref profile.BestScore, 0, int.MaxValue);
        repairs.Clamp(ref profile.BlockTypeUnlocked, 1, LastBlockType);
        repairs.Clamp(ref profile.TypeJoystick, 0, LastJoystickType);
        repairs.Clamp(ref profile.CurrentEasyQuestLevel, -1, TopQuestLevel);
        repairs.Clamp(ref profile.CurrentMediumQuestLevel, -1, TopQuestLevel);
        repairs.Clamp(ref profile.CurrentHardQuestLevel, -1, TopQuestLevel);
        foreach (var item in Upgradables)
            repairs.Clamp(ref profile.RankOf(item.Id), 1, item.Rank, $"the rank of {item.Id}");

        repairs.Sift(ref profile.BagPool, id => G.DataService.CoinBags.Exists(bag => bag.Id == id));
        repairs.Fill(ref profile.CoinRewards);

        // Far above what any table of the game holds (21 shurikens, 12 quests of each difficulty), so that a profile read
        // within them is always written again within what a save may hold.
        foreach (var list in new System.Collections.IList?[]
        {
            profile.Characters, profile.Shurikens, profile.Katanas, profile.BagPool, profile.CoinRewards,
            profile.QuestEasyDone, profile.QuestMediumDone, profile.QuestHardDone, profile.ListProgressQuest,
            profile.ListRewardMilestone, profile.HasGotRewardFirstTime,
            profile.StartupQuestPool?.QuestEasy, profile.StartupQuestPool?.QuestMedium, profile.StartupQuestPool?.QuestHard,
        })
            capList(list, repairs);

        // The shop opens its first bag only once, so after that it would reach into an empty one.
        if (profile.CoinRewards.Count == 0 && Prefs.GetInt(C.PlayerPrefKeys.FirstShopWatchAds) != 0)
            repairs.Set(ref profile.ChosenBag, NoBag);
    }

    /// <summary>The preferences are a file of their own, which may have been lost or have fallen behind the profile.</summary>
    void repairPreferences()
    {
        // Otherwise the quests would stay locked until the player beat the best score again.
        if (ListProgressQuest.Count > 0)
            Prefs.SetInt(C.PlayerPrefKeys.QuestTutorial, TutorialFlag.Done);
        else if (BestScore >= C.GameConfig.ScoreToUnlockQuest)
            TutorialFlag.Arm(C.PlayerPrefKeys.QuestTutorial);
    }

    /// <summary>The equipped id when it is owned and on the shelf, otherwise the first item that is.</summary>
    static string wearable(string? equipped, List<string> owned, IEnumerable<DojoItem> table)
    {
        List<string> ids = [.. table.Select(item => item.Id).Where(id => id != DojoItem.ComingSoonId && owned.Contains(id))];
        return ids.Find(id => id == equipped) ?? ids[0];
    }

    const int MostInAList = 500;

    // An id is a few letters; a text far longer is no id, and only makes the file larger at each write.
    const int LongestId = 64;

    static bool isId(string? id) => id is not { Length: > LongestId };

    static void capList(System.Collections.IList? list, Repairs repairs)
    {
        if (list is null || list.Count <= MostInAList)
            return;
        while (list.Count > MostInAList)
            list.RemoveAt(list.Count - 1);
        repairs.Note("a list longer than any table");
    }
}

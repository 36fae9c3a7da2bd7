using Kestrovar.Data;
using Kestrovar.Velmor.EventSystem;
using static Kestrovar.C.GameConfig.BlockConfig;

namespace Kestrovar.Profile;

// How a quest enters the profile, and at which level.
public sealed partial class ProfileService
{
    // The quest service draws into these lists; the quest that it then issues asks for the save.
    public List<string> QuestEasyDone => _profile.QuestEasyDone;
    public List<string> QuestMediumDone => _profile.QuestMediumDone;
    public List<string> QuestHardDone => _profile.QuestHardDone;

    public StartupQuestPackage? StartupQuestPool => _profile.StartupQuestPool;
    public int ChosenQuest => _profile.ChosenQuest;

    public int CurrentEasyQuestLevel
    {
        get => _profile.CurrentEasyQuestLevel;
        set => store(ref _profile.CurrentEasyQuestLevel, value);
    }

    public int CurrentMediumQuestLevel
    {
        get => _profile.CurrentMediumQuestLevel;
        set => store(ref _profile.CurrentMediumQuestLevel, value);
    }

    public int CurrentHardQuestLevel
    {
        get => _profile.CurrentHardQuestLevel;
        set => store(ref _profile.CurrentHardQuestLevel, value);
    }

    static int TopQuestLevel => ScoreToUnlocQuestProgress.Length;

    public void CreateStartupQuestPackage(StartupQuestPackage data) => store(ref _profile.StartupQuestPool, data.Copy());

    /// <summary>Takes the next startup quest of a difficulty; null when they are used up.</summary>
    public string? GetQuestIDInStartupPackageByDifficult(int value)
    {
        if (StartupQuestPool?.Of(value) is not [var id, ..] ids)
            return null;
        ids.RemoveAt(0);
        saveLater();
        return id;
    }

    public void SetDifficultQuestByID(string ID, int difficult)
    {
        if (GetProgressQuestDataByID(ID) is { } quest)
            store(ref quest.Difficult, difficult);
    }

    /// <summary>Makes a quest active: in the slot of <paramref name="oldID"/>, or in a new one while there is room.</summary>
    public void UpdateNewQuest(string newID, string oldID)
    {
        Prefs.SetInt(C.PlayerPrefKeys.NewQuest, 1);
        Prefs.SetInt(C.PlayerPrefKeys.NewQuest + newID, 1);
        var level = CalculatorLevelQuestByID(newID);
        switch (QuestDifficulty.Of(newID))
        {
            case QuestDifficulty.Easy: CurrentEasyQuestLevel = level; break;
            case QuestDifficulty.Medium: CurrentMediumQuestLevel = level; break;
            case QuestDifficulty.Hard: CurrentHardQuestLevel = level; break;
        }

        saveLater();
        if (GetProgressQuestDataByID(oldID) is { } slot)
        {
            slot.UpdateNewQuest(newID, level);
            var change = new Dictionary<string, string> { ["newID"] = newID, ["oldID"] = oldID };
            EventObsever.Instance.BroadcastEvent(GameEvent.GE_UPDATE_NEW_QUEST, change);
            EventObsever.Instance.BroadcastEvent(GameEvent.GE_UPDATE_ICON, "questavailabe");
        }
        else if (ListProgressQuest.Count < QuestDifficulty.All.Length)
        {
            _profile.ListProgressQuest.Add(new());
            _profile.ListProgressQuest[^1].UpdateNewQuest(newID, level);
        }
    }

    /// <summary>A difficulty climbs one level at most with each quest, as the best score passes the thresholds.</summary>
    public int CalculatorLevelQuestByID(string ID)
    {
        var level = Math.Max(0, QuestDifficulty.Of(ID) switch
        {
            QuestDifficulty.Easy => CurrentEasyQuestLevel,
            QuestDifficulty.Medium => CurrentMediumQuestLevel,
            QuestDifficulty.Hard => CurrentHardQuestLevel,
            _ => 0,
        });
        var passed = ScoreToUnlocQuestProgress.Count(threshold => BestScore >= threshold);

        // Past the last threshold, only the step to the top level is left.
        var climbs = passed < TopQuestLevel ? level < passed : level == TopQuestLevel - 1;
        return climbs ? level + 1 : level;
    }
}

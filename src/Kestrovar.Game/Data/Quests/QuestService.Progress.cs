using Kestrovar.Data;
using Kestrovar.Gameplay.Components;
using Kestrovar.Utils;

namespace Kestrovar.Profile;

// What a run reports, and which quests that completes.
public sealed partial class QuestService
{
    /// <summary>What the one-run quests have counted in the current run, by quest id.</summary>
    public Dictionary<string, int> ProgressOneGameQuest { get; set; } = [];

    /// <summary>Tells the quests of something done in a run. Those with a condition count it only under that one.</summary>
    public void Report(ActionType action, TargetType target, ConditionType? condition = null, int times = 1) =>
        TrackingQuestProgress(action, target, condition is not null, condition ?? ConditionType.None, times);

    /// <summary>Credits every active quest that matches in all four respects.</summary>
    public void TrackingQuestProgress(
        ActionType action, TargetType target, bool haveCondition, ConditionType condition, int value) =>
        TrackingQuestProgress(null, action, target, haveCondition, condition, value);

    /// <summary>Credits only the named quest, if it matches.</summary>
    public void TrackingQuestProgress(
        string? questID, ActionType action, TargetType target, bool haveCondition, ConditionType condition, int value)
    {
        foreach (var quest in _allQuestInGame)
            if (quest.ActionType == action && quest.TargetType == target && quest.HaveCondition == haveCondition
                && quest.ConditionType == condition && (questID == null || quest.ID == questID))
                updateProgressQuest(quest, value);
    }

    public TargetType ConvertTartgetTypeFromBlockType(Block.Type type) => type switch
    {
        Block.Type.Salmon => TargetType.Salmon,
        Block.Type.Sushi => TargetType.Sushi,
        >= Block.Type.RiceBall_1 and <= Block.Type.RiceBall_4 => TargetType.TriangleEnemy,
        Block.Type.Invisible => TargetType.Invisible,
        Block.Type.Teleport => TargetType.Teleport,
        Block.Type.Split => TargetType.Split,
        Block.Type.Spiral_Run => TargetType.Spiral_Run,
        Block.Type.Absorb => TargetType.Absorb,
        _ => TargetType.AllEnemy,
    };

    public void ClearProgressOneGameQuest() => ProgressOneGameQuest.Clear();

    /// <summary>-1 when the quest has counted nothing in this run.</summary>
    public int GetProgressQuestOneGameByID(string ID) => ProgressOneGameQuest.GetValueOrDefault(ID, -1);

    public void ResetProgressQuestOneGameByID(string id)
    {
        if (ProgressOneGameQuest.ContainsKey(id))
            ProgressOneGameQuest[id] = 0;
    }

    public List<GameData.ProgressQuest>? SaveProgressOneGameToGameData() => ProgressOneGameQuest.Count == 0
        ? null
        : [.. ProgressOneGameQuest.Select(entry => new GameData.ProgressQuest { ID = entry.Key, score = entry.Value })];

    /// <summary>Restores a saved run's counts, and gives the seconds that each survive quest among them has left.</summary>
    public Dictionary<string, double>? LoadProgressOneGameFromGameData(List<GameData.ProgressQuest>? list)
    {
        if (list is null or [])
            return null;

        Dictionary<string, double> secondsLeft = [];
        foreach (var entry in list)
        {
            // The quest may have been replaced while the run lay saved.
            if (entry.ID == null || Player.GetProgressQuestDataByID(entry.ID) is not { } active)
                continue;
            ProgressOneGameQuest[active.ID] = entry.score;
            if (IsSurviveQuest(active.ID))
                secondsLeft[active.ID] = targetOf(active) - entry.score;
        }
        return secondsLeft;
    }

    /// <summary>The survive quests that a new run must time, with their seconds; null when there is none.</summary>
    public Dictionary<string, double>? GetListQuestIDHaveSurviveType()
    {
        var seconds = Player.ListProgressQuest
            .Where(active => IsSurviveQuest(active.ID) && active.ProgressScore == 0)
            .ToDictionary(active => active.ID, active => (double)targetOf(active));
        return seconds.Count > 0 ? seconds : null;
    }

    /// <summary>The active survive quests that forbid this kind of help.</summary>
    public List<string> GetQuestSurviveInProfileByConditionType(ConditionType condition) =>
        Player.GetAllQuestID().FindAll(id => IsSurviveQuest(id) && GetQuestDataByID(id)?.ConditionType == condition);

    void updateProgressQuest(QuestData quest, int value)
    {
        if (Player.GetProgressQuestDataByID(quest.ID) is not { } active || isComplete(active))
            return;

        // A one-run quest reaches the profile only as a whole, so an attempt that falls short leaves no trace.
        if (IsOneGameMode(quest.ID))
        {
            value = ProgressOneGameQuest[quest.ID] = ProgressOneGameQuest.GetValueOrDefault(quest.ID) + value;
            if (value < targetOf(active))
                return;
        }

        Player.UpdateQuestProgress(quest.ID, value);
        if (!isComplete(active))
            return;

        TrackingManager.TrackQuestComplete(quest.ID);
        Prefs.Delete(C.PlayerPrefKeys.NewQuest + quest.ID);
        _compeletNoice.Enqueue(string.Format(quest.Description, targetOf(active)));
        NoticeCompleteQuest();
    }

    bool IsOneGameMode(string ID) => GetQuestDataByID(ID)?.QuestType == QuestType.OneGame;

    bool IsSurviveQuest(string id) => GetQuestDataByID(id)?.ActionType == ActionType.Survive;

    // Every active quest is in the tables: the others are replaced at start-up.
    int targetOf(ProfileData.QuestProgressData active) => GetQuestDataByID(active.ID)!.TargetScore[active.LevelQuest];

    bool isComplete(ProfileData.QuestProgressData active) => active.ProgressScore >= targetOf(active);
}

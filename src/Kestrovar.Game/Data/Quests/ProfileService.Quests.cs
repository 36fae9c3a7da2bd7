using static Kestrovar.Profile.ProfileData;

namespace Kestrovar.Profile;

// The active quests as the profile keeps them. A lookup of an id that is not active gives null, false or -1.
public sealed partial class ProfileService
{
    public IReadOnlyList<QuestProgressData> ListProgressQuest => _profile.ListProgressQuest;
    public int TimeSkipQuest => _profile.TimeSkipQuest;

    public QuestProgressData? GetProgressQuestDataByID(string ID)
    {
        foreach (var quest in _profile.ListProgressQuest)
            if (quest.ID == ID)
                return quest;
        return null;
    }

    public List<string> GetAllQuestID() => _profile.ListProgressQuest.ConvertAll(quest => quest.ID);

    public bool IsHaveQuestInList(string ID) => GetProgressQuestDataByID(ID) != null;

    public int GetDifficultQuestByID(string oldID) => GetProgressQuestDataByID(oldID)?.Difficult ?? -1;

    public int GetProgressScoreByID(string ID) => GetProgressQuestDataByID(ID)?.ProgressScore ?? -1;

    public int GetLevelQuestByID(string ID) => GetProgressQuestDataByID(ID)?.LevelQuest ?? -1;

    public bool IsClaimedQuestByID(string ID) => GetProgressQuestDataByID(ID)?.HaveClaimed ?? false;

    /// <summary>When a claimed or skipped quest is replaced.</summary>
    public DateTime GetTargetTimeQuestByID(string ID) => GetTargetTime(activeQuest(ID));

    /// <summary>
    /// When this active quest is replaced: never later than the longest cool-down from now. A quest claimed while the clock
    /// stood ahead was given a time that far ahead; it is brought back and saved, so that it no longer locks the slot.
    /// </summary>
    public DateTime GetTargetTime(QuestProgressData quest)
    {
        var latest = Time.LocalNow.AddSeconds(LongestCountdown);
        if (quest.TargetTime > latest)
            store(ref quest.TargetTime, latest);
        return quest.TargetTime;
    }

    /// <summary>Whole days since the quest was issued, at least 1.</summary>
    public int GetDayToCompleteQuest(string ID) => Math.Max(1, (Time.LocalNow - activeQuest(ID).StartQuestTime).Days);

    /// <summary>Runs ended since the quest was issued, at least 1.</summary>
    public int GetGameToCompleteQuest(string ID) => Math.Max(1, activeQuest(ID).NumberGameToCompleteQuest);

    public void UpdateQuestProgress(string ID, int bonusScore)
    {
        if (GetProgressQuestDataByID(ID) is { } quest)
            store(ref quest.ProgressScore, quest.ProgressScore + bonusScore);
    }

    /// <summary>Counts one more run against every active quest; the next save writes it.</summary>
    public void SetNumberGameToCompleteQuest()
    {
        foreach (var quest in _profile.ListProgressQuest)
            quest.NumberGameToCompleteQuest++;
    }

    /// <summary>Sets when the quest is replaced. Claims and skips each cycle through three waits.</summary>
    public void CountdownNextQuest(string ID, bool isSkip)
    {
        if (GetProgressQuestDataByID(ID) is not { } quest)
            return;

        ref var turn = ref isSkip ? ref _profile.TimeSkipQuest : ref _profile.TimeClaimQuest;
        turn = turn > 2 ? 1 : turn + 1;
        quest.HaveClaimed = true;
        store(ref quest.TargetTime, CalculatorCountdownTime(turn));
    }

    static double LongestCountdown =>
        Math.Max(C.GameConfig.FirstCountdown, Math.Max(C.GameConfig.SecondCountdown, C.GameConfig.ThirdCountdown));

    static DateTime CalculatorCountdownTime(int value) => Time.LocalNow.AddSeconds(value switch
    {
        2 => C.GameConfig.SecondCountdown,
        3 => C.GameConfig.ThirdCountdown,
        _ => C.GameConfig.FirstCountdown,
    });

    QuestProgressData activeQuest(string id) =>
        GetProgressQuestDataByID(id) ?? throw new InvalidOperationException($"The quest \"{id}\" is not active.");
}

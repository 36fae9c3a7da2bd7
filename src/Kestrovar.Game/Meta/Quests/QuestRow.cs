using System.Globalization;
using Kestrovar.Data;
using Kestrovar.Velmor.EventSystem;

namespace Kestrovar.UI;

/// <summary>One active quest in a list: its task, progress and prize, or the wait for the quest that replaces it.</summary>
public abstract class QuestRow : Component
{
    string _questID = "";
    bool _isStartCountdown;
    double _currentCountDownValueInSeconds;

    public required XText TxtPrize { get; init; }
    public required XText TxtDescription { get; init; }
    public required XText TxtProgressScore { get; init; }
    public required XText TxtCountdown { get; init; }
    public required Node QuestInforPanel { get; init; }
    public required Node CountdownPanel { get; init; }

    /// <summary>The badge of a quest that the player sees for the first time.</summary>
    public required XSkeletonGraphic SkeletonAnimation { get; init; }

    public int Prize { get; private set; }

    public string QuestID
    {
        get => _questID;
        set
        {
            _questID = value;
            UpdateData();
        }
    }

    public void UpdateData()
    {
        var quest = G.QuestService.GetQuestDataByID(_questID)
            ?? throw new InvalidOperationException($"There is no quest \"{_questID}\".");
        int level = G.ProfileService.GetLevelQuestByID(_questID);
        int target = quest.TargetScore[level];
        int progress = ProgressTowards(target);

        Prize = quest.Prize[level];
        TxtPrize.ShowNumber(Prize);
        TxtDescription.Value = string.Format(CultureInfo.InvariantCulture, quest.Description, target);
        TxtProgressScore.Value = quest.ActionType == ActionType.Survive
            ? CountdownText.Minutes(target)
            : $"{progress}/{target}";
        TxtProgressScore.Node.Active = progress < target;
        ShowProgress(progress, target);

        if (G.ProfileService.IsClaimedQuestByID(_questID))
            StartCountdown();
        else
            ShowPanel(countdown: false);
        markIfNew();
    }

    public void StartCountdown()
    {
        ShowPanel(countdown: true);
        _isStartCountdown = true;
        showTimeLeft();
    }

    /// <summary>From now on the row turns into the quest that replaces its own.</summary>
    public void RegisterEvent() =>
        EventObsever.Instance.RegisterEvent<Dictionary<string, string>>(GameEvent.GE_UPDATE_NEW_QUEST, fillData);

    public void UnRegisterEvent() =>
        EventObsever.Instance.UnregisterEvent<Dictionary<string, string>>(GameEvent.GE_UPDATE_NEW_QUEST, fillData);

    /// <summary>How far the player has come: by default, what the profile has counted.</summary>
    protected virtual int ProgressTowards(int target) => G.ProfileService.GetProgressScoreByID(_questID);

    /// <summary>Shows what this kind of row adds to the numbers, such as a button or a tick at the target.</summary>
    protected abstract void ShowProgress(int progress, int target);

    protected void ShowPanel(bool countdown)
    {
        _isStartCountdown = false;
        QuestInforPanel.Active = !countdown;
        CountdownPanel.Active = countdown;
    }

    protected override void Frame()
    {
        if (_isStartCountdown && (long)SecondsLeft != (long)_currentCountDownValueInSeconds)
            showTimeLeft();
    }

    // Read from the service, whose count also allows for time spent in the background.
    double SecondsLeft => G.QuestService.GetCurrentCountDownValueByID(_questID);

    void showTimeLeft() => TxtCountdown.ShowTimeLeft(_currentCountDownValueInSeconds = SecondsLeft);

    void markIfNew()
    {
        string key = C.PlayerPrefKeys.NewQuest + _questID;
        SkeletonAnimation.Node.Active = Prefs.GetInt(key) == 1;
        if (!SkeletonAnimation.Node.Active)
            return;

        SkeletonAnimation.AnimationName = "questavailabe";
        Prefs.Delete(key);
    }

    void fillData(Dictionary<string, string> change)
    {
        if (change["oldID"] == _questID)
            QuestID = change["newID"];
    }
}

using Kestrovar.Data;
using Kestrovar.Utils;

namespace Kestrovar.Profile;

// A claimed or skipped quest keeps its slot until a cool-down ends. Frames count it down; the wall clock sets it.
public sealed partial class QuestService
{
    // The seconds left in each difficulty's slot, or null while it is not cooling down.
    readonly double?[] _countdowns = new double?[QuestDifficulty.All.Length];

    /// <summary>Starts the quest's cool-down; the caller pays the prize.</summary>
    public void ClaimQuest(string ID)
    {
        RemoveQuestByID(ID);
        Player.CountdownNextQuest(ID, isSkip: false);
        CountdownQuest();
    }

    /// <summary>Gives the quest up; the caller starts its cool-down with <see cref="CountdownQuest"/>.</summary>
    public void SkipQuest(string ID)
    {
        RemoveQuestByID(ID);
        TrackingManager.TrackQuestSkip(ID);
        Player.CountdownNextQuest(ID, isSkip: true);
    }

    /// <summary>Replaces the claimed quests that are due, and sets the cool-downs of the others from the wall clock.</summary>
    public void CountdownQuest()
    {
        foreach (var active in Player.ListProgressQuest)
        {
            if (!active.HaveClaimed)
                continue;
            var secondsLeft = (Player.GetTargetTime(active) - Time.LocalNow).TotalSeconds;
            if (secondsLeft < 0)
                replace(active);
            else
                countdownOf(active) = secondsLeft;
        }
    }

    /// <summary>Seconds until the quest is replaced; 0 when it is not waiting for that.</summary>
    public double GetCurrentCountDownValueByID(string id) =>
        Player.GetProgressQuestDataByID(id) is { } active ? Math.Max(0, countdownOf(active) ?? 0) : 0;

    public bool HaveQuestReadyClaimed() => Player.ListProgressQuest.Any(active => !active.HaveClaimed && isComplete(active));

    /// <summary>Whether a reminder at this time, on a day of the reminder table, can promise a new quest.</summary>
    public bool HaveNewQuestBeforeThisTime(int hour, int minute, int dayOfWeek)
    {
        var now = Time.LocalNow;
        var reminder = now.Date + new TimeSpan(hour, minute, 0);
        if (reminder < now)
            reminder = reminder.AddDays(1);
        else if (isWeekend(convertFromDayOfWeekNoticationToSystem(dayOfWeek)) && !isWeekend(reminder.DayOfWeek))
            return true;
        return Player.ListProgressQuest.Any(active => active.HaveClaimed && Player.GetTargetTime(active) < reminder);
    }

    protected override void Frame()
    {
        for (var index = 0; _isLoaded && index < Player.ListProgressQuest.Count; index++)
            StartCountDown(Player.ListProgressQuest[index]);
    }

    // No frames run in the background, but the cool-downs do.
    protected override void AppPaused(bool paused)
    {
        if (!paused && _isLoaded)
            CountdownQuest();
    }

    static DayOfWeek convertFromDayOfWeekNoticationToSystem(int day) => LocalNotification.DayOf(day);

    static bool isWeekend(DayOfWeek day) => day is DayOfWeek.Saturday or DayOfWeek.Sunday;

    void StartCountDown(ProfileData.QuestProgressData active)
    {
        ref var secondsLeft = ref countdownOf(active);
        if (secondsLeft > 0)
            secondsLeft -= Time.RealDelta;
        else if (secondsLeft != null)
            replace(active);
    }

    void replace(ProfileData.QuestProgressData active)
    {
        countdownOf(active) = null;
        CreateNewQuest(active.ID);
    }

    ref double? countdownOf(ProfileData.QuestProgressData active) => ref _countdowns[active.Difficult - QuestDifficulty.Easy];
}

using Kestrovar.Utils;

namespace Kestrovar.UI;

/// <summary>A quest as the pause popup lists it: with what the current run has added, and a tick once it is done.</summary>
public sealed class QuestItemInPause : QuestRow
{
    public required Node IconStick { get; init; }
    public required Slider Bar { get; init; }

    /// <summary>The clock and the words that go with a countdown.</summary>
    public required Node CountdownTrim { get; init; }

    public required XText SlotName { get; init; }
    public required XText Hint { get; init; }

    /// <param name="slot">Which of the rows this is, from 1.</param>
    public void UpdateDataWhenNoHaveQuest(int slot)
    {
        ShowPanel(countdown: true);
        CountdownTrim.Active = TxtCountdown.Node.Active = SkeletonAnimation.Node.Active = false;
        Hint.Node.Parent!.Active = true;
        SlotName.Value = TextHelper.GetTextByKey($"quest_slot_{slot}");
        Hint.Value = TextHelper.GetTextByKey("play_more_to_unlock_quest");
    }

    protected override int ProgressTowards(int target)
    {
        int progress = base.ProgressTowards(target);
        return progress < target && G.QuestService.GetProgressQuestOneGameByID(QuestID) is not -1 and var oneGame
            ? oneGame
            : progress;
    }

    protected override void ShowProgress(int progress, int target)
    {
        IconStick.Active = progress >= target;
        Bar.Value = (float)progress / target;
    }
}

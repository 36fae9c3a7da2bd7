using Kestrovar.Gameplay.Components;
using static Kestrovar.C.GameConfig.Tutorial;

namespace Kestrovar.UI;

/// <summary>The tutorial's bar: it fills towards the last reward, and ticks off a box for each one reached.</summary>
public sealed class RewardedMilestoneTutorial(UnlockEnemySlider progress, Score score) : Component
{
    readonly ItemRewardMilestone[] ItemRewardMilestones =
        [.. RewardedScore.Select(goal => progress.MilestoneBox((float)goal / RewardedScore[^1]))];

    int indexCheckScore;

    /// <summary>Empties the bar and shuts its boxes, for a tutorial that starts again.</summary>
    public void Init()
    {
        progress.Init(0, RewardedScore[^1]);
        indexCheckScore = 0;
        foreach (var box in ItemRewardMilestones)
            box.SetData(isTier2: false, isEndItem: box == ItemRewardMilestones[^1]);
    }

    protected override void Created()
    {
        Init();
        score.OnScoreChange += onScoreChange;
    }

    protected override void Destroyed() => score.OnScoreChange -= onScoreChange;

    void onScoreChange()
    {
        progress.UpdateScore(score.Current);
        if (indexCheckScore < RewardedScore.Length && score.Current >= RewardedScore[indexCheckScore])
            ItemRewardMilestones[indexCheckScore++].CheckReceivedRewarded();
    }
}

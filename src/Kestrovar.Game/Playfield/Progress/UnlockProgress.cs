using Kestrovar.UI;

namespace Kestrovar.Gameplay.Components;

/// <summary>Feeds a run's score to the bar and its milestones, and moves the bar's goal on.</summary>
public sealed class UnlockProgress(Score score, UnlockEnemySlider progress, RewardMilestoneManager milestones) : Component
{
    readonly RewardMilestoneManager rewradMilestoneManager = milestones;
    readonly UnlockEnemySlider _progress = progress;
    readonly Score _score = score;

    /// <summary>The goal has passed from the unlocks to the milestones.</summary>
    bool isReachMaxScore;

    /// <summary>Call it after the score's own.</summary>
    public void Init()
    {
        rewradMilestoneManager.Init();
        _progress.Init(_score.Current, UnlockEnemySlider.PlayersGoal);
        // A restart comes here without a game over.
        OnGameOver();
        _score.OnScoreChange += onScoreChange;
    }

    /// <summary>The player has been shown the new enemy.</summary>
    public void OnUnlockNewBlock()
    {
        if (!isReachMaxScore)
            _progress.UpdateNext(G.ProfileService.GetNextScoreToUnlockEnemey());
    }

    public int GetCurrentIndexRewardMilestone() => rewradMilestoneManager.IndexCurrentMilestone;

    public void UpdateIndexMilestoneFromGameData(int index) => rewradMilestoneManager.UpdateIndexMilestoneFromGameData(index);

    public void OnGameOver()
    {
        isReachMaxScore = false;
        _score.OnScoreChange -= onScoreChange;
    }

    protected override void Created() => rewradMilestoneManager.OnNewMilestoneMaxScore += onNewMilestoneMaxScore;

    protected override void Destroyed() => rewradMilestoneManager.OnNewMilestoneMaxScore -= onNewMilestoneMaxScore;

    void onScoreChange()
    {
        _progress.UpdateScore(_score.Current);
        rewradMilestoneManager.OnScoreChanged(_score.Current);
    }

    void onNewMilestoneMaxScore()
    {
        isReachMaxScore = true;
        _progress.UpdateNext(G.ProfileService.CurrentMilestonScore);
    }
}

using System.Collections;
using Kestrovar.Profile;
using Kestrovar.Scenes.Popup;
using Kestrovar.ZZ;
using static Kestrovar.C.GameConfig;

namespace Kestrovar.Scenes;

// Prizes that were won but not collected, and the back pay of players from before there were milestones.
public sealed partial class MainMenu
{
    const float RewardDelay = 0.5f;
    const int CompensationOwed = 1;
    const int CompensationPaid = 2;

    /// <summary>The place, among the unlock scores, of the one that ends the first set of milestones.</summary>
    const int FirstSetsGoal = 2;

    bool hasReward;
    RewardMilestone.Data? _unopenedRewards;
    Routine? _rewardWait;

    void CheckRewardMilestoneInGame()
    {
        bool isCompensation = compensateOldUser();
        hasReward = G.ProfileService.ListRewardMilestoneData.Count > 0;
        if (!hasReward)
            return;

        _unopenedRewards = new()
        {
            IsCompensateOldUser = isCompensation,
            OnHidden = _ =>
            {
                hasReward = false;
                initTutorial();
            },
        };
        resumeRewards();
    }

    /// <summary>A quick click on the dojo or the shop ends the wait for the popup; it begins again on the way back.</summary>
    void resumeRewards()
    {
        if (_unopenedRewards is not null && _rewardWait is not { IsDone: false })
            _rewardWait = Run(showRewards());
    }

    IEnumerator showRewards()
    {
        yield return Wait.RealSeconds(RewardDelay);
        while (SceneManager.ActiveShield())
            yield return null;
        SceneManager.View(C.Scenes.RewardMilestone, hasAnimation: false, data: _unopenedRewards);
        _unopenedRewards = null;
    }

    /// <summary>Queues what the player's past would have won; true when that includes a set of milestones.</summary>
    static bool compensateOldUser()
    {
        if (Prefs.GetInt(C.PlayerPrefKeys.IsCompensateOldUser) != CompensationOwed)
            return false;

        var player = G.ProfileService;
        Prefs.SetInt(C.PlayerPrefKeys.IsCompensateOldUser, CompensationPaid);
        player.SetUnlockKatana(true);
        if (player.TutorialStep >= TotalTutorialSteps)
            queueRewards(C.GameConfig.Tutorial.RewardedId, C.GameConfig.Tutorial.NumReward);

        int setsPassed = BlockConfig.ScoreToUnlockNewBlock.Skip(FirstSetsGoal).Count(goal => player.BestScore >= goal);
        foreach (var set in G.DataService.RewardMilestone.MilestoneData.Take(setsPassed))
            queueRewards(set.RewardId, set.RewardNum);
        return setsPassed > 0;
    }

    static void queueRewards(IEnumerable<string> ids, IEnumerable<int> numbers)
    {
        foreach (var (id, number) in ids.Zip(numbers))
            G.ProfileService.AddRewardMilestone(new ProfileData.RewardMilestone(id, number));
    }
}

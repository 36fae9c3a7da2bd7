using Kestrovar.Profile;
using Kestrovar.Scenes.Popup;

namespace Kestrovar.UI;

// What reaching a milestone wins.
public sealed partial class RewardMilestoneManager
{
    const string Gold = "gold";

    /// <summary>Reaches one milestone at most; another that the score has passed follows at the next change.</summary>
    public void OnScoreChanged(int currentScore)
    {
        currentScoreInGame = currentScore;
        int index = indexCurrentReward;
        var scores = isReachMaxLevel ? ListScoreAfterReachMaxLevel : CurrentRewardMilestone.ScoreMilestone;
        if (currentScore < scores[index])
            return;

        Player.AddRewardMilestone(winPrize(index));
        listItemCache[index].CheckReceivedRewarded();
        if (!isLast(index))
        {
            Player.SetHasGotRewardFirstTime(index, true);
            indexCurrentReward++;
            return;
        }

        Player.ClearHasGotRewardFirstTime();
        indexCurrentReward = 0;
        buildBar();
    }

    ProfileData.RewardMilestone winPrize(int index)
    {
        var set = CurrentRewardMilestone;
        if (set.Id.Contains("max"))
            return new(Gold, DataRewardMilestoneMax[index].Num);

        string id = set.RewardId[index];
        if (isOwned(id) || (Player.HasGotRewardFirstTime[index] && !isLast(index)))
            return coins(set.MultiplyRewardCoin[index]);

        var prize = new ProfileData.RewardMilestone(id, set.RewardNum[index]);
        prize.ReportWon();
        return prize;
    }

    static ProfileData.RewardMilestone coins(float multiplier) => new(Gold, (int)(Table.RewardCoinBase * multiplier));

    // Every profile holds the first katana from the start; winning it is what unlocks it.
    static bool isOwned(string id) =>
        id.Contains("chr") ? Player.HasCharacter(id)
        : id.Contains("ktn") ? id != "ktn001" && Player.HasKatana(id)
        : id.Contains("srk") && Player.HasShuriken(id);
}

/*
 * Init builds the bar and marks the boxes before the current index as done; from then on
 * OnScoreChanged compares the score with the entry at that index and, after the last prize, calls
 * buildBar again. buildBar has chooseSet pick the set and store its goal in the profile before it
 * places a box. While isReachMaxLevel holds, the limits come from ListScoreAfterReachMaxLevel,
 * filled during that layout, instead of from the table.
 */
using Kestrovar.Data;
using Kestrovar.Profile;
using static Kestrovar.C.GameConfig.BlockConfig;

namespace Kestrovar.UI;

/// <summary>Lays the player's gift boxes out along the score bar, and queues each prize as the score gets there.</summary>
public sealed partial class RewardMilestoneManager : Component
{
    /// <summary>The first two kinds are there from the start; each later unlock has a set leading up to it.</summary>
    const int FirstUnlock = 2;

    readonly List<ItemRewardMilestone> listItemCache = [];
    readonly List<int> ListScoreAfterReachMaxLevel = [];
    List<ProfileData.RewardMilestone> DataRewardMilestoneMax = [];
    MilestoneData CurrentRewardMilestone = null!;
    int indexCurrentReward;
    int currentScoreInGame;
    bool isReachMaxLevel;

    /// <summary>The goal of the set that repeats past the last unlock has been worked out anew.</summary>
    public event Action? OnNewMilestoneMaxScore;

    public required Node ParentMilestone { get; init; }
    public required Node PositionStart { get; init; }
    public required Node PositionStop { get; init; }

    /// <summary>The next milestone to reach.</summary>
    public int IndexCurrentMilestone => indexCurrentReward;

    static ProfileService Player => G.ProfileService;
    static RewardMilestoneData Table => G.DataService.RewardMilestone;

    public void Init()
    {
        currentScoreInGame = Player.BestScore;
        // Must precede the clamp, as CurrentRewardMilestone is null until chooseSet has run.
        buildBar();
        // A saved run may be older than the table.
        indexCurrentReward = Math.Clamp(indexCurrentReward, 0, CurrentRewardMilestone.TotalMileStone - 1);
        for (int i = 0; i < indexCurrentReward; i++)
            listItemCache[i].CheckReceivedRewarded();
    }

    /// <summary>
    /// Call it before Init, which clamps the index and marks the earlier boxes; a later call gets
    /// neither.
    /// </summary>
    public void UpdateIndexMilestoneFromGameData(int index) => indexCurrentReward = index;

    public void ResetList()
    {
        foreach (var box in listItemCache)
            box.Node.Active = false;
        ListScoreAfterReachMaxLevel.Clear();
    }

    void buildBar()
    {
        ResetList();
        chooseSet();

        var scores = CurrentRewardMilestone.ScoreMilestone;
        // The last prize clears the flags, so the counts differ and the list is refilled. In the
        // repeating set they start as true, which makes its boxes tier 2 from the outset.
        if (Player.HasGotRewardFirstTime.Count != scores.Count)
        {
            Player.ClearHasGotRewardFirstTime();
            for (int i = 0; i < scores.Count; i++)
                Player.AddHasGotRewardFirstTime(isReachMaxLevel);
        }

        for (int i = 0; i < CurrentRewardMilestone.TotalMileStone; i++)
        {
            if (i == listItemCache.Count)
                listItemCache.Add(ItemRewardMilestone.Template.Copy(ParentMilestone).Require<ItemRewardMilestone>());

            // Past the last unlock the boxes are evenly spaced, four of them at 0.25 to 1; before
            // it they stand by score, 300 of 1200 at 0.25.
            float share = isReachMaxLevel ? (i + 1f) / scores.Count : (float)scores[i] / scores[^1];
            var box = listItemCache[i];
            box.Node.Active = true;
            box.Node.LocalPosition = Vector2.Lerp(PositionStart.LocalPosition, PositionStop.LocalPosition, share);
            box.SetData(isTier2: Player.HasGotRewardFirstTime[i], isEndItem: isLast(i));
            if (isReachMaxLevel)
                ListScoreAfterReachMaxLevel.Add((int)(share * Player.CurrentMilestonScore));
        }
    }

    void chooseSet()
    {
        // The running score counts too, so a bar rebuilt during a run moves on even if BestScore
        // is still lower.
        int best = Math.Max(Player.BestScore, currentScoreInGame);
        int unlock = FirstUnlock;
        while (unlock < ScoreToUnlockNewBlock.Length && best >= ScoreToUnlockNewBlock[unlock])
            unlock++;

        isReachMaxLevel = unlock == ScoreToUnlockNewBlock.Length;
        CurrentRewardMilestone = isReachMaxLevel ? Table.MilestoneData[^1] : Table.MilestoneData[unlock - FirstUnlock];
        if (isReachMaxLevel)
            setMaxGoal(best);
        else
            Player.SetCurrentMilestoneScore(ScoreToUnlockNewBlock[unlock]);
    }

    void setMaxGoal(int best)
    {
        int previous = Player.CurrentMilestonScore;
        int goal = best < previous ? previous : previous * Table.MaxScoreMultiplier;
        if (previous <= 0)
        {
            int step = Table.MaxScoreMultiplier * ScoreToUnlockNewBlock[^1];
            // The first multiple of step above best: with a step of 1000, both 2000 and 2500 give
            // 3000.
            goal = (best / step + 1) * step;
            previous = goal / Table.MaxScoreMultiplier;
        }

        Player.SetCurrentMilestoneScore(goal);
        // Integer division: 0 as long as goal is less than ten times previous.
        int bonus = goal / previous / 10;
        DataRewardMilestoneMax = [.. CurrentRewardMilestone.MultiplyRewardCoin.Select(multiplier => coins(multiplier + bonus))];
        // Raised only after the goal is stored, because UnlockProgress reads it back from the
        // profile.
        OnNewMilestoneMaxScore?.Invoke();
    }

    bool isLast(int index) => index == CurrentRewardMilestone.TotalMileStone - 1;
}

namespace Kestrovar.Data;

/// <summary>The prizes along the score bar: a set for each enemy unlock, then one that repeats.</summary>
public sealed class RewardMilestoneData(object? jsonObj)
{
    /// <summary>The coins, before their multiplier, that stand in for a prize already won.</summary>
    public int RewardCoinBase { get; } = jsonObj.parseJsonInt("reward_coin_base_tier2");

    public int MaxScoreReward { get; } = jsonObj.parseJsonInt("max_score_reward_unlock");

    /// <summary>How the goal of the repeating set grows each time that it is reached.</summary>
    public int MaxScoreMultiplier { get; } = jsonObj.parseJsonInt("max_score_multiplier");

    public IReadOnlyList<MilestoneData> MilestoneData { get; } =
        jsonObj.requireJsonObjList("list_milestone_data", set => new MilestoneData(set));
}

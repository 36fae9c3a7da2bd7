using static Kestrovar.JsonObjectExtensions;

namespace Kestrovar.Data;

/// <summary>One set of score milestones; its lists run in parallel.</summary>
public sealed class MilestoneData(object? jsonObj)
{
    public string Id { get; } = jsonObj.parseJsonString("id");
    public int TotalMileStone { get; } = jsonObj.parseJsonInt("total_milestone");
    public IReadOnlyList<int> ScoreMilestone { get; } = jsonObj.parseJsonObjList("score_milestone", intOf) ?? [];

    /// <summary>An item's id, or "gold" for coins.</summary>
    public IReadOnlyList<string> RewardId { get; } = jsonObj.parseJsonObjList("reward_id", textOf) ?? [];

    public IReadOnlyList<int> RewardNum { get; } = jsonObj.parseJsonObjList("reward_number", intOf) ?? [];
    public IReadOnlyList<float> MultiplyRewardCoin { get; } = jsonObj.parseJsonObjList("muti_reward_coin", floatOf) ?? [];
}

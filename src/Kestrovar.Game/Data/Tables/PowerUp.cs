namespace Kestrovar.Data;

/// <summary>A power-up as the dojo upgrades it.</summary>
public sealed class PowerUp(object? jsonObj) : UpgradableItem(jsonObj)
{
    public IReadOnlyList<int> BaseCoindEachRank => BaseCoinEachRank;

    /// <summary>What a level adds to the effect: seconds, radius, damage or fire rate.</summary>
    public float PowerAdditionPerLevel { get; } = jsonObj.parseJsonFloat("poweradditionperlevel");
}

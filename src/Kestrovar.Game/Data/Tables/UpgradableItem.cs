using Kestrovar.Utils;
using static Kestrovar.JsonObjectExtensions;

namespace Kestrovar.Data;

/// <summary>A dojo item that climbs a ladder of ranks, each with its own levels and prices. Ranks count from 1.</summary>
public abstract class UpgradableItem(object? jsonObj) : DojoItem(jsonObj)
{
    /// <summary>The highest rank.</summary>
    public int Rank { get; } = jsonObj.parseJsonInt("rank");

    public IReadOnlyList<int> LevelEachRank { get; } = jsonObj.requireJsonObjList("level", intOf);
    public IReadOnlyList<float> MultiplierEachRank { get; } = jsonObj.requireJsonObjList("multiplier", floatOf);
    public IReadOnlyList<int> BaseCoinEachRank { get; } = jsonObj.requireJsonObjList("basecoin", intOf);

    /// <summary>The levels of all the ranks below this one, plus the level within it.</summary>
    public int TotalLevel(int rank, int level)
    {
        if (rank < 1)
            return 0;
        for (var below = 0; below < rank - 1; below++)
            level += LevelEachRank[below];
        return level;
    }

    public bool IsAtTop(int rank, int level) => rank >= Rank && level >= LevelEachRank[Rank - 1];

    /// <summary>The rank's base price after it has been multiplied so many times.</summary>
    public int UpgradePrice(int rank, int steps) =>
        MathHelper.RoundToInt(BaseCoinEachRank[rank - 1] * MathF.Pow(MultiplierEachRank[rank - 1], steps));
}

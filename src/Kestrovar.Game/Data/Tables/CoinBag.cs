using static Kestrovar.JsonObjectExtensions;

namespace Kestrovar.Data;

/// <summary>A bag of coin amounts that the shop pays out, one for each rewarded advert.</summary>
public sealed class CoinBag
{
    public CoinBag() { }

    public CoinBag(object? jsonObj)
    {
        Id = jsonObj.parseJsonInt("id");
        Name = jsonObj.parseJsonString("name");
        CoinRewards = jsonObj.parseJsonObjList("coin_rewards", intOf) ?? [];
    }

    public int Id { get; } = -1;
    public string Name { get; } = "";
    public IReadOnlyList<int> CoinRewards { get; } = [];
}

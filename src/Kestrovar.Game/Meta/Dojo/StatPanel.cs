using Kestrovar.UI;

namespace Kestrovar;

/// <summary>A bar of pips, for a shuriken's qualities or the levels of a rank.</summary>
public sealed class StatPanel : Component
{
    /// <summary>Less than this share of a pip is not shown.</summary>
    const float Sliver = 0.1f;

    public required IReadOnlyList<Image> ListActiveEnergys { get; init; }

    /// <summary>The sockets. Each holds its pip.</summary>
    public required IReadOnlyList<Image> ListDeactiveEnergys { get; init; }

    public XText? Rank { get; init; }

    /// <summary>Sets how many pips the bar has.</summary>
    public void SetDeactiveEnergys(float value)
    {
        for (int i = 0; i < ListDeactiveEnergys.Count; i++)
            ListDeactiveEnergys[i].Node.Active = i < value;
    }

    public void SetActiveEnergys(float value)
    {
        foreach (var pip in ListActiveEnergys)
        {
            pip.FillAmount = value > Sliver ? MathF.Min(value, 1) : 0;
            value -= pip.FillAmount;
        }
    }

    /// <summary>The first rank goes without a number.</summary>
    public void SetRank(float rank) => Rank?.Value = rank > 1 ? rank.ToString() : "";
}

namespace Kestrovar.UI;

/// <summary>The two colours of a leaderboard row: the plate that bears its rank, and the card under it.</summary>
public sealed record ColorRank(string StringColorTop, string StringColorBottom)
{
    static readonly ColorRank ColorRank1 = new("#ff2338", "#ff9600");
    static readonly ColorRank ColorRank2 = new("#ff621c", "#ffb400");
    static readonly ColorRank ColorRank3 = new("#ff9717", "#ffcd54");
    static readonly ColorRank ColorRankNormal = new("#aa7254", "#e0b396");

    public Color ColorTop { get; } = Color.Hex(StringColorTop);
    public Color ColorBottom { get; } = Color.Hex(StringColorBottom);

    public static ColorRank Of(int rank) => rank switch
    {
        1 => ColorRank1,
        2 => ColorRank2,
        3 => ColorRank3,
        _ => ColorRankNormal,
    };
}

namespace Kestrovar.Data;

/// <summary>One row of a leaderboard page.</summary>
public sealed class Leaderboard
{
    public string Id { get; set; } = "";
    public int Rank { get; set; }
    public string Name { get; set; } = "";
    public long Score { get; set; }
}

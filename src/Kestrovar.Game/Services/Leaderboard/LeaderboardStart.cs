namespace Kestrovar.GameCenter;

/// <summary>Where in a leaderboard the first page lies.</summary>
public enum LeaderboardStart
{
    TopScores,
    PlayerCentered,
}

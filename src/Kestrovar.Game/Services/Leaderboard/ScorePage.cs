namespace Kestrovar.GameCenter;

/// <summary>A run of scores in rank order, with what the SDK needs to go on from there.</summary>
public sealed record ScorePage(IReadOnlyList<ScorePage.Score> Scores, object? NextPageToken)
{
    public sealed record Score(string UserId, long Value, int Rank);
}

namespace Kestrovar.Playtest;

/// <summary>How a run ended: its score, the game time until the ninja was reached, and the coins picked up on the field.</summary>
sealed record RunResult(int Score, double Seconds, int Coins);

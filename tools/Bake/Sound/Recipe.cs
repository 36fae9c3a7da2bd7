namespace Kestrovar.Bake;

/// <summary>A sound or a piece of music, ready to be played.</summary>
/// <param name="Loudness">Of its loudest moment, in decibels below full scale.</param>
/// <param name="Room">How much of the room is heard; 0 is dry.</param>
/// <param name="LoopLength">Seconds after which it begins again, or null if it is played once.</param>
sealed record Recipe(List<Layer> Layers, float Loudness, float Room, float? LoopLength);

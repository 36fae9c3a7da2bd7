namespace Kestrovar.Playtest;

/// <summary>A target: where it will be when the hand has moved, and where a shuriken thrown then would meet it.</summary>
readonly record struct Sighting(Vector2 Place, Vector2 Lead);

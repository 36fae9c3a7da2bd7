namespace Kestrovar.Gameplay.Components;

/// <summary>A way across the field for the chest, which may walk it in either direction.</summary>
public sealed record PathInfo(Vector2 Start, Vector2 End);

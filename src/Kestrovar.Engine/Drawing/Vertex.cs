namespace Kestrovar.Engine;

/// <summary>A corner of a quad: a world position, a point on the sheet (0 to 1 from its top left) and a tint.</summary>
public record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

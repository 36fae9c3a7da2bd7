namespace Kestrovar.Engine;

/// <summary>A stretch of the draw list that shares one kind, sheet, blend and clipping box.</summary>
/// <param name="Sheet">None for plain colour.</param>
/// <param name="First">Index of the first vertex or text run.</param>
/// <param name="Count">Number of vertices (four a quad) or text runs.</param>
public record struct DrawCommand(DrawKind Kind, Sheet? Sheet, Box Clip, int First, int Count);

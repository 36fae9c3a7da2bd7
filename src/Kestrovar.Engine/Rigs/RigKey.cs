namespace Kestrovar.Engine;

/// <summary>A value at a time. It uses as many components as its property has.</summary>
public readonly record struct RigKey(float Time, Vector4 Value, RigEase Ease);

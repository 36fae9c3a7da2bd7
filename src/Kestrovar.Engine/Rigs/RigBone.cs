namespace Kestrovar.Engine;

/// <summary>A joint of a rig in its setup pose; <paramref name="Parent"/> is -1 for a root.</summary>
public sealed record RigBone(string Name, int Parent, RigPlacement Setup);

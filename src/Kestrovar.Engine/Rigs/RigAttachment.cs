namespace Kestrovar.Engine;

/// <summary>A picture and how its pivot lies on the slot's bone.</summary>
public sealed record RigAttachment(string Picture, Matrix3x2 Offset);

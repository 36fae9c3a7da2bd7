namespace Kestrovar.Engine;

/// <summary>What a timeline animates: the first three belong to a bone, the others to a slot.</summary>
public enum RigProperty
{
    Position,
    Rotation,
    Scale,
    Color,
    Attachment,
}

namespace Kestrovar.Engine;

/// <summary>A picture and how its pivot lies on the slot's bone.</summary>
public sealed class RigAttachment(string picture, Matrix3x2 offset)
{
    public string Picture => picture;

    public Matrix3x2 Offset => offset;

    /// <summary>Looked up on first use, since Bake reads rigs before their sheets exist.</summary>
    internal Picture Baked => field ??= Resources.Picture(picture);
}

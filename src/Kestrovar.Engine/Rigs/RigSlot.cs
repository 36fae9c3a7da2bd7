namespace Kestrovar.Engine;

/// <summary>A place on a bone that shows one attachment at a time.</summary>
/// <param name="Attachments">Every name that the slot can show; poses and skins refer to them by index.</param>
public sealed record RigSlot(string Name, int Bone, string[] Attachments, int SetupAttachment, Color Color)
{
    public const int Hidden = -1;

    /// <summary>A slot can always show its own name, which is where an attachment borrowed from another rig goes.</summary>
    public const int OwnName = 0;
}

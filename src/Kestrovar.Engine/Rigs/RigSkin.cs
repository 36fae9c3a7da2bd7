namespace Kestrovar.Engine;

/// <summary>The picture that each attachment name of each slot stands for. A skin never changes.</summary>
public sealed class RigSkin(string name, RigSlot[] slots, RigAttachment?[][] attachments)
{
    readonly RigSlot[] _slots = slots;
    readonly RigAttachment?[][] _attachments = attachments;

    public string Name => name;

    public IEnumerable<RigAttachment> Attachments => _attachments.SelectMany(slot => slot).OfType<RigAttachment>();

    public RigAttachment? Find(int slot, int attachment) => attachment == RigSlot.Hidden ? null : _attachments[slot][attachment];

    /// <summary>
    /// A copy that also holds what another rig's skin has for slots of the same name, each under the slot's own name:
    /// this is how one rig holds what another carries.
    /// </summary>
    public RigSkin With(RigSkin lender)
    {
        var merged = CopyAttachments();
        foreach (var (slot, offered) in lender._slots.Zip(lender._attachments))
        {
            var own = Array.FindIndex(_slots, candidate => candidate.Name == slot.Name);
            if (own >= 0 && Array.FindLast(offered, attachment => attachment != null) is { } borrowed)
                merged[own][RigSlot.OwnName] = borrowed;
        }
        return new RigSkin(name, _slots, merged);
    }

    /// <summary>A copy in which a slot, whenever it shows anything, shows this picture in that thing's place.</summary>
    public RigSkin With(int slot, string picture)
    {
        var changed = CopyAttachments();
        changed[slot] = Array.ConvertAll(changed[slot], old => new RigAttachment(picture, old?.Offset ?? Matrix3x2.Identity));
        return new RigSkin(name, _slots, changed);
    }

    RigAttachment?[][] CopyAttachments() => Array.ConvertAll(_attachments, slot => slot.ToArray());
}

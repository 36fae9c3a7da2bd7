/*
 * Builds a RigData from JSON in one pass over bones, slots, skins and clips. That order matters:
 * names become indexes into lists filled by the earlier steps, and those same indexes are what
 * poses, skins and timelines use later. Read makes a new reader for a file, so the lists start
 * empty, and it puts the rig's name in front of JSON and data faults.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrovar.Engine;

/// <summary>Reads a rig file, and refuses any name in it that stands for nothing.</summary>
sealed partial class RigReader
{
    static readonly string[] PlacementMembers = ["x", "y", "rotation", "scaleX", "scaleY"];

    readonly List<RigBone> _bones = [];
    readonly List<RigSlot> _slots = [];

    public static RigData Read(string name, string json)
    {
        try
        {
            // Duplicate members are refused by the parser; otherwise the dictionaries and lookups
            // below would have to choose between them.
            var root = JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
            // The text "null" parses to a null root and reads as an empty rig, just as "{}" does.
            return new RigReader().ReadRig(name, Members(root ?? new JsonObject(), "bones", "slots", "skins", "clips"));
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            throw new InvalidDataException($"Rig \"{name}\": {error.Message}", error);
        }
    }

    RigData ReadRig(string name, JsonObject root)
    {
        // Listed before the slots, because a slot collects its attachment names from the skins.
        // This also proves "skins" is an object before it is indexed by name below.
        var skins = Entries(root["skins"]).ToList();
        // Bones are added one at a time so that ReadBone can look up those before it.
        foreach (var bone in Items(root["bones"]))
            _bones.Add(ReadBone(bone));
        foreach (var slot in Items(root["slots"]))
            _slots.Add(ReadSlot(slot, skins.Select(skin => skin.Value)));

        RigSlot[] slots = [.. _slots];
        // Null when the file has no default skin; the Union below still adds one, which is then
        // empty.
        var fallback = root["skins"]?[RigData.DefaultSkin];
        return new RigData
        {
            Name = name,
            Bones = [.. _bones],
            Slots = slots,
            Skins = skins.Select(skin => skin.Name).Union([RigData.DefaultSkin])
                .ToDictionary(skin => skin, skin => ReadSkin(skin, slots, fallback, root["skins"]?[skin])),
            Clips = Entries(root["clips"]).ToDictionary(clip => clip.Name, clip => ReadClip(clip.Name, clip.Value)),
        };
    }

    RigBone ReadBone(JsonNode node)
    {
        var bone = Members(node, ["name", "parent", .. PlacementMembers]);
        var name = Required<string>(bone, "name");
        if (_bones.Exists(other => other.Name == name))
            throw Fault(bone, $"there are two bones \"{name}\"");
        // The bone itself is not in the list yet, so a parent must stand earlier in the file. That
        // rules out cycles and lets RigPose.Solve go through the bones once, from front to back.
        var parent = bone["parent"] is { } named ? BoneIndex(Value<string>(named), named) : -1;
        return new RigBone(name, parent, ReadPlacement(bone));
    }

    RigSlot ReadSlot(JsonNode node, IEnumerable<JsonNode> skins)
    {
        var slot = Members(node, "name", "bone", "attachment", "color");
        var name = Required<string>(slot, "name");
        if (_slots.Exists(other => other.Name == name))
            throw Fault(slot, $"there are two slots \"{name}\"");
        var skinned = skins.SelectMany(skin => Entries(Object(skin)[name])).Select(attachment => attachment.Name);
        // One list per slot serves all skins, so an attachment index means the same name whichever
        // skin is on. The slot's own name leads: slot "hand" with "open", "hand" and "fist" in its
        // skins gives hand, open, fist.
        string[] attachments = [.. skinned.Prepend(name).Distinct()];
        return new RigSlot(
            name,
            BoneIndex(Required<string>(slot, "bone"), slot),
            attachments,
            AttachmentIndex(attachments, slot["attachment"]),
            slot["color"] is { } color ? ReadColor(color) : Color.White);
    }

    /// <summary>
    /// Later layers overwrite earlier ones, so a skin keeps the default's attachments wherever it
    /// names none itself. For the default skin both layers are the same node, and reading it twice
    /// changes nothing.
    /// </summary>
    RigSkin ReadSkin(string name, RigSlot[] slots, params JsonNode?[] layers)
    {
        // Entries that no layer fills stay null.
        var attachments = Array.ConvertAll(slots, slot => new RigAttachment?[slot.Attachments.Length]);
        foreach (var (slotName, held) in layers.SelectMany(Entries))
        {
            var slot = SlotIndex(slotName, held);
            // IndexOf finds the name, since ReadSlot gathered the names from these same skins.
            foreach (var (attachment, value) in Entries(held))
                attachments[slot][Array.IndexOf(slots[slot].Attachments, attachment)] = ReadAttachment(value);
        }
        return new RigSkin(name, slots, attachments);
    }

    static RigAttachment ReadAttachment(JsonNode node)
    {
        // A bare string is short for a picture that lies straight on the bone, unmoved and
        // unscaled.
        if (node is JsonValue)
            return new RigAttachment(Value<string>(node), Matrix3x2.Identity);
        var attachment = Members(node, ["picture", .. PlacementMembers]);
        return new RigAttachment(Required<string>(attachment, "picture"), ReadPlacement(attachment).ToMatrix());
    }

    /// <summary>
    /// Missing members leave the placement neutral: 0 for position and rotation, but 1 for scale,
    /// as 0 would flatten the picture or bone.
    /// </summary>
    static RigPlacement ReadPlacement(JsonObject owner) => new(
        new Vector2(Optional(owner, "x", 0f), Optional(owner, "y", 0f)),
        Optional(owner, "rotation", 0f),
        new Vector2(Optional(owner, "scaleX", 1f), Optional(owner, "scaleY", 1f)));

    static Color ReadColor(JsonNode node) => Color.TryHex(Value<string>(node), out var color)
        ? color
        : throw Fault(node, $"\"{node}\" is neither #rrggbb nor #rrggbbaa");

    /// <summary>
    /// FindIndex gives -1 for an unknown name, which fails the pattern and throws; the node serves
    /// only to say where.
    /// </summary>
    int BoneIndex(string name, JsonNode where) => _bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw Fault(where, $"unknown bone \"{name}\"");

    int SlotIndex(string name, JsonNode where) => _slots.FindIndex(slot => slot.Name == name) is >= 0 and var index
        ? index
        : throw Fault(where, $"unknown slot \"{name}\"");

    static int AttachmentIndex(string[] attachments, JsonNode? name)
    {
        // Covers both a slot without an "attachment" member, which starts hidden, and a key that
        // hides its slot with null.
        if (name == null)
            return RigSlot.Hidden;
        return Array.IndexOf(attachments, Value<string>(name)) is >= 0 and var index
            ? index
            : throw Fault(name, $"no skin has an attachment \"{name}\" for slot \"{attachments[RigSlot.OwnName]}\"");
    }
}

/*
 * Turns the clips of a rig file into timelines that point at bones and slots by index. ReadClip
 * resolves the names, ReadTimelines makes one timeline per keyed property, and ReadKey packs a
 * key's numbers into a vector as RigPose.Apply unpacks them. Bones and slots must have been read
 * before, since the indexes come from the reader's lists.
 */
using System.Text.Json.Nodes;

namespace Kestrovar.Engine;

sealed partial class RigReader
{
    RigClip ReadClip(string name, JsonNode node)
    {
        var clip = Members(node, "length", "bones", "slots");
        var timelines = new List<RigTimeline>();
        foreach (var (bone, keyed) in Entries(clip["bones"]))
            timelines.AddRange(ReadTimelines(BoneIndex(bone, keyed), Members(keyed, "position", "rotation", "scale")));
        foreach (var (slot, keyed) in Entries(clip["slots"]))
            timelines.AddRange(ReadTimelines(SlotIndex(slot, keyed), Members(keyed, "color", "attachment")));

        var length = Required<float>(clip, "length");
        return length > 0 ? new RigClip(name, length, [.. timelines]) : throw Fault(clip, "the length must be above 0");
    }

    /// <summary>
    /// Runs lazily, so its faults surface while ReadClip adds the timelines to its list.
    /// </summary>
    IEnumerable<RigTimeline> ReadTimelines(int target, JsonObject keyed)
    {
        foreach (var (name, list) in Entries(keyed))
        {
            // Parse cannot fail on a name here, because ReadClip has let through only members that
            // match a property.
            var property = Enum.Parse<RigProperty>(name, ignoreCase: true);
            RigKey[] keys = [.. Items(list).Select(key => ReadKey(property, target, key))];
            // Equal times pass, so 0, 0.5, 0.5 is accepted while 0.5, 0.2 is refused.
            if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
                throw Fault(list, "a timeline needs keys, in order of time");
            yield return new RigTimeline(property, target, keys);
        }
    }

    RigKey ReadKey(RigProperty property, int target, JsonNode node)
    {
        // Position and scale take two numbers, so [0.5, 10, 20] and [0.5, 10, 20, "linear"] both
        // fit; the others take one value.
        var values = property is RigProperty.Position or RigProperty.Scale ? 2 : 1;
        if (node is not JsonArray key || key.Count < values + 1 || key.Count > values + 2)
            throw Fault(node, $"a key here is a time, {values} value(s) and perhaps an ease");

        JsonNode At(int index) => key[index] ?? throw Fault(key, "only an attachment may be null");
        var time = Value<float>(At(0));
        var ease = key.Count > values + 1 ? ReadEase(At(values + 1)) : RigEase.InOut;
        switch (property)
        {
            case RigProperty.Attachment:
                // Reads key[1] directly, since null here hides the slot. An ease that was given is
                // still checked, then dropped for Step, as an index cannot be blended.
                return new RigKey(time, new Vector4(AttachmentIndex(_slots[target].Attachments, key[1])), RigEase.Step);
            case RigProperty.Color:
                var color = ReadColor(At(1));
                return new RigKey(time, new Vector4(color.R, color.G, color.B, color.A), ease);
            default:
                // For a rotation At(values) is At(1) again, so [0.5, 90] puts 90 in X and Y; the
                // pose reads X alone.
                return new RigKey(time, new Vector4(Value<float>(At(1)), Value<float>(At(values)), 0, 0), ease);
        }
    }

    static RigEase ReadEase(JsonNode node) => Enum.TryParse<RigEase>(Value<string>(node), ignoreCase: true, out var ease)
        ? ease
        : throw Fault(node, $"unknown ease \"{node}\"");
}

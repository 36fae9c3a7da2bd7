namespace Kestrovar.Engine;

/// <summary>The bones, slots, skins and clips of one rig file, shared by everything that shows it.</summary>
public sealed class RigData
{
    public const string DefaultSkin = "default";

    public static RigData Empty { get; } = Parse("", "{}");

    public required string Name { get; init; }

    /// <summary>A parent comes before its children.</summary>
    public required RigBone[] Bones { get; init; }

    /// <summary>In drawing order, the first at the back.</summary>
    public required RigSlot[] Slots { get; init; }

    /// <summary>Always holds the default skin, which is already folded into each of the others.</summary>
    public required IReadOnlyDictionary<string, RigSkin> Skins { get; init; }

    public required IReadOnlyDictionary<string, RigClip> Clips { get; init; }

    /// <summary>Every picture that some skin shows.</summary>
    public IEnumerable<string> Pictures =>
        Skins.Values.SelectMany(skin => skin.Attachments).Select(attachment => attachment.Picture).Distinct();

    /// <exception cref="InvalidDataException">The text is no rig; the message says where it goes wrong.</exception>
    public static RigData Parse(string name, string json) => RigReader.Read(name, json);
}

using System.Buffers;
using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kestrovar.ZUserData;

// A save that does not read as a whole still holds the player's progress in every member that is sound.
public static partial class JsonService
{
    /// <summary>
    /// Reads a record member by member: one that does not fit takes the value of a new record, and a nested record is read
    /// the same way. In a list of records, an entry that does not fit is left out. Null when the text is no JSON object,
    /// or holds anything else that this reading cannot take apart; it never raises.
    /// </summary>
    /// <param name="lost">Told the place of each member or entry that was not read, such as "Blocks[2]".</param>
    public static T? Salvage<T>(string str, Action<string> lost) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(withNamesOnly(str));
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object && salvage(root, typeof(T), "", lost, out var record)
                ? record as T
                : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The last resort before a new record: whatever it stumbles over, the file is treated as damaged, since a
            // raise here would stop the game at every start.
            return null;
        }
    }

    static bool salvage(JsonElement element, Type type, string place, Action<string> lost, out object? value)
    {
        if (tryRead(element, type, out value))
            return true;

        var contract = Compact.GetTypeInfo(type);
        if (element.ValueKind == JsonValueKind.Object && contract is { Kind: JsonTypeInfoKind.Object, CreateObject: { } create })
        {
            value = create();
            var members = membersOf(element);
            foreach (var property in contract.Properties.Where(property => property.Set != null))
            {
                if (!members.TryGetValue(property.Name, out var found))
                    continue;
                var memberPlace = place.Length == 0 ? property.Name : $"{place}.{property.Name}";
                if (salvage(found, property.PropertyType, memberPlace, lost, out var memberValue))
                    property.Set!(value, memberValue);
                else
                    lost(memberPlace);
            }

            return true;
        }

        // Only a list of records, whose entries stand alone; a list of plain values may count by position.
        if (element.ValueKind == JsonValueKind.Array
            && contract is { Kind: JsonTypeInfoKind.Enumerable, ElementType: { } entryType }
            && Compact.GetTypeInfo(entryType).Kind == JsonTypeInfoKind.Object
            && contract.CreateObject?.Invoke() is IList list)
        {
            foreach (var (index, entry) in element.EnumerateArray().Index())
            {
                if (tryRead(entry, entryType, out var entryValue))
                    list.Add(entryValue);
                else
                    lost($"{place}[{index}]");
            }

            value = list;
            return true;
        }

        return false;
    }

    /// <summary>The members of an object by name, as a whole read matches them: letter case aside, the last of equal names.</summary>
    static Dictionary<string, JsonElement> membersOf(JsonElement element)
    {
        Dictionary<string, JsonElement> members = new(StringComparer.OrdinalIgnoreCase);
        foreach (var member in element.EnumerateObject())
            members[member.Name] = member.Value;
        return members;
    }

    /// <summary>
    /// The text without the members whose name is no text, such as half of an escaped character. None can be any field's,
    /// yet the whole read stumbles over each: left out here, each costs itself alone, at every depth and in the entries of
    /// a list, which would otherwise be left out whole.
    /// </summary>
    static ReadOnlyMemory<byte> withNamesOnly(string str)
    {
        using var document = JsonDocument.Parse(str);
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text))
            copy(document.RootElement, writer);
        return text.WrittenMemory;

        static void copy(JsonElement element, Utf8JsonWriter writer)
        {
            switch (element.ValueKind)
            {
                case JsonValueKind.Object:
                    writer.WriteStartObject();
                    foreach (var member in element.EnumerateObject())
                    {
                        if (nameOf(member) is not { } name)
                            continue;
                        writer.WritePropertyName(name);
                        copy(member.Value, writer);
                    }
                    writer.WriteEndObject();
                    break;
                case JsonValueKind.Array:
                    writer.WriteStartArray();
                    foreach (var entry in element.EnumerateArray())
                        copy(entry, writer);
                    writer.WriteEndArray();
                    break;
                default:
                    // As it was written, so that the value is judged by its field's reading alone.
                    writer.WriteRawValue(element.GetRawText(), skipInputValidation: true);
                    break;
            }
        }
    }

    static string? nameOf(JsonProperty member)
    {
        try
        {
            return member.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    static bool tryRead(JsonElement element, Type type, out object? value)
    {
        try
        {
            value = element.Deserialize(type, Compact);
            return true;
        }
        catch (JsonException)
        {
            value = null;
            return false;
        }
    }
}

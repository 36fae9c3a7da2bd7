using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Kestrovar.ZUserData;

// A save that does not read as a whole still holds the player's progress in every member that is sound.
public static partial class JsonService
{
    /// <summary>
    /// Reads a record member by member: one that does not fit takes the value of a new record, and a nested record is read
    /// the same way. In a list of records, an entry that does not fit is left out. Null when the text is no JSON object.
    /// </summary>
    /// <param name="lost">Told the place of each member or entry that was not read, such as "Blocks[2]".</param>
    public static T? Salvage<T>(string str, Action<string> lost) where T : class
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(str);
        }
        catch (JsonException)
        {
            return null;
        }

        return root is JsonObject && salvage(root, typeof(T), "", lost, out var record) ? record as T : null;
    }

    static bool salvage(JsonNode? node, Type type, string place, Action<string> lost, out object? value)
    {
        try
        {
            value = node.Deserialize(type, Compact);
            return true;
        }
        catch (JsonException)
        {
            value = null;
        }

        var contract = Compact.GetTypeInfo(type);
        if (node is JsonObject members && contract is { Kind: JsonTypeInfoKind.Object, CreateObject: { } create })
        {
            value = create();
            foreach (var property in contract.Properties.Where(property => property.Set != null))
            {
                // The same match as a whole read makes: letter case aside, the last of equal names.
                var (name, member) = members.LastOrDefault(
                    pair => string.Equals(pair.Key, property.Name, StringComparison.OrdinalIgnoreCase));
                if (name is null)
                    continue;
                var memberPlace = place.Length == 0 ? property.Name : $"{place}.{property.Name}";
                if (salvage(member, property.PropertyType, memberPlace, lost, out var memberValue))
                    property.Set!(value, memberValue);
                else
                    lost(memberPlace);
            }

            return true;
        }

        // Only a list of records, whose entries stand alone; a list of plain values may count by position.
        if (node is JsonArray entries && contract is { Kind: JsonTypeInfoKind.Enumerable, ElementType: { } entryType }
            && Compact.GetTypeInfo(entryType).Kind == JsonTypeInfoKind.Object
            && contract.CreateObject?.Invoke() is IList list)
        {
            foreach (var (index, entry) in entries.Index())
            {
                try
                {
                    list.Add(entry.Deserialize(entryType, Compact));
                }
                catch (JsonException)
                {
                    lost($"{place}[{index}]");
                }
            }

            value = list;
            return true;
        }

        return false;
    }
}

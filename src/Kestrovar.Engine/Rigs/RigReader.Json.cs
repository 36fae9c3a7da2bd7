/*
 * Checks the shape of JSON nodes for the rest of the reader and turns a mismatch into an
 * InvalidDataException that carries the node's path. A JSON null arrives as a C# null with no path
 * of its own, so faults about one point at its owner.
 */
using System.Text.Json.Nodes;

namespace Kestrovar.Engine;

sealed partial class RigReader
{
    /// <summary>
    /// Returns the exception instead of throwing it, so callers can throw inside an expression.
    /// </summary>
    static InvalidDataException Fault(JsonNode where, string what) => new($"{what}, at {where.GetPath()}");

    static JsonObject Object(JsonNode node) => node as JsonObject ?? throw Fault(node, "expected an object");

    /// <summary>A misspelt member would otherwise pass for a neutral value.</summary>
    static JsonObject Members(JsonNode node, params string[] known)
    {
        var members = Object(node);
        var stray = members.Select(member => member.Key).Except(known).FirstOrDefault();
        return stray == null ? members : throw Fault(node, $"unknown member \"{stray}\"");
    }

    /// <summary>
    /// A missing node counts as empty. The object check happens at once, but a null member throws
    /// only when the enumeration reaches it.
    /// </summary>
    static IEnumerable<(string Name, JsonNode Value)> Entries(JsonNode? node) => node == null
        ? []
        : Object(node).Select(member => (member.Key, member.Value ?? throw Fault(node, $"\"{member.Key}\" is null")));

    static IEnumerable<JsonNode> Items(JsonNode? node) => node switch
    {
        null => [],
        JsonArray list => list.Select(item => item ?? throw Fault(list, "an item is null")),
        _ => throw Fault(node, "expected a list"),
    };

    static T Value<T>(JsonNode node) => node is JsonValue value && value.TryGetValue(out T? result)
        ? result
        : throw Fault(node, $"{node.ToJsonString()} is the wrong kind of value");

    static T Required<T>(JsonObject owner, string member) =>
        Value<T>(owner[member] ?? throw Fault(owner, $"\"{member}\" is missing"));

    /// <summary>
    /// An explicit null counts as absent and gives the neutral value; a value of the wrong kind
    /// still throws.
    /// </summary>
    static T Optional<T>(JsonObject owner, string member, T neutral) => owner[member] is { } node ? Value<T>(node) : neutral;
}

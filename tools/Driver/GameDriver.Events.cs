using System.Text.Json.Nodes;

namespace Kestrovar.Driver;

public partial class GameDriver
{
    /// <summary>What an analytics service was told over every start, an event to a line: <c>RATING RATE=4</c>.</summary>
    public List<string> Events(string service = "app-analytics")
    {
        string file = Path.Combine(DataFolder, "analytics", service + ".jsonl");
        return File.Exists(file) ? [.. File.ReadLines(file).Select(line => Describe(JsonNode.Parse(line)!))] : [];

        static string Describe(JsonNode entry) =>
            $"{entry["event"]}{string.Concat(entry["params"]!.AsObject().Select(value => $" {value.Key}={value.Value}"))}";
    }
}

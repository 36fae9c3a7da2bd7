using System.Text.Json.Nodes;

namespace Kestrovar.Driver;

// What the game has told analytics, read back from the file that the default service keeps.
public partial class GameDriver
{
    /// <summary>Every event over every start, one to a line: <c>RATING RATE=4</c>.</summary>
    public List<string> Events() => [.. Entries().Select(entry =>
        $"{entry["event"]}{string.Concat(entry["params"]!.AsObject().Select(value => $" {value.Key}={value.Value}"))}")];

    /// <summary>The parameters of each event of a name, oldest first.</summary>
    public IReadOnlyList<JsonNode> Reported(string eventName) =>
        [.. Entries().Where(entry => (string?)entry["event"] == eventName).Select(entry => entry["params"]!)];

    /// <summary>The ids of the buttons that were reported as pressed.</summary>
    public IReadOnlyList<string> Taps() => [.. Reported("BUTTON_TAP").Select(tap => (string)tap["BUTTON_ID"]!)];

    IEnumerable<JsonNode> Entries() =>
        File.ReadLines(Path.Combine(DataFolder, "analytics", "app-analytics.jsonl")).Select(line => JsonNode.Parse(line)!);
}

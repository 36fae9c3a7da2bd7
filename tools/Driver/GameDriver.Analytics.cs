using System.Text.Json.Nodes;

namespace Kestrovar.Driver;

// What the game has told analytics, read back from the file that the default service keeps.
public partial class GameDriver
{
    /// <summary>The parameters of each event of a name, oldest first.</summary>
    public IReadOnlyList<JsonNode> Reported(string eventName) =>
    [
        .. from line in File.ReadLines(Path.Combine(DataFolder, "analytics", "app-analytics.jsonl"))
           let entry = JsonNode.Parse(line)!
           where (string?)entry["event"] == eventName
           select entry["params"]!,
    ];

    /// <summary>The ids of the buttons that were reported as pressed.</summary>
    public IReadOnlyList<string> Taps() => [.. Reported("BUTTON_TAP").Select(tap => (string)tap["BUTTON_ID"]!)];
}

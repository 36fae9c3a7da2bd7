using System.Text.Json;

namespace Kestrovar.Playtest;

/// <summary>Ends a verb: one line of JSON for scripts, and the exit code.</summary>
static class Report
{
    public static int Finish(object figures, bool failed)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return failed ? 1 : 0;
    }
}

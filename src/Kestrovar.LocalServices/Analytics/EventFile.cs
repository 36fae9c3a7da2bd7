using System.Text.Json;

namespace Kestrovar.LocalServices;

/// <summary>One analytics service's events, a JSON object to a line, in a bounded file that never leaves the machine.</summary>
sealed class EventFile(string service)
{
    public const int MaxBytes = 512 * 1024;

    readonly BoundedFile _file = new(Path.Combine(Host.DataFolder, "analytics", service + ".jsonl"), MaxBytes);

    public void Append<T>(string name, IEnumerable<KeyValuePair<string, T>>? parameters)
    {
        var entry = new { time = Time.Wall.GetLocalNow(), @event = name, @params = new Dictionary<string, T>(parameters ?? []) };
        if (!_file.Append(JsonSerializer.Serialize(entry)))
            Log.Warning($"The event {name} could not be written for {service}.");
    }
}

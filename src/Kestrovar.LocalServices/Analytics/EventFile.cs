using System.Text.Json;

namespace Kestrovar.LocalServices;

/// <summary>One analytics service's events, a JSON object to a line, in a bounded file that never leaves the machine.</summary>
sealed class EventFile(string service)
{
    public const int MaxBytes = 512 * 1024;

    readonly BoundedFile _file = new(Path.Combine(Host.DataFolder, "analytics", service + ".jsonl"), MaxBytes,
        FolderCheckOf(Runtime.Current.Options));

    // Said once until an event lands again: on a full disk every tap would otherwise add a line.
    bool _failing;

    // Asked of the options at each turn, which hold the host's answer: the host itself is none of the service's.
    static Func<string?> FolderCheckOf(RuntimeOptions options) => () => options.FolderCheck();

    public void Append<T>(string name, IEnumerable<KeyValuePair<string, T>>? parameters)
    {
        var entry = new { time = Time.Wall.GetLocalNow(), @event = name, @params = new Dictionary<string, T>(parameters ?? []) };
        bool written = _file.Append(JsonSerializer.Serialize(entry));
        if (!written && !_failing)
            Log.Warning($"The event {name} could not be written for {service}.");
        _failing = !written;
    }
}

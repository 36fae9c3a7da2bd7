using System.Text.Json;
using Kestrovar.Framework.Interface;

namespace Kestrovar.LocalServices;

/// <summary>Keeps the schedule of reminders in the data folder, and hands each one on when it falls due.</summary>
sealed class LocalReminders(Action<Reminder> notify) : INotificationPlugin
{
    static readonly JsonSerializerOptions Readable = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    readonly SortedDictionary<int, Reminder> _schedule = [];

    public int SetNotification(int id, string title, string text, int weekday, int hour, int minute)
    {
        _schedule[id] = new(id, title, text, weekday, hour, minute);
        Publish();
        return _schedule.Count;
    }

    public void CancelPendingNotification(int id)
    {
        // Every pause cancels the whole last schedule first, most often already cancelled on the way back.
        if (_schedule.Remove(id))
            Publish();
    }

    /// <summary>A window has no badge.</summary>
    public void removeAllBadges() { }

    void Publish()
    {
        Runtime.Shared<ReminderAlarm>().Watch([.. _schedule.Values], notify);

        // Written whole or not at all, so that a full disk leaves the last schedule rather than an empty file.
        SafeFile.Write(Path.Combine(Host.DataFolder, "reminders.json"), JsonSerializer.Serialize(_schedule.Values, Readable));
    }
}

namespace Kestrovar.LocalServices;

/// <summary>Watches the wall clock for reminders, from a timer of its own: a game in the background has no frames.</summary>
sealed class ReminderAlarm : IDisposable
{
    // Looking often, where one long wait would do, stays right when the machine sleeps or its clock is set.
    static readonly TimeSpan Glance = TimeSpan.FromSeconds(10);

    ITimer? _timer;

    /// <summary>Replaces whatever was being watched for.</summary>
    public void Watch(Reminder[] schedule, Action<Reminder> ring)
    {
        Dispose();
        if (schedule.Length == 0)
            return;

        var clock = Time.Wall;
        var lastRung = clock.GetLocalNow().DateTime;
        _timer = clock.CreateTimer(_ => Look(), null, Glance, Glance);

        void Look()
        {
            var now = clock.GetLocalNow().DateTime;

            // Of several that a sleeping machine missed, only the latest is still worth showing.
            var due = schedule.Where(reminder => reminder.FirstDueAfter(lastRung) <= now)
                .MaxBy(reminder => reminder.FirstDueAfter(now));
            if (due is null)
                return;
            lastRung = now;
            ring(due);
        }
    }

    public void Dispose() => _timer?.Dispose();
}

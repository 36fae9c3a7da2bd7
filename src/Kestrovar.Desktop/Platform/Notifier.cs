/*
 * Sends one Notify call over the session bus from a pool task, so the caller neither waits nor
 * sees a failure: an exception ends as a warning in the log.
 */
using Kestrovar.LocalServices;
using Tmds.DBus.Protocol;

namespace Kestrovar.Desktop;

/// <summary>Shows a reminder through the desktop's notification service, where the session has one.</summary>
static class Notifier
{
    const string Service = "org.freedesktop.Notifications";

    /// <summary>
    /// Applies to connecting and to the call separately, so a silent bus can hold the task for
    /// about ten seconds before the TimeoutException is logged.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>Returns at once, and may be called from any thread.</summary>
    public static void Show(Reminder reminder, ILogSink log) => Task.Run(async () =>
    {
        try
        {
            // Without a session bus address the reminder is dropped, and nothing is logged.
            if (!OperatingSystem.IsLinux() || DBusAddress.Session is not { } address)
                return;
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync().AsTask().WaitAsync(Patience);
            await bus.CallMethodAsync(NotifyCall(bus, reminder)).WaitAsync(Patience);
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Warning, $"The desktop did not take a reminder: {exception.Message}");
        }
    });

    static MessageBuffer NotifyCall(DBusConnection bus, Reminder reminder)
    {
        const uint ReplacesNothing = 0;
        const int UsualDuration = -1;

        using var call = bus.GetMessageWriter();
        // The signature sets the order and types of the writes below, from the first string to the
        // closing Int32; change both together.
        call.WriteMethodCallHeader(Service, "/org/freedesktop/Notifications", Service, "Notify", "susssasa{sv}i");
        call.WriteString("Kestrovar");
        call.WriteUInt32(ReplacesNothing);
        call.WriteString("applications-games");
        call.WriteString(reminder.Title);
        call.WriteString(reminder.Text);
        call.WriteArray(Array.Empty<string>());
        call.WriteDictionary(new Dictionary<string, VariantValue>());
        call.WriteInt32(UsualDuration);
        return call.CreateMessage();
    }
}

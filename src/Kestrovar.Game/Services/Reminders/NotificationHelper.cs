namespace Kestrovar.Utils;

/// <summary>Keeps reminders scheduled for just as long as the game is in the background.</summary>
public sealed class NotificationHelper : Component
{
    protected override void Created() => Node.KeepAcrossLoads();

    protected override void AppPaused(bool paused)
    {
        G.LocalNotificationService.CancelAllNotifications();
        if (paused)
            G.LocalNotificationService.SetupAllNotifications();
    }
}

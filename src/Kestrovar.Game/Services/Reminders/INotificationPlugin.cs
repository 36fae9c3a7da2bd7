namespace Kestrovar.Framework.Interface;

/// <summary>The platform's scheduler of weekly notifications. Weekdays are numbered as in the reminder table.</summary>
public interface INotificationPlugin
{
    /// <summary>Returns how many notifications are now scheduled.</summary>
    int SetNotification(int id, string title, string text, int weekday, int hour, int minute);

    void CancelPendingNotification(int id);

    void removeAllBadges();
}

using System.Collections;
using Kestrovar.Data;

namespace Kestrovar.Framework.Interface;

/// <summary>The reminders that call the player back while the game is in the background.</summary>
public interface ILocalNotificationService : IService
{
    IEnumerator Initialize(IList<LocalNotification> localNotificationData);

    void SetupAllNotifications();

    void CancelAllNotifications();
}

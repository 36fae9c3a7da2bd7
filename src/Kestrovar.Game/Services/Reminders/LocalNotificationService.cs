/*
 * Schedules weekly reminders through the platform plugin and cancels them again by id. Initialize
 * supplies the reminder table and opens the way for the other two calls, which do nothing before
 * it. Setup numbers the reminders from 0 and saves the total in the preferences, and cancelling
 * walks the same numbers, so cancel the old set before setting up a new one.
 */
using System.Collections;
using Kestrovar.Data;
using Kestrovar.Framework.Interface;
using Kestrovar.Utils;

namespace Kestrovar.Framework.Service;

/// <summary>Schedules a reminder for each weekday of each entry of the reminder table.</summary>
public sealed class LocalNotificationService(INotificationPlugin plugin) : BaseService, ILocalNotificationService
{
    IList<LocalNotification> _localNotificationData = [];
    bool _isInited;

    static int _totalNotification
    {
        get => Prefs.GetInt(C.TotalNotificationKey);
        set => Prefs.SetInt(C.TotalNotificationKey, value);
    }

    public override IEnumerator Initialize() => Initialize([]);

    public IEnumerator Initialize(IList<LocalNotification> localNotificationData)
    {
        _localNotificationData = localNotificationData;
        _isInited = true;
        return base.Initialize();
    }

    public void SetupAllNotifications()
    {
        if (!_isInited)
            return;

        removeAllBadges();
        int id = 0, last = 0;
        // Ids run on across entries: one with three weekdays takes 0 to 2, and the next with two
        // takes 3 and 4. The plugin answers with its running total, so the last answer is the one
        // to keep.
        foreach (var entry in _localNotificationData)
            foreach (var weekday in entry.DaysOfWeek)
                last = setNotification(id++, textFor(entry, weekday), weekday, entry);
        _totalNotification = last;
    }

    public void CancelAllNotifications()
    {
        // The total comes from the preferences, so reminders scheduled by an earlier process can
        // be cancelled too.
        for (var id = 0; _isInited && id < _totalNotification; id++)
            cancelPendingNotification(id);
    }

    /// <summary>
    /// The text is settled when the reminder is scheduled, not when it appears. A claimable reward
    /// goes before a new quest, and the table's own lines come last; an entry that gets that far
    /// needs at least one line.
    /// </summary>
    static string textFor(LocalNotification entry, int weekday)
    {
        if (G.QuestService.HaveQuestReadyClaimed())
            return C.NoticficationContent.ClaimQuest;
        return G.QuestService.HaveNewQuestBeforeThisTime(entry.Hour, entry.Minute, weekday)
            ? C.NoticficationContent.NewQuest
            : entry.Contents[XRandom.Range(0, entry.Contents.Count)];
    }

    /// <summary>
    /// A plugin exception becomes a warning, so one failed call does not stop the reminders after
    /// it.
    /// </summary>
    static void call(string method, Action invoke)
    {
        try
        {
            invoke();
        }
        catch (Exception exception)
        {
            Log.Warning($"notification: {method} error: {exception.Message}");
        }
    }

    int setNotification(int id, string text, int weekday, LocalNotification entry)
    {
        var result = 0;
        call(nameof(plugin.SetNotification),
            () => result = plugin.SetNotification(id, C.LocalNotificationTitle, text, weekday, entry.Hour, entry.Minute));
        return result;
    }

    void cancelPendingNotification(int id) =>
        call(nameof(plugin.CancelPendingNotification), () => plugin.CancelPendingNotification(id));

    void removeAllBadges() => call(nameof(plugin.removeAllBadges), plugin.removeAllBadges);
}

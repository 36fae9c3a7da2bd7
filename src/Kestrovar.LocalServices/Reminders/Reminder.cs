namespace Kestrovar.LocalServices;

/// <summary>A notification that falls due every week. Saturday is 1, Monday to Friday are 2 to 6, and Sunday is 7.</summary>
public sealed record Reminder(int Id, string Title, string Text, int Weekday, int Hour, int Minute)
{
    internal DateTime FirstDueAfter(DateTime moment)
    {
        var days = (Data.LocalNotification.DayOf(Weekday) - moment.DayOfWeek + 7) % 7;
        var due = moment.Date + new TimeSpan(days, Hour, Minute, 0);
        return due > moment ? due : due.AddDays(7);
    }
}

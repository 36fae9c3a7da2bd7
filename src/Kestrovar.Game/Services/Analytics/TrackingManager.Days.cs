using System.Globalization;
using static Kestrovar.C.PlayerPrefKeys;
using SessionKeys = Kestrovar.C.PlayerPrefKeys.GameSession;

namespace Kestrovar.Utils;

// When the player joined, when they come back, and for how long.
public static partial class TrackingManager
{
    const string DateFormat = "yyyyMMdd";
    const string HourFormat = "HH:mm";

    static DateTime Today => Time.LocalNow.Date;
    static ReadOnlySpan<int> MinuteMarks => [1, 2, 3, 5, 7, 10];

    public static bool IsFirstSessionOfDay() => isFirstSessionOfDay();

    public static DateTime GetJoinDate() => storedDate(JoinDate) ?? new(2018, 1, 27);

    /// <summary>Null when the stored text is not a time of day.</summary>
    public static TimeOnly? GetJoinHour() => TimeOnly.TryParseExact(
        Prefs.GetString(JoinHour, "00:00"), HourFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var hour)
        ? hour
        : null;

    /// <summary>Calendar days: 0 on the day of the first launch, 1 from the next midnight on.</summary>
    public static int GetDaysSinceJoining() => (Today - GetJoinDate()).Days;

    /// <summary>Marks the first launch, whether or not analytics is on: start-up and the profile depend on the marks.</summary>
    public static void TrackFirstLaunch()
    {
        if (Prefs.GetInt(FirstTimeLaunch) != 0)
            return;

        storeNow(JoinDate, DateFormat);
        storeNow(JoinHour, HourFormat);
        Prefs.SetInt(FirstTimeLaunch, 1);
        Prefs.SetInt(ConvertLevelPowerUp, 1);
        Prefs.SetInt(ConvertLevelKatana, 1);
        G.ProfileService.IsUpdateUser = true;
        // Both files at once: preferences that tell of a launch beside an unmarked profile are those of an old player.
        G.ProfileService.SaveNow();
        send(EventName.FirstLaunch);
    }

    /// <summary>Marks the day, whether or not analytics is on: the chest's odds depend on the mark.</summary>
    public static void TrackSessionStart(int hour)
    {
        var isFirst = isFirstSessionOfDay();
        if (isFirst)
            setDontTrackFirstSSOfDay();
        send(EventName.SessionStart, (EventParam.FirstSessionOfDay, isFirst ? 1 : 0), (EventParam.TimeOfDay, hour));
    }

    public static void TrackSessionEnd(int durationInSeconds) => send(EventName.SessionEnd,
        (EventParam.Duration, durationInSeconds), (EventParam.DurationRange, getMinuteRange(durationInSeconds)));

    public static void TrackMinMark(float durationInSeconds, string scrName, int numGame, int highScore) => send(
        string.Format(CultureInfo.InvariantCulture, EventName.MinMark, minuteMark(durationInSeconds / 60)),
        (EventParam.ScreenName, scrName), (EventParam.Duration, (int)durationInSeconds),
        (EventParam.NumGame, numGame), (EventParam.HighScore, highScore));

    public static void TrackDay1Return(float durationInSeconds, int numGame, int highScore) => send(EventName.Day1Return,
        (EventParam.Day0TimeSpend, (int)durationInSeconds), (EventParam.NumGame, numGame), (EventParam.HighScore, highScore));

    static int minuteMark(float minutes)
    {
        foreach (var mark in MinuteMarks)
            if (minutes <= mark)
                return mark;
        return 15;
    }

    static bool isFirstSessionOfDay()
    {
        if (storedDate(SessionKeys.SessionOfDay) is not { } last)
            return true;
        // A mark dated ahead of the clock was made today at the latest: brought back to today, it lets tomorrow count afresh.
        if (last > Today)
            storeNow(SessionKeys.SessionOfDay, DateFormat);
        return Today > last;
    }

    static void setDontTrackFirstSSOfDay()
    {
        storeNow(SessionKeys.SessionOfDay, DateFormat);
        Prefs.Save();
    }

    static void storeNow(string key, string format) =>
        Prefs.SetString(key, Time.LocalNow.ToString(format, CultureInfo.InvariantCulture));

    static DateTime? storedDate(string key) =>
        DateTime.TryParseExact(Prefs.GetString(key), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;
}

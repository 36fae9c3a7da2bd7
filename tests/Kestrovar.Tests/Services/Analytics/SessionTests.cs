/*
 * Follows play time and calendar days through focus changes, restarts and jumps of the clock. A
 * session ends when the focus is lost and begins when it returns; its seconds go into a total in
 * Prefs, which the minute mark reports once the player's first day is over. The day of the last
 * session is kept in Prefs too, and decides when the count of the day's runs goes back to 0.
 */
namespace Kestrovar.Tests;

/// <summary>Counting the time and the days played.</summary>
public class SessionTests : ServiceFixture
{
    static float Total => Prefs.GetFloat(C.PlayerPrefKeys.GameSession.TotalDuration);

    IEnumerable<string> Marks => Game.Events().Where(line => line.StartsWith("MIN_"));

    [Fact]
    public void EverySecondInTheForegroundReachesTheTotalOnce()
    {
        LaunchIntoMenu();
        // Closes the session that began while the menu loaded, so that the total read next is
        // complete and the following session starts from zero.
        Game.LoseFocus();
        Game.RegainFocus();
        float before = Total;

        Game.Pass(10);
        Assert.Equal(["SESSION_END DURATION=10 DURATION_RANGE_MINUTES=0.5"], EventsOf(Game.LoseFocus));
        Game.Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(["SESSION_START FIRST_SS_OF_DAY=0 TIME_OF_DAY=14"], EventsOf(Game.RegainFocus));
        // The event rounds 5.2 up to 6, but the total must keep the fraction: 10 + 5.2 gives the
        // 15.2 checked at the end. The two hours in the background count for nothing.
        Game.Pass(5.2);
        Assert.StartsWith("SESSION_END DURATION=6 ", EventsOf(Game.LoseFocus).Single());
        Game.Quit();

        // Losing the focus under the title, before analytics has started, reports nothing and loses nothing.
        Game.Start();
        Game.Step();
        Assert.Empty(EventsOf(Game.LoseFocus));
        Assert.Empty(EventsOf(Game.RegainFocus));
        Game.AwaitServices();
        Assert.Equal(before + 15.2, Total, 0.05);
    }

    /// <summary>
    /// Joining at 23:44 leaves 16 minutes of the day, which counts as the first one, so the mark is
    /// due at midnight. Joining at 23:45 leaves 15, and the whole next day is waited for.
    /// </summary>
    [Theory]
    [InlineData("23:44", "2025-03-31 23:59", "2025-04-01 00:00")]
    [InlineData("23:45", "2025-04-01 23:59", "2025-04-02 00:00")]
    public void TheMinuteMarkComesOnceAfterThePlayersFirstRealDay(string joinedAt, string notYet, string due)
    {
        SetClock(notYet);
        LaunchIntoMenu(player: Player.Regular.WithBestScore(42)
            .WithPreference("join_date", "20250331").WithPreference("join_hour", joinedAt)
            .WithPreference("game_session_total_duration", 100).WithPreference("game_session_duration", 50));
        Assert.Empty(Marks);

        SetClock(due);
        // Midnight passes while the game runs, and a launch follows; the two together may give one
        // mark. Its duration starts from 100 + 50 seconds, the stored total and the session left
        // open, and 150 seconds go up to the 3 minute mark.
        Game.Step(3);
        Launch();
        Game.AwaitScreen(C.Scenes.MainMenu);
        Assert.Matches("^MIN_3_MARK screen_name=MainMenu DURATION=15. NUM_GAME=0 HIGH_SCORE=42$", Assert.Single(Marks));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDaysRunsAreCountedAfreshEachDayAndOnlyThen(bool isAnalyticsOn)
    {
        LaunchIntoMenu(new { Analytics = new { IsEnableAnalytic = isAnalyticsOn } });
        Prefs.SetInt(C.PlayerPrefKeys.NumberGameOfDay, 9);
        Launch();
        Assert.Equal((false, 9), (Utils.TrackingManager.IsFirstSessionOfDay(), RunsToday()));

        Game.Clock.Advance(TimeSpan.FromDays(1));
        Launch();
        Assert.Equal(0, RunsToday());

        static int RunsToday() => Prefs.GetInt(C.PlayerPrefKeys.NumberGameOfDay);
    }

    [Fact]
    public void ADayMarkedAYearAheadOfTheClockEndsAtTheNextMidnight()
    {
        // A day ahead of the clock is taken as today, so the nine runs stay. Twelve hours after
        // noon the next day begins and the count is cleared; had the stored date been kept, that
        // would have taken a year.
        LaunchIntoMenu(player: Player.Regular.WithPreference(C.PlayerPrefKeys.NumberGameOfDay, 9)
            .With(_ => Prefs.SetString("game_session_ss_of_day", Time.LocalNow.AddDays(365).ToString("yyyyMMdd"))));
        Assert.Contains("SESSION_START FIRST_SS_OF_DAY=0 TIME_OF_DAY=12", Game.Events());
        Assert.Equal(9, Prefs.GetInt(C.PlayerPrefKeys.NumberGameOfDay));

        Game.Clock.Advance(TimeSpan.FromHours(12));
        Launch();
        Assert.Contains("SESSION_START FIRST_SS_OF_DAY=1 TIME_OF_DAY=0", Game.Events());
        Assert.Equal(0, Prefs.GetInt(C.PlayerPrefKeys.NumberGameOfDay));
    }

    [Fact]
    public void DamagedDatesAreNoFault()
    {
        LaunchIntoMenu(player: Player.Regular
            .WithPreference("join_date", "spring").WithPreference("join_hour", "noon")
            .WithPreference("game_session_ss_of_day", "?"));
        // A join date that cannot be read gives no minute mark, while a session day that cannot be
        // read counts as a day gone by.
        Assert.Empty(Marks);
        Assert.Contains("SESSION_START FIRST_SS_OF_DAY=1 TIME_OF_DAY=12", Game.Events());
    }
}

/*
 * Checks what reaches each analytics service when the game tracks an event, mostly by reading the
 * files they write and the game's log. A test launches the game with its own configuration, sends
 * events through the tracking manager and compares the last entries. The final test works on a
 * fan-out of its own, to check the order in which it may be set up and used.
 */
using Kestrovar.LocalServices;
using Kestrovar.Utils;
using Kestrovar.ZTracking;

namespace Kestrovar.Tests;

/// <summary>What each analytics service is handed.</summary>
public class AdapterTests : ServiceFixture
{
    [Fact]
    public void EachServiceGetsTheEventInItsOwnTypesAndTheBreadcrumbComesLast()
    {
        Launch(new
        {
            Analytics = new
            {
                IsEnableConsoleLog = true,
                IsEnableFabricAnalytic = true,
                IsEnableFlurryAnalytic = true,
                IsEnableFBAnalytic = true,
                IsEnableAppsflyerAnalytic = true,
            },
        });
        // The time is part of each expected line, so the clock is fixed before anything is
        // tracked.
        SetClock("2025-03-10 12:30:00");
        TrackingManager.TrackRetryAfterFirstGame();
        TrackingManager.TrackSessionEnd(7);

        const string Numbers = """{"DURATION":7,"DURATION_RANGE_MINUTES":0.5}""";
        const string Texts = """{"DURATION":"7","DURATION_RANGE_MINUTES":"0.5"}""";
        (string Service, string Values)[] expected =
        [
            ("app-analytics", Numbers), ("crash-reporter", Numbers), ("social-events", Numbers),
            ("event-analytics", Texts), ("attribution", Texts),
        ];
        // Three services keep numbers as numbers, and two receive them as text. Just the last two
        // lines are compared, since the launch may have written events of its own.
        Assert.All(expected, file => Assert.Equal(
        [
            """{"time":"2025-03-10T12:30:00+00:00","event":"RETRY_AFTER_FIRST_GAME","params":{}}""",
            $$"""{"time":"2025-03-10T12:30:00+00:00","event":"SESSION_END","params":{{file.Values}}}""",
        ], File.ReadLines(InDataFolder($"analytics/{file.Service}.jsonl")).TakeLast(2)));
        Assert.Equal(
        [
            "Tracking: <color=green>SESSION_END with params: </color>", "Tracking: DURATION : 7",
            "Tracking: DURATION_RANGE_MINUTES : 0.5", "Event SESSION_END",
        ], Game.Log.Lines.TakeLast(4));
    }

    [Fact]
    public void ByDefaultOnlyAppAnalyticsIsKeptAndItCannotGrowForEver()
    {
        Launch();
        var folder = new DirectoryInfo(InDataFolder("analytics"));
        Assert.Equal("app-analytics.jsonl", Assert.Single(folder.GetFiles()).Name);

        // About two million characters are written. The folder must still stay near twice the
        // limit at most, and the newest event must survive the trimming.
        for (int i = 0; i < 200; i++)
            TrackingManager.TrackTapButton(new string('x', 10_000));
        TrackingManager.TrackRating(4);

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), EventFile.MaxBytes, 2 * EventFile.MaxBytes + 2);
        Assert.Equal("RATING RATE=4", Game.Events()[^1]);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsSaidOnceAndDoesNotStopTheGame()
    {
        // A plain file takes the folder's name, so the folder cannot be made.
        File.WriteAllText(InDataFolder("analytics"), "in the way");
        LaunchIntoMenu();
        TrackingManager.TrackRating(4);
        // Several events have failed to be written by now, but the log must mention it once.
        Assert.Single(Game.Log.Lines, line => line.Contains("could not be written for app-analytics"));

        File.Delete(InDataFolder("analytics"));
        // Writing resumes with the next event as soon as the way is clear, without a restart.
        TrackingManager.TrackRating(5);
        Assert.Equal("RATING RATE=5", Game.Events()[^1]);
    }

    [Fact]
    public void TheFanOutTakesAdaptersOnlyBeforeItStartsAndEventsOnlyAfter()
    {
        Launch();
        var fanOut = new TrackingHelper();
        var console = new ConsoleLogAnalytic();
        fanOut.AddAnalytic(console);
        fanOut.AddAnalytic(console);
        Assert.Throws<InvalidOperationException>(() => fanOut.LogEvent("EARLY"));

        fanOut.Init();
        fanOut.Init();
        // The same adapter was added twice and Init called twice, yet it must be started once.
        Assert.Single(Game.Log.Lines, line => line.Contains("ConsoleLogAnalytic has init"));
        Assert.Throws<InvalidOperationException>(() => fanOut.AddAnalytic(new ConsoleLogAnalytic()));
    }
}

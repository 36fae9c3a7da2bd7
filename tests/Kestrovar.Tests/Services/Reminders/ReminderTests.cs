/*
 * Checks which reminders reminders.json holds when the game loses focus, and which of them ring as
 * the test clock moves on. Schedule reads what is planned, while Game.Reminders gathers what has
 * rung. The expected days and times follow from the fixture's start at noon on a Monday, and a
 * test must launch the game before it takes the focus away.
 */
using System.Text.Json;
using Kestrovar.Framework.Interface;
using Kestrovar.Framework.Service;
using Kestrovar.LocalServices;
using static Kestrovar.Framework.C.NoticficationContent;

namespace Kestrovar.Tests;

/// <summary>The reminders that fall due while the game is in the background.</summary>
public class ReminderTests : ServiceFixture
{
    Reminder[] Schedule =>
        JsonSerializer.Deserialize<Reminder[]>(File.ReadAllText(InDataFolder("reminders.json")), JsonSerializerOptions.Web)!;

    [Fact]
    public void InTheBackgroundEachReminderFallsDueOnItsDayAtItsTimeWeekAfterWeek()
    {
        LaunchIntoMenu(player: Player.Graduate);
        Game.LoseFocus();
        Assert.Equal(Enumerable.Range(0, 7), Schedule.Select(reminder => reminder.Id));

        List<string> rung = [];
        // From Monday noon, 337 half-hour steps end at 12:30 a week later, so the first reminder
        // is heard a second time.
        for (int halfHours = 0; halfHours < 7 * 48 + 1; halfHours++)
        {
            Game.Clock.Advance(TimeSpan.FromMinutes(30));
            if (Game.Reminders.Count > rung.Count)
                rung.Add($"{Time.LocalNow:ddd HH:mm}");
        }

        Assert.Equal(
            ["Mon 12:30", "Tue 19:00", "Wed 12:30", "Thu 19:00", "Fri 12:30", "Sat 11:00", "Sun 11:00", "Mon 12:30"], rung);
        Assert.Equal(rung.Count, Game.Reminders.Count);
        Assert.Equal("Kestrovar", Game.Reminders[0].Title);
        Assert.Contains(Game.Reminders[0].Text, G.DataService.LocalNotificationsData[0].Contents);
    }

    [Fact]
    public void NothingRingsOnceThePlayerIsBackOrTheGameIsGone()
    {
        LaunchIntoMenu();
        Game.LoseFocus();
        Game.RegainFocus();
        // The file must still be there with an empty list, since a missing one would make Schedule
        // throw.
        Assert.Empty(Schedule);
        Game.Clock.Advance(TimeSpan.FromDays(2));

        Game.LoseFocus();
        Game.Quit();
        Game.Clock.Advance(TimeSpan.FromDays(2));
        Assert.Empty(Game.Reminders);
    }

    [Fact]
    public void OfTheRemindersThatASleepingMachineMissedOnlyTheLatestIsShown()
    {
        LaunchIntoMenu();
        Game.LoseFocus();
        // One jump to Thursday evening passes Monday 12:30, Tuesday 19:00, Wednesday 12:30 and
        // Thursday 19:00. The last is weekday 5, with Sunday counted as 1.
        SetClock("2025-03-13 20:00");
        Assert.Equal((5, 19), (Assert.Single(Game.Reminders).Weekday, Game.Reminders[0].Hour));
    }

    [Fact]
    public void NewsOfAQuestTakesThePlaceOfTheTablesTexts()
    {
        LaunchIntoMenu(player: Player.Regular.WithQuest("Easy01", progress: 9999));
        Game.LoseFocus();
        Assert.All(Schedule, reminder => Assert.Equal(ClaimQuest, reminder.Text));

        Game.RegainFocus();
        G.QuestService.ClaimQuest("Easy01");
        // The texts are chosen when focus is lost, so the claim shows only in the schedule written
        // here.
        Game.LoseFocus();
        Assert.Equal(NewQuest, Schedule[^1].Text);
    }

    [Fact]
    public void AFailingPluginIsLoggedAndAskedForEveryReminderAllTheSame()
    {
        Launch();
        var service = new LocalNotificationService(new BrokenPlugin());
        service.SetupAllNotifications();
        service.Initialize(G.DataService.LocalNotificationsData);
        service.SetupAllNotifications();
        // Seven lines are one failure for each reminder of the week, so setting up before
        // Initialize adds none.
        Assert.Equal(7, Game.Log.Lines.Count(line => line == "notification: SetNotification error: no"));
    }

    sealed class BrokenPlugin : INotificationPlugin
    {
        public int SetNotification(int id, string title, string text, int weekday, int hour, int minute) =>
            throw new IOException("no");

        public void CancelPendingNotification(int id) => throw new IOException("no");

        public void removeAllBadges() => throw new IOException("no");
    }
}

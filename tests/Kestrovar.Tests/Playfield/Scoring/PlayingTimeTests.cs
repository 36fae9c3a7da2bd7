/*
 * Plays two runs, each ended by a restart from the pause menu, and reads their lengths from the
 * game-over reports.
 */
namespace Kestrovar.Tests;

/// <summary>The playing time of a run, as the run's report gives it.</summary>
public sealed class PlayingTimeTests : RunFixture
{
    [Fact]
    public void APauseDoesNotCountAndTheNextRunCountsFromNothing()
    {
        Begin(Player.Regular);
        Game.Pass(10);
        var pause = Game.OpenPause();
        Game.Pass(30);
        Game.Click(pause.ResumeBtn);
        AssertPlaying();
        Game.Pass(5);
        restart();
        AssertPlaying();
        Game.Pass(4);
        restart();

        var seconds = Game.Reported("GAMEOVER_DETAIL").Select(report => (int)report["DURATION"]!).ToList();
        Assert.Equal(2, seconds.Count);
        // The first run has 10 + 5 seconds of play; counting the pause would give at least 45. A
        // second run that kept the old time would show 19 or more.
        Assert.InRange(seconds[0], 15, 21);
        Assert.InRange(seconds[1], 4, 7);
    }

    void restart()
    {
        Game.Click(Game.OpenPause().ReplayBtn);
        Game.Confirm();
        Game.CloseAdvert();
    }
}

/*
 * Opens the pause popup over a run and checks that everything stands still, that its switches,
 * quest rows and badges are right, and that restart and home give the run up only after a
 * confirmation. Game.OpenPause returns the popup, whose buttons the tests then click. With adverts
 * available, one has to be closed between the confirmation and the new run or the menu.
 * AssertPlaying and AssertInMenuWithNothingToResume check where the player ends up.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.UI;

namespace Kestrovar.Tests;

/// <summary>The pause popup, and giving a run up from it.</summary>
public sealed class PauseTests : RunFixture
{
    [Fact]
    public void APausedRunStandsStillUntilResumeOrBackAndTheSwitchesHold()
    {
        // Sound is off from the start and music is switched off by the click below, so both have
        // to be off at the end, one from the stored setting and one from the switch.
        Begin(Player.Regular.WithPreference(C.PlayerPrefKeys.IsEnableSound, 0));
        var block = Game.PlaceBlock(new(5, 5), walks: true);
        var pause = Game.OpenPause();
        var stood = block.Node.Position;
        Game.Click(pause.MusicBtn);
        Game.Pass(3);
        Assert.Equal(stood, block.Node.Position);
        Assert.False(pause.SoundBtn.IsOn || G.AudioPlayer.IsEnableMusic);
        Game.Click(pause.ResumeBtn);
        AssertPlaying();

        // In a running game Back opens the pause popup, and in the popup it resumes.
        Game.Back();
        Assert.Equal(C.Scenes.Pause, Game.TopScreen);
        Game.Back();
        AssertPlaying();
        // Opening by Back is recorded like a press on the pause button, while closing by Back
        // leaves no entry.
        Assert.Equal(["btn_gameplay_pause", "btn_pause_music", "btn_pause_resume", "btn_gameplay_pause"], Game.Taps());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RestartAsksFirstThenReportsTheRunAndStartsANewOne(bool adverts)
    {
        Begin(Player.Regular.WithBestScore(90), adverts);
        Game.Earn(7);
        Game.PlaceBlock(new(5, 5));
        var pause = Game.OpenPause();
        Game.Click(pause.ReplayBtn);
        Game.AwaitScreen(C.Scenes.YesNo);
        // Back refuses only the question: the pause popup, the stopped time and the score of 7 all
        // remain.
        Game.Back();
        Assert.Equal((C.Scenes.Pause, 0, 7), (Game.TopScreen, Time.Scale, Game.Field.Score.Current));

        Game.Click(pause.ReplayBtn);
        Game.Confirm();
        if (adverts)
            Game.CloseAdvert();
        AssertPlaying();
        Assert.Equal((0, 0), (Blocks.Count, Game.Field.Score.Current));
        // Single also makes sure that the run given up is reported once, with its own score and
        // not that of the new run.
        Assert.Equal(7, (int)Game.Reported("GAMEOVER_DETAIL").Single()["SCORE"]!);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HomeGivesTheRunUpForGood(bool adverts)
    {
        Begin(Player.Regular, adverts);
        // Focus is lost and regained first, so that anything stored at that moment has to be gone
        // as well once the player is home.
        Game.LoseFocus();
        Game.RegainFocus();
        Game.Click(Game.OpenPause().HomeBtn);
        Game.Confirm();
        if (adverts)
            Game.CloseAdvert();
        AssertInMenuWithNothingToResume();
    }

    [Fact]
    public void ARestartInTheSecondAfterAChanceLeavesNothingOfThatChanceBehind()
    {
        Begin(Player.Regular.Rich(), adverts: false);
        Game.Lose();
        Game.Click(Game.AwaitOffer().PayCoinBtn);
        // The pause follows the payment directly, while the chance is still taking effect, and the
        // restart cuts it short.
        Game.Click(Game.OpenPause().ReplayBtn);
        Game.Confirm();
        Game.Settle();

        Game.Lose();
        // The new run has a chance of its own, so the offer has to come again and the ninja has to
        // count as dead until it is paid.
        var offer = Game.AwaitOffer();
        Assert.True(Game.Field.Gun.IsDead);
        Game.Click(offer.PayCoinBtn);
        AssertPlaying();
        Game.AimAt(new(0, -2));
        Game.Earn(3);
        Assert.Equal(3, Game.Field.Score.Current);
    }

    [Fact]
    public void ARestartThatBringsUpTheControlOfferStillClosesBothPopups()
    {
        Begin(Player.BeforeFifthRun, adverts: false);
        Game.Back();
        Game.Click(Game.OpenPause().ReplayBtn);
        Game.Confirm();
        Game.Pass(1);

        // The control offer opens on top during the restart, yet the question and the pause popup
        // below it must both be gone.
        Assert.Equal([C.Scenes.Gameplay, C.Scenes.SwitchControl], Game.OpenScreens);
        Game.Back();
        AssertPlaying();
    }

    [Fact]
    public void TheQuestRowsCountTheCurrentRunAndTickWhatIsDone()
    {
        // The three rows stand for a quest under way, a finished one and one counted within a
        // single run. The first shows 32 + 1 = 33 of 50.
        Begin(Player.Regular.WithQuest("Easy01", progress: 32).WithQuest("Medium02", progress: 9999).WithQuest("Hard07"));
        Game.Earn(1);
        // Progress within one run is kept apart from the stored progress, so it is set here
        // directly.
        G.QuestService.ProgressOneGameQuest["Hard07"] = 1;
        var rows = Game.OpenPause().QuestItemInPauseList.Items;

        Assert.Equal("33/50", rows[0].TxtProgressScore.Value);
        Assert.Equal([false, true, false], rows.Select(row => row.IconStick.Active));
        Assert.StartsWith("1/", rows[2].TxtProgressScore.Value);
    }

    [Fact]
    public void TheBadgesGoOnceHelpAndControlsHaveBeenOpenedAndTheChosenControlHolds()
    {
        Begin(Player.Graduate);
        var pause = Game.OpenPause();
        Assert.Equal(3, Game.VisibleTexts().Count(text => text.Contains("Score 100")));
        // The order is pause button, help, controls. The badge on the pause button stays until
        // both of the others are gone.
        Assert.Equal([true, true, true], Badges());

        Game.Click(pause.HelpBtn);
        Game.AwaitScreen(C.Scenes.HowTo);
        Game.Back();
        Assert.Equal([true, false, true], Badges());

        Game.Click(pause.ControlBtn);
        Game.AwaitScreen(C.Scenes.ChooseController);
        // Sets the control in the profile while its popup is open; the joystick on the field must
        // have taken it over once both popups are closed.
        G.ProfileService.SetTypeJoystick((int)JoystickTye.DRAG);
        Game.Back();
        Game.Back();
        Assert.Equal([false, false, false], Badges());
        Assert.Equal((int)JoystickTye.DRAG, Game.Field.Joystick.SetTypeJoystick);

        // Reads each badge's own Active flag and not its visibility on screen, so the buttons of
        // the closed popup can still be checked.
        IEnumerable<bool> Badges() => new[] { Game.Field.PauseBt, pause.HelpBtn, pause.ControlBtn }
            .Select(button => button.Node.AllBelow<XSkeletonGraphic>().Single().Node.Active);
    }
}

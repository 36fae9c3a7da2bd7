/*
 * Drives the control-scheme offer from a profile prepared to stand just before its fifth run. Each
 * test starts that run, finds the popup already waiting with time paused, answers it by button
 * names and then reads the outcome from the joystick's scheme number and the paused flag. One test
 * ends on the confirmation and resets the run; the other leaves with the back key and restarts
 * through the pause menu.
 */
using Kestrovar.Scenes;
using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;

namespace Kestrovar.Tests;

/// <summary>The one-time offer of other controls.</summary>
public sealed class SwitchControlTests
{
    [Theory]
    [InlineData("No", 0, "btn_switch_popup_ctrl_basic")]
    [InlineData("Touch Yes", 1, "btn_switch_popup_ctrl_touch")]
    [InlineData("Touch Drag Yes", 2, "btn_switch_popup_ctrl_drag")]
    public void TheFifthRunWaitsForTheAnswerAndNeverAsksAgain(string clicks, int scheme, string tap)
    {
        using var game = GameDriver.StartRun(Player.BeforeFifthRun);
        var popup = game.AwaitScreen<SwitchControl>(C.Scenes.SwitchControl);
        Assert.False(popup.YesBtn.IsLive);
        foreach (string button in clicks.Split(' '))
            game.Click(button);
        // The answer alone does not start the run: time stays paused behind the confirmation until
        // OK is pressed.
        Assert.True(game.Shows("Noted!") && TimeScaler.IsPaused());

        game.Click("OK");
        game.AwaitScreen(C.Scenes.Gameplay);
        Assert.Equal((scheme, false), (game.Field.Joystick.SetTypeJoystick, TimeScaler.IsPaused()));
        // The list is compared whole, so trying Touch before Drag, or pressing OK, must add no tap
        // of its own.
        Assert.Equal([tap], game.Taps());

        game.The<GameplayController>().resetGame(startOver: false);
        game.Pass(1);
        Assert.Equal(C.Scenes.Gameplay, game.TopScreen);
    }

    [Fact]
    public void TheBackKeyKeepsTheChoiceAndARestartAsksAfresh()
    {
        using var game = GameDriver.StartRun(Player.BeforeFifthRun);
        var popup = game.AwaitScreen<SwitchControl>(C.Scenes.SwitchControl);
        var place = popup.Content.Node.LocalPosition;
        game.Click("Drag");
        game.Click("Yes");
        game.Back();
        Assert.Equal((2, false), (game.Field.Joystick.SetTypeJoystick, TimeScaler.IsPaused()));

        game.Open(C.Scenes.Pause);
        game.Click("Restart");
        game.AwaitScreen(C.Scenes.YesNo);
        game.Click("Yes");
        // An advert may or may not come between the restart and the offer, so the wait accepts
        // either.
        game.Until(() => game.IsAdvertUp || game.TopScreen == C.Scenes.SwitchControl);
        if (game.IsAdvertUp)
            game.CloseAdvert();
        game.AwaitScreen(C.Scenes.SwitchControl);
        game.Pass(1);
        Assert.Equal([C.Scenes.Gameplay, C.Scenes.SwitchControl], game.OpenScreens);
        // This reads the object from the first showing, so it also checks that leaving by the back
        // key did not displace its content for the second.
        Assert.Equal(place, popup.Content.Node.LocalPosition);
        Assert.True(popup.Choices.UIDragController.ImgTick.Active && TimeScaler.IsPaused());
        game.Click("No");
        game.Click("OK");
        game.AwaitScreen(C.Scenes.Gameplay);
        Assert.False(TimeScaler.IsPaused());
    }
}

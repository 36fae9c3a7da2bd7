/*
 * Opens the settings from the menu, works their switches and tiles, and follows them to the
 * control choice and the help pages. Most tests begin with InSettings, then leave or relaunch the
 * game to see what was kept. Reported taps are compared as well, since a handler attached twice or
 * a report from the wrong button would show there.
 */
using Kestrovar.Scenes.Popup;
using Kestrovar.UI;

namespace Kestrovar.Tests;

/// <summary>The settings, and the pages that they lead to.</summary>
public sealed class SettingsTests
{
    static GameDriver InSettings(Player player)
    {
        var game = GameDriver.StartInMenu(player);
        game.Open(C.Scenes.Setting);
        return game;
    }

    [Fact]
    public void TheSwitchesActOnceAClickHoweverThePopupWasLeftAndSurviveARestart()
    {
        using var game = InSettings(Player.Regular);
        // Leaves once by Back and once by the button. If each opening added another handler, the
        // one click on Music below would toggle twice and leave it playing, or be reported twice.
        game.Back();
        game.Open(C.Scenes.Setting);
        game.Click("Close");
        game.Settle();
        game.Open(C.Scenes.Setting);

        game.Click("Music");
        Assert.DoesNotContain(C.AudioIds.Music.MainMenu, game.Audio.Audible);
        Assert.Equal(["btn_setting_close", "btn_setting_music"], game.Taps().Where(id => id.StartsWith("btn_setting")));

        game.Relaunch();
        game.AwaitScreen(C.Scenes.MainMenu);
        game.Open(C.Scenes.Setting);
        var settings = game.The<Setting>();
        // Checks the switches and then the audio player, because a saved value could reach one and
        // not the other.
        Assert.Equal((true, false), (settings.SoundBtn.IsOn, settings.MusicBtn.IsOn));
        Assert.Equal((true, false), (G.AudioPlayer.IsEnableSound, G.AudioPlayer.IsEnableMusic));
    }

    [Theory]
    [InlineData(C.Scenes.ChooseController, "btn_setting_control")]
    [InlineData(C.Scenes.HowTo, "btn_setting_help")]
    [InlineData(C.Scenes.Story, "btn_setting_story")]
    [InlineData(C.Scenes.Feedback, "btn_setting_feedback")]
    public void EachTileOpensItsScreenOverTheSettings(string screen, string id)
    {
        using var game = InSettings(Player.Regular);

        game.Open(screen);

        Assert.Equal(id, game.Taps()[^1]);
        // The list runs from the bottom screen up, so the settings must stay open beneath the new
        // screen.
        Assert.Equal([C.Scenes.MainMenu, C.Scenes.Setting, screen], game.OpenScreens);
    }

    [Fact]
    public void AControlHoldsFromItsClickAndOnlyTheButtonReportsIt()
    {
        using var game = InSettings(Player.Regular);
        game.Open(C.Scenes.ChooseController);
        game.Click("Touch");
        // Leaves without OK: the choice must already be stored as 1, yet no report may follow.
        game.Back();
        Assert.Equal(1, G.ProfileService.GetTypeJoystick);

        game.Open(C.Scenes.ChooseController);
        var rows = game.The<ControlChoices>();
        Assert.Equal((false, true), (rows.UIBasicController.ImgTick.Active, rows.UITouchController.ImgTick.Active));
        game.Click("Drag");
        game.Click("OK");
        game.AwaitScreen(C.Scenes.Setting);

        // Only the choice confirmed with OK is reported; Touch, left by Back, is missing from the
        // list.
        Assert.Equal(["btn_help_ctrl_drag"], game.Taps().Where(id => id.StartsWith("btn_help")));
        game.Relaunch();
        Assert.Equal(2, G.ProfileService.GetTypeJoystick);
    }

    /// <summary>
    /// A best score of 700 has passed 150, 320 and 690, so two prices remain. Reaching a price
    /// exactly is enough, as 3200 leaves nothing locked.
    /// </summary>
    [Theory]
    [InlineData(0, "Salmon Nigiri", new[] { "150", "320", "690", "1490", "3200" })]
    [InlineData(700, "Egg", new[] { "1490", "3200" })]
    [InlineData(3200, "Gummy Bear", new string[0])]
    public void TheGalleryNamesTheFoodThatWasMetAndPricesTheRest(int bestScore, string lastMet, string[] scores)
    {
        using var game = InSettings(Player.Regular.WithBestScore(bestScore));
        game.Open(C.Scenes.HowTo);
        // Goes to another tab and back, so the food list is shown twice before its rows are
        // counted.
        game.Click("target");
        game.Click("mouse");
        Assert.True(game.Shows("Esc pauses") && !game.Shows("Rice Ball"));
        game.Click("target");

        var rows = game.The<ItemEnemyTutorialList>().Items;
        var met = rows.Where(row => row.ObjectUnlock.Active).ToList();
        Assert.Equal(lastMet, met[^1].TxtNameEnemy.Value);
        // Exactly one rig per row proves that showing the list again did not add a second figure.
        Assert.All(met, row => Assert.Single(row.ParentEnemies.AllBelow<Rig>()));
        Assert.Equal(scores, rows.Where(row => row.ObjectLock.Active).Select(row => row.TxtScoreUnlock.Value));
    }

    [Fact]
    public void TheHelpWorksWhileARunIsPausedAndLeavesItPaused()
    {
        using var game = GameDriver.StartRun();
        game.Back();
        game.Click("Help");
        game.AwaitScreen(C.Scenes.HowTo);
        game.Click("target");
        var lastRow = game.The<ItemEnemyTutorialList>().Items[^1].Node;
        // The last row starts out of reach, so being clickable later can only come from scrolling.
        Assert.False(game.CanClick(lastRow));

        game.Point(Vector2.Zero);
        game.TurnWheel(-20);
        // The scroll has to move while the run is paused, so it cannot depend on the halted game
        // time.
        game.Pass(1);
        Assert.True(game.CanClick(lastRow));

        game.Click("Close");
        game.AwaitScreen(C.Scenes.Pause);
        Assert.True(Utils.TimeScaler.IsPaused());
    }
}

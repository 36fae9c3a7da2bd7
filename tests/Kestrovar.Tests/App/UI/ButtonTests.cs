/*
 * Checks buttons, toggles and tabs through simulated clicks on a page supplied by the fixture. The
 * button tests count handler calls and click sounds, and the toggle and tab tests record which
 * changes are reported. DojoTabs builds the common set of three tabs, in which katana is locked.
 */
using Kestrovar.UI;

namespace Kestrovar.Tests;

/// <summary>Buttons, toggles and tabs.</summary>
public sealed class ButtonTests : WidgetFixture
{
    [Fact]
    public void AClickCallsTheHandlersAndSoundsUnlessTheButtonIsDisabledOrSilenced()
    {
        var button = Page.Button("Go", Theme.Primary, "yes");
        int calls = 0;
        button.OnClicked += _ => calls++;
        Player.Click("Go");
        Assert.Equal((1, 1), (calls, ClicksHeard));

        button.Enable = false;
        Player.Click("Go");
        Assert.Equal((1, 1), (calls, ClicksHeard));

        button.Enable = true;
        // The handler silences the button during the click itself, so the sound must be decided
        // after the handlers have run: two calls, but still one sound.
        button.OnClicked += clicked => clicked.SoundEnable = false;
        Player.Click("Go");
        Assert.Equal((2, 1), (calls, ClicksHeard));

        button.RemoveAllListeners();
        Player.Click("Go");
        Assert.Equal(2, calls);
    }

    [Theory]
    [InlineData("released")]
    [InlineData("disabled")]
    [InlineData("hidden")]
    public void APressedButtonSwellsInAPausedGameAndAlwaysShrinksBack(string how)
    {
        var button = Page.IconButton("Home", "home");
        // A starting scale of 2 shows that the swelling is relative: 2 grows by a tenth to 2.2,
        // not to a fixed size.
        button.Node.LocalScale = new(2);
        Time.Scale = 0;
        Player.Step();
        Player.Press(Vector2.Zero);
        Player.Pass(0.2);
        Assert.Equal(2.2f, button.Node.LocalScale.X, 0.001f);

        // Each case ends the press in its own way. For "released" these two lines change nothing,
        // and letting go is what shrinks the button.
        button.Enable = how != "disabled";
        button.Node.Active = how != "hidden";
        Player.Release();
        Player.Pass(0.2);
        Assert.Equal(new(2), button.Node.LocalScale);
    }

    [Fact]
    public void AToggleShowsItsStateAndReportsEachChangeOnce()
    {
        var toggle = Page.IconToggle("Sound", "sound");
        List<bool> changes = [];
        toggle.OnChange += changes.Add;

        toggle.IsOn = true;
        Player.Click("Sound");
        Assert.Contains(Page.AllBelow<Image>(), image => image.Picture?.Path == "Icons/sound_off");
        toggle.IsOn = true;
        // The toggle starts out on, so the first assignment changes nothing and is not reported.
        // The click turns it off and the last assignment turns it on.
        Assert.Equal([false, true], changes);
    }

    [Fact]
    public void OnlyThePlayerChoosingAnotherOpenTabIsReported()
    {
        var (tabs, touched) = DojoTabs();
        tabs.Init("powerup");
        // This tab is already chosen, so clicking it reports nothing.
        Player.Click("powerup");
        tabs.ActiveAllToggle(true);
        Player.Click("katana");
        // The click on the locked katana tab leaves the choice where it was.
        Assert.True(tabs.GetToggleByName("powerup").Require<XToggle>().IsOn);
        Player.Click("shuriken");
        Assert.Equal(["shuriken"], touched);

        tabs.ActiveTutorial("powerup");
        // During the tutorial for powerup the other tabs are shut, so this click neither moves the
        // choice nor adds a report.
        Player.Click("shuriken");
        Assert.Equal(["shuriken"], touched);
        Assert.Equal("powerup", Page.AllBelow<XToggle>().Single(toggle => toggle.IsOn).Node.Name);
    }

    [Fact]
    public void ALockedTabShowsItsScoreForAMomentOrUntilItIsClickedAgain()
    {
        DojoTabs();
        Player.Click("katana");
        // The score is still visible after 0.5 and has gone by 1.5.
        Player.Pass(0.5);
        Assert.True(Player.Shows("50"));
        Player.Pass(1);
        Assert.False(Player.Shows("50"));

        Player.Click("katana");
        Player.Pass(0.1);
        Assert.True(Player.Shows("50"));
        Player.Click("katana");
        Assert.False(Player.Shows("50"));
    }

    (XStaticToggleList Tabs, List<string> Touched) DojoTabs()
    {
        // Marks two tutorials before the tabs are built; katana gets no such mark.
        Prefs.SetInt(C.PlayerPrefKeys.PowerUpTutorial, 1);
        Prefs.SetInt(C.PlayerPrefKeys.SurikenTutorial, 1);
        var tabs = Page.Tabs(y: 0, tabWidth: 240, "powerup", "katana", "shuriken");
        List<string> touched = [];
        // Attached before Init, so a report caused by the initial choice would end up in the list
        // and fail the test.
        tabs.OnToggleTouch += tab => touched.Add(tab.Name);
        tabs.Init("shuriken");
        return (tabs, touched);
    }
}

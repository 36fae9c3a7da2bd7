/*
 * Checks the stack of screens: what opens over what, who gets which notice and when, and whether
 * the player can still act. Each test starts with Yard as the base scene and an empty list of
 * notices. Requests go through SceneManager or through simulated input, and results are read from
 * the notices, the list of open screens, the shield and the blur. Many tests end by pressing a
 * real button, since a screen can be on the stack and still be covered.
 */
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Tests;

/// <summary>The stack of screens, and the order of the notices that they get.</summary>
public sealed class SceneManagerTests : IDisposable
{
    readonly ProbeGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APopupOpenedByAClickAndClosedByTheBackKeyGivesItsNoticesInOrder()
    {
        _game.The<ProbeGame.Probe>().Button.Clicked += () => SceneManager.View("Scroll", data: _game.Witness());

        _game.Click("YardButton");
        _game.AwaitScreen("Scroll");
        // The screen below loses focus before the new one becomes active. The callback in the data
        // follows the screen's own OnShown, and the general open event comes last.
        Assert.Equal(
            ["Yard unfocus", "Scroll active", "Scroll focus", "Scroll shown", "Scroll data shown", "Scroll open"],
            _game.TakeNotices());

        _game.Back();
        // On the way back the order is turned round: Yard gains focus before Scroll loses it.
        Assert.Equal(["Yard focus", "Scroll unfocus", "Scroll hidden", "Scroll data hidden", "Scroll close"], _game.Notices);
    }

    [Fact]
    public void NeitherPressesNorTheBackKeyGetPastTheShieldOrAPopupsBackdrop()
    {
        var clicks = 0;
        var yardButton = _game.The<ProbeGame.Probe>().Button;
        // The popup's panel is 600 high and so reaches 300 from the middle. At 700 the button, 200
        // high, lies wholly outside it, where only the backdrop can stop a press.
        yardButton.Node.LocalPosition = new(0, 700);
        yardButton.Clicked += () => clicks++;

        SceneManager.View("Scroll");
        // Scroll has been asked for but has not arrived, so the shield must swallow both the click
        // and the Escape key. The later click meets the backdrop instead.
        _game.Click(yardButton.Node.Position);
        _game.Hit(Key.Escape);
        _game.AwaitScreen("Scroll");
        _game.Click(yardButton.Node.Position);
        Assert.Equal((0, "Scroll"), (clicks, _game.TopScreen));

        _game.Back();
        // Banner has no backdrop, so the same press now gets through.
        _game.Open("Banner");
        _game.Click(yardButton.Node.Position);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheBlurLastsFromTheFirstOverlayUntilTheLastOneCloses()
    {
        var lower = _game.Open("Scroll");
        var upper = _game.Open("Note");
        Assert.Equal([10, 20], new[] { lower, upper }.Select(screen => screen.Button.Node.Canvas!.Order));

        _game.Back();
        Assert.True(Camera.Main!.Blur);
        _game.Back();
        Assert.False(Camera.Main.Blur);
        // Closing keeps the screen, and opening it again returns the same instance.
        Assert.Same(lower, _game.Open("Scroll"));
    }

    [Fact]
    public void AFullScreenPageHidesTheScreenBelowAndShowsItAgain()
    {
        _game.Open("Page", fullScreen: true);
        // The page is shown before the screen below is hidden, so there is no gap between them.
        Assert.Equal(["Page shown", "Page open", "Yard hidden", "Yard close"], _game.TakeNotices()[^4..]);
        Assert.Equal(["Yard", "Page"], _game.OpenScreens);
        Assert.True(_game.Answers("Page"));

        _game.Back();
        Assert.Equal(["Yard focus", "Yard shown", "Yard open", "Page unfocus", "Page hidden", "Page close"], _game.Notices);
        Assert.True(_game.Answers("Yard"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABaseSceneReplacesTheStackThroughAFade(bool clearAll)
    {
        var scroll = _game.Open("Scroll");
        _game.Notices.Clear();
        // The game is paused, so the fade must not depend on game time.
        TimeScaler.Register(0);

        SceneManager.Scene("Hall", clearAll, _game.Witness());
        _game.Pass(0.2);
        // The stack is left alone until the screen has faded out; at 0.2 no screen has been told
        // anything.
        Assert.Empty(_game.Notices);
        _game.AwaitScreen("Hall");

        Assert.Equal(
            ["Scroll hidden", "Yard hidden", "Hall shown", "Hall data shown"],
            _game.Notices.Where(notice => notice.EndsWith("hidden") || notice.EndsWith("shown")));
        Assert.Equal(["Hall"], _game.OpenScreens);
        // With clearAll the closed overlay is destroyed, and without it the overlay survives.
        Assert.Equal(!clearAll, scroll.Exists);
        Assert.True(_game.Answers("Hall"));

        SceneManager.Scene("Yard", clearAll: false);
        _game.AwaitScreen("Yard");
        Assert.True(_game.Answers("Yard"));
        Assert.False(Camera.Main!.Blur);
        // Changing the base scene twice must leave exactly one dispatcher of pointer input.
        Assert.Single(_game.All<PointerDispatcher>());
    }

    [Fact]
    public void AskingForTheCurrentBaseSceneOnlyClosesWhatIsAboveIt()
    {
        _game.Open("Scroll");
        _game.Open("Note");
        _game.Notices.Clear();

        SceneManager.Scene("Yard", clearAll: false);
        _game.AwaitScreen("Yard");

        // The overlays close from the bottom up, and Yard, already the base scene, is not closed
        // at all.
        Assert.Equal(["Scroll close", "Note close"], _game.Notices.Where(notice => notice.EndsWith("close")));
        Assert.False(Camera.Main!.Blur);
    }

    [Fact]
    public void WhatAScreenOpensAsItIsClosedByNameTakesItsPlace()
    {
        // The hidden callback opens Banner again in the middle of its own closing. That second
        // opening carries no data, so the next Close ends it for good.
        _game.Open("Banner", data: new(null, _ => SceneManager.View("Banner", hasAnimation: false)));
        _game.Open("Scroll");

        SceneManager.Close(hasAnimation: false, "Banner");
        // The new Banner takes the old one's place below Scroll instead of landing on top.
        Assert.Equal(["Yard", "Banner", "Scroll"], _game.OpenScreens);

        SceneManager.Close(hasAnimation: false, "Banner");
        Assert.Equal(["Yard", "Scroll"], _game.OpenScreens);
        Assert.True(_game.IsShieldDown);
    }

    /// <summary>
    /// The rows cover an overlay that is not open, the base scene, which cannot be closed by name,
    /// and a screen that was never declared, asked for both as a view and as a scene.
    /// </summary>
    public static TheoryData<string, Action> ImpossibleRequests => new()
    {
        { "Note", () => SceneManager.Close(true, "Note") },
        { "Yard", () => SceneManager.Close(true, "Yard") },
        { "Nowhere", () => SceneManager.View("Nowhere") },
        { "Nowhere", () => SceneManager.Scene("Nowhere", clearAll: true) },
    };

    /// <summary>
    /// The rows hold delegates, which cannot be serialized for test discovery, so they are
    /// enumerated only when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(ImpossibleRequests), DisableDiscoveryEnumeration = true)]
    public void AnImpossibleRequestIsLoggedAndChangesNothing(string name, Action request)
    {
        _game.Open("Scroll");

        request();

        Assert.Contains($"\"{name}\"", _game.Log.Lines.Last());
        Assert.Equal(["Yard", "Scroll"], _game.OpenScreens);
        // A refused request must neither leave the shield up nor take the blur from the popup that
        // is still open.
        Assert.True(_game.IsShieldDown && Camera.Main!.Blur);
    }

    /// <summary>
    /// Zero frames reopens the popup in the same frame as the closing, and ten reopens it part of
    /// the way out.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void APopupReopenedOnItsWayOutStays(int framesLater)
    {
        _game.Open("Scroll", data: _game.Witness());
        SceneManager.Close();
        _game.Step(framesLater);

        _game.Open("Scroll");
        _game.Pass(1);

        // The data of the first opening gets its hidden callback exactly once, although the second
        // opening interrupts the closing.
        Assert.Single(_game.Notices, "Scroll data hidden");
        Assert.Equal("Scroll open", _game.Notices[^1]);
        Assert.True(_game.Answers("Scroll"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(10)]
    public void APopupClosedOnItsWayInIsNeverReportedShown(int framesLater)
    {
        SceneManager.View("Scroll");
        _game.Step(framesLater);

        SceneManager.Close(hasAnimation: false);
        // Gives a late notice from the cancelled opening time to turn up before its absence is
        // checked.
        _game.Pass(1);

        Assert.DoesNotContain("Scroll shown", _game.Notices);
        Assert.True(_game.IsShieldDown);
    }

    [Fact]
    public void AFullReplaceFinishesClosingScreensAndDropsThoseStillLoading()
    {
        _game.Open("Scroll", data: _game.Witness());
        SceneManager.Close();
        // Note is still loading when the scene is replaced, so its data hears OnDropped and the
        // screen never becomes active.
        SceneManager.View("Note", data: new() { OnDropped = () => _game.Notices.Add("Note dropped") });

        SceneManager.Scene("Hall", clearAll: true);
        _game.AwaitScreen("Hall");

        Assert.Single(_game.Notices, "Scroll data hidden");
        Assert.Single(_game.Notices, "Note dropped");
        Assert.DoesNotContain("Note active", _game.Notices);
    }

    [Fact]
    public void ANoticeThatComesAtOnceDoesNotLowerTheShieldOfAClosingPopup()
    {
        _game.Open("Scroll");
        SceneManager.Close();
        SceneManager.View("Banner", hasAnimation: false);

        // Banner opens without animation and reports at once, while Scroll is still on its way
        // out. The shield belongs to both, so it has to wait for the slower one.
        _game.Step(3);
        Assert.Contains("Banner shown", _game.Notices);
        Assert.False(_game.IsShieldDown);

        _game.Pass(1);
        Assert.True(_game.Answers("Banner"));
    }

    [Fact]
    public void AnOverlayAskedForAsTheFadeOutEndsOpensOverTheNewScene()
    {
        SceneManager.Scene("Hall", clearAll: true);
        // The timer is set to the fade time, so the request for Note falls at the moment when the
        // old scene gives way to the new one.
        _game.The<ProbeGame.Probe>().After(SceneManager.SceneFadeTime, () => SceneManager.View("Note"));

        _game.Pass(2);

        Assert.Equal(["Hall", "Note"], _game.OpenScreens);
        Assert.True(_game.Answers("Note"));
    }

    [Fact]
    public void GoingBackFromAPopupOverAFullScreenPageShowsTheBaseSceneAgain()
    {
        _game.Open("Page", fullScreen: true);
        _game.Open("Scroll");

        SceneManager.Scene("Yard", clearAll: false);
        _game.AwaitScreen("Yard");

        // The page had hidden Yard. Closing both screens above must show it again, and only once.
        Assert.Single(_game.Notices, "Yard shown");
        Assert.True(_game.Answers("Yard"));
    }

    [Fact]
    public void TheLoadingScreenOutlivesScenesAndShieldsWhileItSpins()
    {
        _game.Open("Scroll");
        TimeScaler.Register(0);
        var loading = Assert.IsType<Scenes.Loading>(SceneManager.Loading(true));
        var before = loading.Spinner.LocalRotation;

        _game.Hit(Key.Escape, frames: 30);
        // The spinner turns about -3 in each of the 30 frames although the time scale is 0.
        Assert.Equal(-90, loading.Spinner.LocalRotation - before, 0.1);
        Assert.False(_game.Answers("Scroll"));
        Assert.Equal(["Yard", "Scroll"], _game.OpenScreens);

        SceneManager.Loading(false);
        Assert.True(_game.Answers("Scroll"));
    }

    [Fact]
    public void APopupGetsItsShieldOnceAndLiesInFrontOfViews()
    {
        // The second round opens the popup again, when a shield added twice would appear as an
        // extra child.
        for (var opening = 0; opening < 2; opening++)
        {
            SceneManager.Popup("Banner");
            var canvas = _game.AwaitScreen<ProbeGame.Probe>("Banner").Button.Node.Canvas!;
            // The shield comes first among the children, so it lies behind the button and does not
            // block it.
            Assert.Equal(["Shield", "BannerButton"], canvas.Node.Children.Select(child => child.Name));
            Assert.Equal(70, canvas.Order);
            _game.Back();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoOrderOfRequestsLeavesThePlayerStuck(int seed)
    {
        // A fixed seed makes a failing sequence repeatable.
        var random = new Random(seed);
        string[] overlays = ["Scroll", "Note", "Banner"];
        for (var round = 0; round < 100; round++)
        {
            for (var burst = 0; burst < 4; burst++)
            {
                var overlay = overlays[random.Next(overlays.Length)];
                var animated = random.Next(3) > 0;
                var isOpen = _game.OpenScreens.Contains(overlay);
                // Of eight values, 0 changes the base scene. An overlay that is open is closed by
                // the other seven; for one that is not, 1 and 2 ask for a closing without a name
                // and 3 to 7 open it.
                var choice = random.Next(8);
                if (choice == 0)
                    SceneManager.Scene(random.Next(2) == 0 ? "Yard" : "Hall", clearAll: true);
                else if (choice < 3 || isOpen)
                    SceneManager.Close(animated, isOpen ? overlay : "");
                else
                    SceneManager.View(overlay, hasAnimation: animated);
                // Between 1 and 19 frames pass, so the next request often meets an animation or a
                // load still under way.
                _game.Step(random.Next(1, 20));
            }
            _game.Pass(1);
            // Whatever the sequence was, once things settle the top screen must react to a press,
            // which fails if a shield is stuck or another screen covers it.
            Assert.True(_game.Answers(_game.TopScreen!), $"Round {round}: {string.Join(", ", _game.OpenScreens)}");
        }
    }
}

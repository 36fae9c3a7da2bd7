/*
 * Drives paper scrolls on the fixture's bare canvas by letting driver time pass, then checks
 * visible text, node activity and the order of callbacks. Two tests follow a message scroll
 * through showing and hiding; the third reuses a rolled-up form after its node is switched on
 * again.
 */
namespace Kestrovar.Tests;

/// <summary>Paper scrolls that unroll and roll up.</summary>
public sealed class ScrollTests : WidgetFixture
{
    [Fact]
    public void AMessageUnrollsAndRollsUpByItselfInAPausedGame()
    {
        var scroll = Page.MessageScroll();
        List<string> calls = [];
        // A zero time scale means the scroll must animate and hide on time that ignores the game's
        // pause.
        Time.Scale = 0;
        scroll.Show(
            new() { Content = "Hello", OnShown = () => calls.Add("shown"), OnHidden = () => calls.Add("hidden") },
            () => calls.Add("unrolled"));
        Assert.False(Player.Shows("Hello"));

        Player.Pass(1.9);
        Assert.True(Player.Shows("Hello"));
        Player.Pass(0.5);
        Assert.False(scroll.Node.Active);
        Assert.Equal(["unrolled", "shown", "hidden"], calls);
    }

    [Fact]
    public void AMessageThatInterruptsTheRollingUpStaysOpen()
    {
        var scroll = Page.MessageScroll();
        scroll.Show(new() { Content = "First" });
        Player.Pass(0.5);
        // The roll-up needs more than 0.1 seconds, so the second Show arrives midway and must
        // cancel both the animation and this failing callback.
        scroll.Hide(() => Assert.Fail("The scroll never finished rolling up."));
        Player.Pass(0.1);
        scroll.Show(new() { Content = "Second", AutoHideTime = 0 });
        Player.Pass(3);
        Assert.True(Player.Shows("Second"));
    }

    [Fact]
    public void AFormThatWasRolledUpIsWholeAgainWhenItsScreenReopens()
    {
        var sheet = Page.PaperScroll(height: 600);
        var send = sheet.Button("Send", Theme.Primary, y: -200);
        var form = sheet.Rolling();
        form.Hide();
        Player.Pass(0.5);

        form.Init(0.25f);
        form.Node.Active = true;
        Assert.True(Player.CanClick(send.Node));
    }
}

/*
 * Checks the coin panel in its two modes, subscribed to the balance or counting by itself, and the
 * particle flight that carries coins to it. The flight is stepped frame by frame until its effect
 * is no longer live, and the finished effect object is handed out again by a later launch.
 */
using Kestrovar.UI;

namespace Kestrovar.Tests;

/// <summary>The coin counter, and the coins that fly to it.</summary>
public class CoinCounterTests : WidgetFixture
{
    [Fact]
    public void AMenusCounterFollowsTheBalanceWhileARunsWaitsForItsCoins()
    {
        G.ProfileService.AddCoin(1000, doPublish: false);
        var (menu, run) = (CoinPanel.Build(Page), CoinPanel.Build(Page, y: 100));
        menu.Init(subscribe: true);
        // A second Init must not subscribe twice: OnHidden would then leave one subscription
        // behind, and spending 40 would turn the menu's 1,240 into 1,200. The run's panel shows
        // 1,005 until RefreshData replaces its own count with the balance.
        menu.Init(subscribe: true);
        run.Init(subscribe: false);

        G.ProfileService.AddCoin(240, doPublish: true);
        run.AddCoin(5);
        Assert.Equal(["1,240", "1,005"], Player.VisibleTexts());

        menu.OnHidden();
        G.ProfileService.ConsumeCoin(40);
        run.RefreshData();
        Assert.Equal(["1,240", "1,200"], Player.VisibleTexts());
    }

    [Theory]
    [InlineData(0, -10)]
    [InlineData(-4, 9)]
    public void EveryCoinOfAFlightReachesTheCounterEvenInAPause(float x, float y)
    {
        Time.Scale = 0;
        var (target, landed, calls) = (new Vector2(-6, 11), 0, 0);
        var effect = CollectCoinEffect.Launch(Page, new(x, y), target, seconds: 3, () => calls++);
        var emitter = Player.The<Emitter>();

        while (effect.IsLive)
        {
            // Positions are local to the emitter, hence ToWorld. The sum over all frames is 50
            // only if each coin is seen within 0.5 of the target in exactly one frame.
            landed += emitter.Particles.ToArray()
                .Count(coin => Vector2.Distance(emitter.Node.ToWorld(coin.Position), target) <= 0.5f);
            Player.Step();
        }

        Assert.Equal((50, 1), (landed, calls));
    }

    [Fact]
    public void AFlightCutShortNeverCallsBackNotEvenWhenItIsReused()
    {
        var first = CollectCoinEffect.Launch(Page, Vector2.Zero, Vector2.One, seconds: 3, () => Assert.Fail("Called back."));
        Player.Pass(1);
        first.DestroyEffect();

        // The relaunch passes no callback and runs to its end, so a callback kept from the first
        // flight would fail the test here.
        Assert.Same(first, CollectCoinEffect.Launch(Page, Vector2.Zero, Vector2.One, seconds: 3));
        Assert.True(Player.The<Emitter>().Particles.IsEmpty);
        Player.Until(() => !first.IsLive);
    }
}

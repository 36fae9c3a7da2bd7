/*
 * Covers the gun's throwing clock, the animation clips of the ninja and the way a run is lost. The
 * constructor records the frame number of each Shoot event, so rates are checked in whole frames,
 * and Clip reads which animation plays at the moment. Except where a test stops it, the gun's
 * clock runs on while time passes, so throws may happen during any wait.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.Utils;

namespace Kestrovar.Tests;

/// <summary>The ninja's throwing clock and his clips.</summary>
public sealed class GunTests : IDisposable
{
    readonly GameDriver _game = GameDriver.StartRun(spawners: false);
    readonly List<long> _throws = [];
    readonly Gun _gun;

    public GunTests()
    {
        _gun = _game.Field.Gun;
        _gun.Shoot += () => _throws.Add(_game.FrameCount);
    }

    /// <summary>
    /// The ninja's body clips play on track 1 of the first rig below the gun's node; asking without
    /// that track would read another one.
    /// </summary>
    string? Clip => _gun.Node.AllBelow<Rig>().First().ClipOn(track: 1);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The gap is 60 frames divided by (rate + upgrade + addition) * multiplier: (2 + 0.5) / 3
    /// gives 72, and (2 + 1) * 2 gives 10. The upgrade is added, not taken as a percentage. A rate
    /// of 0 or NaN falls back to one throw a second, and the first throw comes at frame 59 whatever
    /// the rate.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 1, 30)]
    [InlineData(2, 0.5f, 0, 1, 24)]
    [InlineData(2, 0.5f, 0, 1 / 3f, 72)]
    [InlineData(2, 0, 1, 2, 10)]
    [InlineData(0, 0, 0, 1, 60)]
    [InlineData(float.NaN, 0, 0, 1, 60)]
    public void TheFirstThrowComesAfterASecondAndTheRestAtTheFireRate(
        float rate, float upgrade, float addition, float multiplier, int framesBetween)
    {
        _gun.Init(rate, -90, 1);
        _gun.AddFireRate(upgrade);
        _gun.SetAdditionFirerate(addition);
        _gun.SetMultiplyFirerate(multiplier);
        long start = _game.FrameCount;

        _game.Until(() => _throws.Count == 3);

        Assert.Equal([59, 59 + framesBetween, 59 + 2 * framesBetween], _throws.Select(frame => frame - start));
        Assert.Equal(2, _gun.Level);
    }

    [Fact]
    public void AStoppedClockKeepsTheTimeThatWasLeft()
    {
        // After 0.9 seconds about a tenth is left. Neither the disabled second nor the paused one
        // may use it up, and the last 0.15 is enough only if the clock resumes instead of starting
        // over.
        _game.Pass(0.9);
        _gun.SetEnable(false);
        _game.Pass(1);
        _gun.SetEnable(true);
        int pause = TimeScaler.Register(0);
        _game.Pass(1);
        Assert.Empty(_throws);

        TimeScaler.Unregister(ref pause);
        _game.Pass(0.15);
        Assert.Single(_throws);
    }

    [Fact]
    public void TheDoublePatternAlternatesItsSides()
    {
        string sides = "";
        _gun.ShootLeft += () => sides += "L";
        _gun.ShootRight += () => sides += "R";
        _gun.SetShootType(Gun.ShootType.DOUBLE);

        _game.Until(() => _throws.Count == 3);

        Assert.Equal("LRL", sides);
    }

    [Fact]
    public void OnlyTheFirstLiveBlockToReachHimLosesTheRun()
    {
        List<Block> winners = [];
        _gun.OnLose += winners.Add;
        _gun.SetEnable(false);

        // A block held by an active wind attack stands within reach for two frames without ending
        // the run. It is destroyed before the walker comes, so that the walker is the first to
        // count.
        var lifted = _game.PlaceBlock(new(0, 1));
        lifted.SetSpecialAttackEffect(new() { AttackType = SpecialAttackController.Type.WIND_1, Active = true });
        _game.Step(2);
        lifted.Destroyer.DoDestroy();
        Assert.False(_gun.IsDead);

        var first = _game.PlaceBlock(new(1.6f, 0), walks: true);
        _game.Until(() => _gun.IsDead);
        // This one arrives when the ninja is already dead and must not raise OnLose a second time.
        _game.PlaceBlock(new(-1.2f, 0), type: Block.Type.RiceBall_1);
        _game.Step(2);

        Assert.Equal([first], winners);
    }

    /// <summary>
    /// Each sector is 45 degrees wide and owns its lower bound: 22.5 belongs to the second, -22.5
    /// (that is 337.5) to the first, and -157.5 (202.5) to the sixth. Fire breath has clips of its
    /// own, double throw takes the "_back" ones, and freeze wind keeps the normal ones.
    /// </summary>
    [Theory]
    [InlineData(10, PowerUp.Type.NORMAL, "shuriken1_3375_225")]
    [InlineData(22.5f, PowerUp.Type.FREEZE_WIND, "shuriken2_225_675")]
    [InlineData(-22.5f, PowerUp.Type.DOUBLE_THROW, "shuriken1_3375_225_back")]
    [InlineData(180, PowerUp.Type.NORMAL, "shuriken5_1575_2025")]
    [InlineData(-160, PowerUp.Type.FIRE_BREATH, "fire5_1575_2025")]
    [InlineData(-157.5f, PowerUp.Type.FIRE_BREATH, "fire6_2025_2476")]
    [InlineData(-23, PowerUp.Type.DOUBLE_THROW, "shuriken8_2925_3375_back")]
    public void HeAppearsFacingDownAndThenThrowsIntoTheSectorOfHisAim(float angle, PowerUp.Type power, string clip)
    {
        _gun.SetRotate(angle);
        Assert.Equal("appear", Clip);
        _game.Pass(1);
        Assert.Equal("shuriken7_2475_2925", Clip);

        _gun.PowerUpType = power;
        // The aim is given again because the one set during the appearance did not show: he came
        // out of it facing down.
        _gun.SetRotate(angle);

        Assert.Equal(clip, Clip);
    }

    [Theory]
    [InlineData(false, "special_idle")]
    [InlineData(true, "special_use")]
    public void AStrikeAskedForWhileHeDrawsTheKatanaFollowsTheDrawing(bool strikes, string afterDrawing)
    {
        _game.Pass(1);
        _gun.SetRotate(90);
        _gun.PrepareSpecialAttack();
        // Turning while the katana is out does not change the throwing pose. After the cancel he
        // is back in the sector around 90 degrees, not the one around 0.
        _gun.SetRotate(0);
        if (strikes)
            _gun.UseSpecialAttack(SpecialAttackController.Type.KATANA_BASIC, true);
        Assert.Equal("special_appear", Clip);

        _game.Pass(0.7);
        Assert.Equal(afterDrawing, Clip);
        _gun.CancelSpecialAttack();
        Assert.Equal("shuriken3_675_1125", Clip);

        _gun.GameOver();
        _game.Pass(1);
        Assert.Equal("over_idle", Clip);
    }

    [Fact]
    public void EveryStartOfTheDoubleThrowFlashesAtHimAndNoOtherPowerUpDoes()
    {
        // Setting the same value twice must flash twice, so the setter may not skip an unchanged
        // value. The freeze wind adds no flash, which keeps the count at 2.
        _gun.PowerUpType = PowerUp.Type.DOUBLE_THROW;
        _gun.PowerUpType = PowerUp.Type.DOUBLE_THROW;
        _gun.PowerUpType = PowerUp.Type.FREEZE_WIND;
        _game.Step();
        Assert.Equal(2, Flashes());

        _game.Pass(3);
        Assert.Equal(0, Flashes());

        int Flashes() => _game.All<SkeletonEffect>().Count(effect =>
            effect.Rig.ClipOn() == DoubleThrow.AnimationName.Receive && effect.Node.Position == _gun.Node.Position);
    }

    [Fact]
    public void HeStepsBehindAndInFrontOfABlockUntilTheNextRun()
    {
        var block = _game.PlaceBlock(new(0, 4)).Node;
        Rig ninja = _gun.Node.AllBelow<Rig>().First(), food = block.AllBelow<Rig>().First();
        int atStart = ninja.Order;

        // Backward puts him exactly one below the food's drawing order, and Forward without a
        // block brings him above it. Init has to restore the starting order, or a new run would
        // begin with him at the wrong depth.
        _gun.Backward(block);
        Assert.Equal(food.Order - 1, ninja.Order);
        _gun.Forward(null);
        Assert.True(ninja.Order > food.Order);

        _gun.Init(1, -90, 1);
        Assert.Equal(atStart, ninja.Order);
    }
}

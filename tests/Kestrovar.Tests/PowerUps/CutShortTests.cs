/*
 * Cuts into a special attack or a power-up at a chosen moment and checks that ordinary play
 * returns. The usual path is to start a run through the base class, set up the attack or item,
 * call Interrupt, and end with AssertPlainPlay. Interrupt hands back a game that is on the play
 * screen, at normal speed and with its spawners held. Lose and Continue are the two halves of the
 * offer of one more chance, and Continue needs a loss before it.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes;
using Kestrovar.Scenes.Popup;

namespace Kestrovar.Tests;

/// <summary>Whatever cuts into a special attack or a power-up, plain play comes back afterwards.</summary>
public sealed class CutShortTests : AttackFixture
{
    /// <summary>The ways in which a run can be interrupted.</summary>
    public enum Cut { Pause, OneMoreChance, Restart, GameOver, Relaunch, RelaunchAtTheOffer }

    /// <summary>
    /// Looked up at each use, so that no controller from before a cut is carried past it.
    /// </summary>
    GameplayController Run => Game.The<GameplayController>();

    /// <summary>
    /// Each katana is cut short once before its gesture and once after it, and each kind of cut
    /// likewise meets both states. Twelve rows do this without trying all 72 combinations.
    /// </summary>
    [Theory]
    [InlineData("ktn001", false, Cut.Pause)]
    [InlineData("ktn002", false, Cut.RelaunchAtTheOffer)]
    [InlineData("ktn003", false, Cut.OneMoreChance)]
    [InlineData("ktn004", false, Cut.Restart)]
    [InlineData("ktn005", false, Cut.Relaunch)]
    [InlineData("ktn006", false, Cut.GameOver)]
    [InlineData("ktn001", true, Cut.Relaunch)]
    [InlineData("ktn002", true, Cut.GameOver)]
    [InlineData("ktn003", true, Cut.Pause)]
    [InlineData("ktn004", true, Cut.RelaunchAtTheOffer)]
    [InlineData("ktn005", true, Cut.OneMoreChance)]
    [InlineData("ktn006", true, Cut.Restart)]
    public void DuringAnAttack(string katana, bool begun, Cut cut)
    {
        Start(katana);
        Walker(-5, -10);
        Game.ReadyAttack();
        if (begun)
            Gesture(katana);
        Game.Pass(0.3);

        Interrupt(cut);

        // A turn that had not begun is still owed, unless its run is over.
        katana = G.ProfileService.GetCurrentKatana().Id;
        // After a pause, a continued run or a relaunch the player may still make his gesture, and
        // until he does no ball is thrown. A bar that did not come back full is filled again
        // first.
        if (!begun && cut is not (Cut.Restart or Cut.GameOver))
        {
            if (!IsReady)
                Game.ReadyAttack();
            Assert.Empty(Run.Balls);
            Gesture(katana);
        }
        // An attack that was under way, or the one just begun, has to run out by itself before
        // plain play can be judged.
        Game.Until(() => !IsReady, seconds: 11);
        AssertPlainPlay();

        Game.ReadyAttack();
        Gesture(katana);
        Game.Pass(0.5);
        // A later attack must drain at its normal pace. Half a second in, a bar at 100 would mean
        // that it is stuck, and one far below 80 that something from the first attack still drains
        // it.
        Assert.InRange(Field.EnergyBar.Current, 80, 99);
    }

    [Theory]
    [InlineData(PowerUp.Type.FREEZE_WIND, Cut.OneMoreChance)]
    [InlineData(PowerUp.Type.FREEZE_WIND, Cut.Relaunch)]
    [InlineData(PowerUp.Type.DOUBLE_THROW, Cut.GameOver)]
    [InlineData(PowerUp.Type.FIRE_BREATH, Cut.OneMoreChance)]
    [InlineData(PowerUp.Type.FIRE_BREATH, Cut.Pause)]
    [InlineData(PowerUp.Type.BOMB, Cut.RelaunchAtTheOffer)]
    [InlineData(PowerUp.Type.LEVEL_UP, Cut.Restart)]
    public void DuringAPowerUp(PowerUp.Type kind, Cut cut)
    {
        Start("ktn001");
        Field.Gun.SetEnable(true);
        Walker(-5, -10);
        Game.ShootDown(Game.PlaceItem(kind, new(3, 0)));

        Interrupt(cut);

        // Together with the 6 s that AssertPlainPlay waits before it looks at the balls, this
        // gives a power-up 11 s to wear off.
        Game.Pass(5);
        AssertPlainPlay();
    }

    [Fact]
    public void AThawDuringALossSetsNothingWalking()
    {
        Start("ktn001");
        Field.Gun.SetEnable(true);
        var walker = Walker(-5, -10);
        Game.ShootDown(Game.PlaceItem(PowerUp.Type.FREEZE_WIND, new(3, 0)));
        // Half a second of the freeze is left, so the thaw falls due while the loss is being
        // played out or the offer is open.
        Game.Pass(G.DataService.GetFreezeDuration() - 0.5);
        var frozenAt = walker.Node.Position;

        Lose();
        Game.AwaitOffer();
        Assert.Equal(frozenAt, walker.Node.Position);

        Continue();
        // The thaw may be held back but not lost: once the run goes on, the walker has to be
        // moving again.
        AssertPlainPlay();
    }

    [Fact]
    public void ABlastEndsWithItsRun()
    {
        Start("ktn001");
        Field.Gun.SetEnable(true);
        Game.ShootDown(Game.PlaceItem(PowerUp.Type.BOMB, new(3, 0)));

        Interrupt(Cut.Restart);

        Assert.DoesNotContain(Game.All<BombExplosion>(), blast => blast.IsLive);
    }

    void Interrupt(Cut cut)
    {
        switch (cut)
        {
            case Cut.Pause:
                var pause = PauseByKey();
                float energy = Field.EnergyBar.Current;
                // Space is itself the gesture of one katana. Holding it for 30 frames shows both
                // that a paused game takes no gesture and that the bar stands still.
                Game.Hit(Key.Space, frames: 30);
                Assert.Equal(energy, Field.EnergyBar.Current);
                Game.Click(pause.ResumeBtn);
                break;
            case Cut.OneMoreChance:
                Lose();
                Continue();
                break;
            case Cut.Restart:
                Game.Click(PauseByKey().ReplayBtn);
                Game.Confirm();
                // An advert may hold the runtime after a restart, and play does not resume until
                // it is closed.
                if (Game.Runtime.IsHeld)
                    Game.CloseAdvert();
                break;
            case Cut.GameOver:
                Lose();
                Game.Click(Game.AwaitOffer().CloseBtn);
                Game.Click(Game.AwaitGameOver().RetryBtn);
                break;
            case Cut.Relaunch:
                Game.QuitAndResume();
                break;
            case Cut.RelaunchAtTheOffer:
                // The loss has to survive the relaunch: Continue waits for the offer, so it fails
                // if the resumed game does not make it again.
                Lose();
                Game.QuitAndResume();
                Continue();
                break;
        }
        Game.Until(() => Game.OpenScreens is [C.Scenes.Gameplay] && Game.IsShieldDown && Time.Scale == 1 && !Field.Gun.IsDead);
        // A restart or relaunch sets the spawners going, so they are held again here, once play
        // has really resumed.
        Game.HoldSpawners();
    }

    /// <summary>A click on the pause button would count as a gesture.</summary>
    Pause PauseByKey()
    {
        Game.Hit(Key.Escape);
        return Game.AwaitScreen<Pause>(C.Scenes.Pause);
    }

    /// <summary>Once no tornado flies past him, a block is on him before ice or vortex can hold it off.</summary>
    void Lose()
    {
        // The query is lazy, so each check below goes through the live effects anew and sees
        // tornadoes that were thrown meanwhile.
        var tornadoes = Field.EffectSpawner.Live.OfType<Wind1BotEffect>();
        Game.Until(() => !tornadoes.Any(wind => wind.Node.Position.Length() is > 0 and < 4));
        // This spot is about 0.64 from the centre, where he stands, so the block reaches him well
        // within the second allowed.
        Walker(-0.4f, 0.5f);
        Game.Until(() => Field.Gun.IsDead, seconds: 1);
    }

    void Continue()
    {
        // Exactly the price is added, so the offer can be paid whatever the balance was.
        G.ProfileService.AddCoin(C.GameConfig.Shop.OneMoreChangePayCoin, doPublish: true);
        Game.Click(Game.AwaitOffer().PayCoinBtn);
        Game.Until(() => Game.OpenScreens is [C.Scenes.Gameplay] && Time.Scale == 1);
        Game.Pass(1.1);
    }

    void AssertPlainPlay()
    {
        Game.Pass(3.5);
        // A target straight above him gives an angle of 90 degrees. The wait that follows lets
        // balls thrown in older directions leave, so a ball still off that line shows a leftover
        // of the power-up or attack.
        Game.AimAt(new(0, 4));
        Game.Pass(2.5);
        Assert.NotEmpty(Run.Balls);
        Assert.All(Run.Balls, ball => Assert.Equal(90, ball.Director.Angle(), 0.1));
        Assert.True(Field.Joystick.Node.Active && Field.AimSupport.Node.Active);
        Assert.All(Field.BattleField.GetAllBlocks(), block => Assert.True(block.BlockMove.Active && block.Enable));
        Assert.DoesNotContain(Field.EffectSpawner.Live, effect => effect is WindEffect or LightingEffect or FreezeHitEffect);
        Assert.False(Field.BattleField.IsSpecialAttack || Field.SpecialAttackOverlay.Node.Active);
        Assert.Equal(PowerUp.Type.NORMAL, Field.Gun.PowerUpType);

        // The spawners were only held by the driver: the run must have left them switched on.
        float[] before = Countdowns();
        Field.PowerUpItemsSpawner.Enabled = Field.UpgradeGunSpawner.Enabled = true;
        foreach (var spawner in Field.Field.AllBelow<BlockSpawner>())
            spawner.Enabled = true;
        int waves = Field.BlockSpawnerHolder.GetTurnCountBlockSpawner();
        // The next wave of blocks serves as the clock, and its arrival also proves that the block
        // spawners run.
        Game.Until(() => Field.BlockSpawnerHolder.GetTurnCountBlockSpawner() > waves, seconds: 15);
        // Enabled is the driver's switch, while a freeze has one of its own. A countdown that has
        // not moved is therefore still frozen by the run.
        Assert.All(before.Zip(Countdowns()), pair => Assert.NotEqual(pair.First, pair.Second));

        float[] Countdowns() =>
            [Field.PowerUpItemsSpawner.GameData.CoolDownInSeconds, Field.UpgradeGunSpawner.GameData.CoolDownInSeconds];
    }
}

/*
 * Each test here starts its own run, shoots down an item placed at Spot to set its effect going,
 * and then advances game time to moments just before and just after the effect should end.
 * Freezing is read from block positions and the ice clip, the double throw from health on the far
 * side, and fire from health, the flame component and its sound. Most runs hold the spawners so
 * that only placed blocks are on the field; the two tests that watch the wave count leave them
 * running. The disposable driver ends each run with its test.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes;
using Kestrovar.Utils;

namespace Kestrovar.Tests;

/// <summary>The freezing wind, the double throw and the fire breath.</summary>
public class TimedPowerUpTests
{
    /// <summary>
    /// Items lie at (3, 0). The double-throw test mirrors this to (-4.5, 0), directly opposite, so
    /// a hit there needs the second ball.
    /// </summary>
    static readonly Vector2 Spot = new(3, 0);

    [Fact]
    public void TheWindFreezesEveryBlockAndEveryLatecomerUntilItDrops()
    {
        using var game = GameDriver.StartRun(Player.Regular.WithQuest("Easy05").WithQuest("Medium04"), spawners: false);
        var walker = game.PlaceBlock(new(-5, 7), 50, Block.Type.RiceBall_3, walks: true);

        game.ShootDown(game.PlaceItem(PowerUp.Type.FREEZE_WIND, Spot));
        // Placed after the wind has started, so it has to be frozen on arrival; the walker was
        // already there when the item opened.
        var latecomer = game.PlaceBlock(new(2, 8), 50, Block.Type.Spiral_Run, walks: true);
        game.Step();
        var frozenAt = Places();
        // With a duration of D, this checks at about D - 0.1, the next pass reaches D + 0.1, where
        // the closing ice clip plays, and the last reaches D + 0.6, where both blocks have moved
        // and the ice is gone.
        game.Pass(G.DataService.GetFreezeDuration() - 0.1);
        Assert.Equal(frozenAt, Places());
        Assert.Equal(["freeze_riceball3_duration2", "freeze_square_duration2"], [IceOn(walker), IceOn(latecomer)]);
        Assert.Equal("FREEZE_WIND", TrackingManager.PowerUp);
        Assert.Equal([1, 2], new[] { "Easy05", "Medium04" }.Select(G.ProfileService.GetProgressScoreByID));

        game.Pass(0.2);
        Assert.Equal("freeze_riceball3_duration3", IceOn(walker));
        game.Pass(0.5);
        // An empty intersection means that neither block stands at either of the frozen positions,
        // so both have moved.
        Assert.Empty(frozenAt.Intersect(Places()));
        Assert.Equal(["", ""], [IceOn(walker), IceOn(latecomer)]);
        Assert.Equal("N/A", TrackingManager.PowerUp);

        // Builds a new array at each call, so frozenAt keeps the old positions for comparison with
        // later ones.
        Vector2[] Places() => [walker.Node.Position, latecomer.Node.Position];
        // SingleOrDefault throws if a block carries two freeze effects, so this also checks that
        // ice is not doubled. No effect, or no clip, reads as an empty string.
        static string IceOn(Block block) => block.Node.AllBelow<FreezeHitEffect>().SingleOrDefault()?.Rig.ClipOn() ?? "";
    }

    [Fact]
    public void NoWaveComesWhileTheWindBlows()
    {
        using var game = GameDriver.StartRun();
        var waves = game.Field.BlockSpawnerHolder;
        game.ShootDown(game.PlaceItem(PowerUp.Type.FREEZE_WIND, Spot));
        // Read only once the wind blows, so a wave that came before it does not count against the
        // test.
        int turn = waves.GetTurnCountBlockSpawner();

        // A new wind comes every 2 seconds, which keeps the freeze going for some 10 seconds while
        // the spawners are enabled.
        for (int i = 0; i < 5; i++)
        {
            game.Pass(2);
            game.ShootDown(game.PlaceItem(PowerUp.Type.FREEZE_WIND, Spot));
        }

        Assert.Equal(turn, waves.GetTurnCountBlockSpawner());
        // Waves must come again once the last wind drops; without this, a spawner that had stopped
        // for good would pass.
        game.Until(() => waves.GetTurnCountBlockSpawner() > turn);
    }

    [Fact]
    public void ADoubleThrowHitsBehindHimAndASecondOneOnlyRefillsIt()
    {
        using var game = GameDriver.StartRun(Player.Regular.WithQuest("Medium11").WithQuest("Hard08"), spawners: false);
        var behind = game.PlaceBlock(-Spot * 1.5f, health: 9);
        var gun = game.Field.Gun;

        game.ShootDown(game.PlaceItem(PowerUp.Type.DOUBLE_THROW, Spot));
        game.Pass(2);
        Assert.True(behind.Health.IsDead);

        game.ShootDown(game.PlaceItem(PowerUp.Type.DOUBLE_THROW, Spot));
        // The first throw is 2 seconds old when the second item opens, so this moment is D + 1.9
        // after the first and D - 0.1 after the second. The effect is still on only if the second
        // restarted the time. Both quests stay at 1 after two items.
        game.Pass(G.DataService.GetDoubleThrowDuration() - 0.1);
        Assert.Equal(PowerUp.Type.DOUBLE_THROW, gun.PowerUpType);
        Assert.Equal([1, 1], new[] { "Medium11", "Hard08" }.Select(G.ProfileService.GetProgressScoreByID));

        game.Pass(1);
        // Placed 0.9 seconds after the refilled effect should have ended, so a loss of health
        // would mean that balls still fly backwards.
        var safe = game.PlaceBlock(-Spot * 1.5f, health: 9);
        game.Pass(1.5);
        Assert.Equal(9, safe.Health.Current);
    }

    [Fact]
    public void TheFireFollowsTheAimAndBurnsInPlaceOfThrowingForFourSeconds()
    {
        using var game = GameDriver.StartRun(Player.Regular.WithQuest("Medium05"), spawners: false);
        var near = game.PlaceBlock(new(0, 4), health: 100);
        var weak = game.PlaceBlock(new(1, 6.5f), health: 5, Block.Type.Salmon);
        var aside = game.PlaceBlock(new(-2.8f, 5), health: 100);
        int throws = 0;

        game.ShootDown(game.PlaceItem(PowerUp.Type.FIRE_BREATH, Spot));
        // Subscribed after the item is open, so the shots that opened it are not counted as
        // throws.
        game.Field.Gun.Shoot += () => throws++;
        game.AimAt(near.Node.Position);
        game.Pass(1.1);
        Assert.Equal(100 - 3 - 5, near.Health.Current);
        Assert.True(weak.Health.IsDead);
        Assert.Equal(1, G.ProfileService.GetProgressScoreByID("Medium05"));

        game.AimAt(Spot);
        // Brings the fire to 3.8 seconds: no ball thrown yet, and near still at 92 because the
        // flame has turned away from it. The next 0.7 seconds pass the four-second end, and
        // throwing resumes.
        game.Pass(2.7);
        Assert.Equal([92, 100, 0], [near.Health.Current, aside.Health.Current, throws]);

        game.Pass(0.7);
        Assert.True(throws > 0);
        Assert.Empty(game.All<FireBreathAttack>());
        Assert.DoesNotContain("fire_breath", game.Audio.Audible);
    }

    [Fact]
    public void ABlockThatIsStillInTheFireWhenItEndsStopsBurning()
    {
        using var game = GameDriver.StartRun(spawners: false);
        var block = game.PlaceBlock(Spot * 2, health: 500);
        game.ShootDown(game.PlaceItem(PowerUp.Type.FIRE_BREATH, Spot));
        // With the gun off, the health lost comes from the flame. The block stays in it to the
        // end, so the equal reading a second later shows that the burning stopped with the fire.
        game.Field.Gun.SetEnable(false);

        game.Pass(4.1);
        int left = block.Health.Current;
        game.Pass(1);

        Assert.InRange(left, 470, 480);
        Assert.Equal(left, block.Health.Current);
    }

    [Fact]
    public void NeitherAThawNorTheFireDisturbsASpecialAttackThatIsWaitingToBegin()
    {
        using var game = GameDriver.StartRun();
        var walker = game.PlaceBlock(new(-5, 7), 50, walks: true);
        game.ShootDown(game.PlaceItem(PowerUp.Type.FREEZE_WIND, Spot));
        game.ShootDown(game.PlaceItem(PowerUp.Type.FIRE_BREATH, Spot));
        // Taken while the wind holds the field still. Both values must be the same after 15
        // seconds of waiting, though the fire's four seconds would have run out by then.
        var before = (game.Field.BlockSpawnerHolder.GetTurnCountBlockSpawner(), walker.Node.Position);

        game.ReadyAttack();
        Assert.Empty(game.All<FireBreathAttack>());
        Assert.DoesNotContain("fire_breath", game.Audio.Audible);
        game.Pass(15);

        Assert.Equal(before, (game.Field.BlockSpawnerHolder.GetTurnCountBlockSpawner(), walker.Node.Position));
    }

    [Theory]
    [InlineData(PowerUp.Type.FREEZE_WIND)]
    [InlineData(PowerUp.Type.DOUBLE_THROW)]
    [InlineData(PowerUp.Type.FIRE_BREATH)]
    public void NothingOfAPowerUpOutlastsARestart(PowerUp.Type kind)
    {
        using var game = GameDriver.StartRun(spawners: false);
        game.ShootDown(game.PlaceItem(kind, Spot));
        game.Pass(0.5);

        // Resets when the effect is only half a second old, so its end is still to come in the new
        // run.
        game.The<GameplayController>().resetGame(startOver: false);
        // One block tests several leftovers: moving below 6 rules out a freeze, and full health
        // rules out burning and stray hits.
        var block = game.PlaceBlock(new(0, 6), health: 50, walks: true);
        game.Pass(2.5);

        Assert.Equal(50, block.Health.Current);
        Assert.True(block.Node.Position.Y < 6);
        Assert.NotEmpty(game.The<GameplayController>().Balls);
        Assert.Empty(game.All<FireBreathAttack>());
        Assert.DoesNotContain("fire_breath", game.Audio.Audible);
    }
}

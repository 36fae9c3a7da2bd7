/*
 * Stages runs with the spawners off, places blocks by hand and photographs what befalls them. Each
 * method boots a game of its own, plays on until a block reaches the wanted state, then lets a
 * moment pass before the album takes the picture. The driver is disposed when its method ends, so
 * nothing carries over between the two.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Playtest;

/// <summary>What blocks do, and what is done to them.</summary>
static class BlockStops
{
    public static void BlockTricks(Album album)
    {
        using var game = GameDriver.StartRun(spawners: false);
        game.PlaceBlock(new(-4, 7), 24, Block.Type.Invisible, walks: true);
        game.PlaceBlock(new(7, 0), 18, Block.Type.Teleport, walks: true);
        var egg = game.PlaceBlock(new(4, 8), 30, Block.Type.Split, walks: true);
        game.PlaceBlock(new(-5, -5), 12, Block.Type.Spiral_Run);
        var bear = game.PlaceBlock(new(0, -5), 130, Block.Type.Absorb);

        // Waiting on the split itself, not for a fixed time, keeps the picture in step with it:
        // the 0.4 seconds count from the split.
        game.Until(() => egg.Node.Require<BlockSplit>().HasSplit);
        game.Pass(0.4);
        album.Take(game, "BlockTricks");
        game.Until(() => bear.Health.IsDead);
        game.Pass(0.2);
        album.Take(game, "GummyBearBursts");
    }

    public static void BlockFates(Album album)
    {
        using var game = GameDriver.StartRun(spawners: false);
        var field = game.Field.BattleField;
        foreach (var (i, type) in Enum.GetValues<Block.Type>().Index())
            game.PlaceBlock(Vectors.FromAngle(33 * i) * new Vector2(5.2f, 7.5f), 108, type);
        var close = game.PlaceBlock(new(2.2f, 1), 40);
        game.AimAt(close.Node.Position);
        game.Pass(1);
        // Read after the first second of aiming, so only a hit that lands later can end the wait
        // below.
        int before = close.Health.Current;
        game.Until(() => close.Health.Current < before);
        field.UseSpecialAttack(true);
        game.Step(3);
        album.Take(game, "BlockHit");

        field.UseSpecialAttack(false);
        field.UsePowerUp(true, PowerUp.Type.FREEZE_WIND);
        game.Pass(0.6);
        album.Take(game, "BlocksFrozen");

        field.RemoveBlocksIn(Screen.View);
        game.Pass(0.2);
        album.Take(game, "BlocksBursting");
    }
}

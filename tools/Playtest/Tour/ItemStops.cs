/*
 * Photographs power-up items, coins and the chest, both waiting on the field and after they are
 * shot down. The stops share a quiet field from Yard, a run with no spawners that has settled for
 * half a second. The power-up stops place their blocks first and then call SetOff, which puts the
 * item at Spot and shoots it down, so the blocks are there when the effect starts. The waits that
 * follow choose the moment of the effect that is pictured.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Playtest;

/// <summary>The items, and what each does when it is shot down.</summary>
static class ItemStops
{
    static readonly Vector2 Spot = new(3, 4);

    public static void Items(Album album)
    {
        using var game = Yard();
        // Skips the first value of the enum, then spaces the items 72 degrees apart: 18, 90, 162,
        // 234 and 306 for five kinds. Health rises from 5 by one for each.
        foreach (var (i, kind) in Enum.GetValues<PowerUp.Type>().Skip(1).Index())
            game.PlaceItem(kind, Vectors.FromAngle(18 + 72 * i) * 4.4f, health: 5 + i);
        game.Pass(0.8);
        album.Take(game, "Items");
    }

    /// <summary>The blast takes the three blocks that it covers, and spares the one just beyond its edge.</summary>
    public static void PowerUpBomb(Album album)
    {
        using var game = Yard();
        // The centres lie about 2.3, 2.6, 2.5 and 3.3 from Spot, so the last is the one to be
        // spared. Changing an offset or the reach of the blast can upset that split.
        foreach (var offset in (Vector2[])[new(-2.2f, 0.6f), new(0, 2.6f), new(2.2f, -1.2f), new(-2.3f, 2.3f)])
            game.PlaceBlock(Spot + offset, health: 40, Block.Type.Salmon);
        SetOff(game, PowerUp.Type.BOMB, seconds: 0.57);
        album.Take(game, "PowerUpBomb");
    }

    public static void PowerUpFreezingWind(Album album)
    {
        using var game = Yard();
        foreach (var (i, type) in Enum.GetValues<Block.Type>().Index())
            game.PlaceBlock(Vectors.FromAngle(29 * i + 85) * new Vector2(5.4f, 8), health: 30 + i, type, walks: true);
        SetOff(game, PowerUp.Type.FREEZE_WIND, seconds: 0.4);
        album.Take(game, "PowerUpFreezingWind");
    }

    public static void PowerUpDoubleThrow(Album album)
    {
        using var game = Yard();
        // The two blocks stand at (5.4, 7.2) and (-5.4, -7.2), on opposite sides of the centre.
        game.PlaceBlock(Spot * 1.8f, health: 30);
        game.PlaceBlock(Spot * -1.8f, health: 30, Block.Type.RiceBall_2);
        SetOff(game, PowerUp.Type.DOUBLE_THROW, seconds: 0.3);
        album.Take(game, "PowerUpDoubleThrowTaken");
        game.Pass(1);
        album.Take(game, "PowerUpDoubleThrow");
    }

    public static void PowerUpFireBreath(Album album)
    {
        using var game = Yard();
        foreach (var place in (Vector2[])[new(2, 5.8f), new(5, 4.4f), new(5.4f, 1.9f), new(5.1f, 6.8f)])
            game.PlaceBlock(place, health: 30, Block.Type.Salmon);
        SetOff(game, PowerUp.Type.FIRE_BREATH, seconds: 0.4);
        album.Take(game, "PowerUpFireBreathTaken");
        game.Pass(1);
        album.Take(game, "PowerUpFireBreath");
    }

    public static void PowerUpLevelUp(Album album)
    {
        using var game = Yard();
        SetOff(game, PowerUp.Type.LEVEL_UP, seconds: 0.45);
        album.Take(game, "PowerUpLevelUpFlight");
        game.Pass(0.4);
        album.Take(game, "PowerUpLevelUp");
    }

    public static void Coins(Album album)
    {
        using var game = Yard();
        Block[] blocks = [.. Enumerable.Range(0, 4).Select(i => game.PlaceBlock(Vectors.FromAngle(40 - 80 * i) * 5, health: 2))];
        // A block may already carry a coin when it is placed, so only those without one are given
        // it. All four then have coins, and shooting two leaves two still marked.
        foreach (var block in blocks.Where(block => !BlockMark.IsOnBlock<BlockCoin>(block.Node)))
            game.Field.Coin.AddCoinEffectToBlock(block);
        game.ShootDown(blocks[0]);
        game.ShootDown(blocks[1]);
        game.Pass(0.65);
        album.Take(game, "Coins");
    }

    public static void Chest(Album album)
    {
        using var game = Yard();
        var chest = game.LureChest();
        // The aim is set again at each check, so it follows the chest if it moves, until the coin
        // count reaches 5.
        game.Until(() =>
        {
            game.AimAt(chest.Node.Position);
            return game.Field.Coin.Current >= 5;
        });
        game.Pass(0.1);
        album.Take(game, "Chest");
        game.ShootDown(chest);
        game.Pass(1.6);
        album.Take(game, "ChestOpened");
    }

    /// <summary>
    /// The caller owns the returned driver and must dispose of it, as the stops do with using.
    /// </summary>
    static GameDriver Yard()
    {
        var game = GameDriver.StartRun(spawners: false);
        game.Pass(0.5);
        return game;
    }

    /// <summary>
    /// The seconds count from the moment ShootDown returns, not from when the item is placed.
    /// </summary>
    static void SetOff(GameDriver game, PowerUp.Type kind, double seconds)
    {
        game.ShootDown(game.PlaceItem(kind, Spot));
        game.Pass(seconds);
    }
}

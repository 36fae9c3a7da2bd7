using Kestrovar.Gameplay.Components;

namespace Kestrovar.Driver;

// Putting items on the field without waiting for their spawners.
public partial class GameDriver
{
    /// <summary>A power-up item or a gun upgrade, as a saved run would bring it.</summary>
    public FieldItem PlaceItem(PowerUp.Type kind, Vector2 position, int health = 1)
    {
        if (kind == PowerUp.Type.LEVEL_UP)
        {
            var upgrades = Field.UpgradeGunSpawner.GameData;
            upgrades.ActiveUpgradeGun =
                [new() { Position = position, Health = health, Amount = G.DataService.GetLevelUpFirerate() }];
            Field.UpgradeGunSpawner.LoadData(upgrades);
            return All<UpgradeGun>().Last();
        }

        var items = Field.PowerUpItemsSpawner.GameData;
        items.ActivePowerUpItems = [new() { Type = (int)kind, Position = position, Health = health }];
        Field.PowerUpItemsSpawner.LoadData(items);
        return All<PowerUp>().Last();
    }

    /// <summary>Follows a block or an item with the mouse until the ninja has brought it down.</summary>
    public void ShootDown(IBattleObject target)
    {
        var node = target.Destroyer.Node;
        var health = node.Require<Health>();
        Until(() =>
        {
            if (!health.IsDead)
                AimAt(node.Position);
            return health.IsDead;
        }, 60, $"{node.Name} is shot down");
    }

    /// <summary>Has worthless blocks die, all within one frame, until the chest comes.</summary>
    public RewardBox LureChest()
    {
        var field = Field;
        field.Coin.IsLoadingSaved = true;
        for (int kills = 0; kills < 1000 && !All<RewardBox>().Any(); kills++)
        {
            var block = field.PoolOf(Block.Type.Sushi).Spawn();
            block.init(Vector2.One, 0, 0);
            field.BattleField.Add(block);
            block.Destroyer.DoDestroy();
        }
        field.Coin.IsLoadingSaved = false;
        return The<RewardBox>();
    }
}

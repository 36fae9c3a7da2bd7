/*
 * Builds the coins and gun upgrades in one step, the power-ups and the chest in another.
 * BuildCoinsAndUpgrades must run first, because the chest spawner takes Coin in its constructor
 * and would otherwise be given null. The gun, battle field and effect spawner must exist before
 * either step.
 */
using Kestrovar.IoC.Factories;
using Kestrovar.UI;

namespace Kestrovar.Gameplay.Components;

// What a run has to give: coins, gun upgrades, power-ups and the chest.
public sealed partial class Wiring
{
    public Coin Coin { get; private set; } = null!;
    public UpgradeGunSpawner UpgradeGunSpawner { get; private set; } = null!;
    public PowerUpItemsSpawner PowerUpItemsSpawner { get; private set; } = null!;
    public RewardBoxSpawner RewardBoxSpawner { get; private set; } = null!;

    /// <summary>The part that the tutorial has too.</summary>
    public void BuildCoinsAndUpgrades(CoinPanel coinPanel)
    {
        Coin = Field.Child("Coin").Attach(new Coin(BattleField, EffectSpawner, Gun) { CoinPanel = coinPanel });
        UpgradeGunSpawner = Field.Child("Upgrades").Attach(new UpgradeGunSpawner(ItemTemplates.Upgrades, BattleField));
    }

    public void BuildPowerUpsAndChest()
    {
        // Fire goes into the same factory that the special-attack controller is given.
        SpecialAttackFactory.Construct(new AttackItem(AttackType.FIRE, ItemTemplates.FireCone(EffectSpawner)));
        // The initializer runs before Attach, so the spawner has its factories by the time it
        // joins the node.
        PowerUpItemsSpawner = Field.Child("PowerUps").Attach(new PowerUpItemsSpawner(BattleField)
        {
            BombFactory = ItemTemplates.Bombs(Gun),
            DoubleThrowFactory = ItemTemplates.DoubleThrows,
            FreezingWindFactory = ItemTemplates.FreezingWinds,
            FireBreathFactory = ItemTemplates.FireBreaths,
        });
        RewardBoxSpawner = Field.Child("Chest").Attach(new RewardBoxSpawner(BattleField, Coin)
        {
            Paths = ChestTemplate.Paths,
            RewardBoxFactory = ChestTemplate.Factory(this),
            EffectRoot = Canvas,
        });
    }
}

/*
 * Turns the player's ranks and levels, held by the profile service, into effect strengths and
 * upgrade prices. Each strength is a configured base plus a per-level addition times the steps
 * above level 1. Levels are first summed over the lower ranks by TotalLevel, so a rise in rank
 * keeps what was gained before. An id that is in no table adds nothing and costs 0.
 */
using static Kestrovar.C.GameConfig.PowerUpConfig;

namespace Kestrovar.Data;

// What the player's upgrades are worth, and what the next ones cost.
public sealed partial class DataService
{
    public float LevelupFirerateAdditionPerLevel => additionPerLevel(LevelUp.ID);
    public float FireBreathDamageAdditionPerLevel => additionPerLevel(FireBreath.ID);
    public float DoubleThrowDurationAdditionPerLevel => additionPerLevel(DoubleThrow.ID);
    public float BombRadiusAdditionPerLevel => additionPerLevel(Bomb.ID);
    public float FreezeDurationAdditionPerLevel => additionPerLevel(Freeze.ID);

    public float GetFirebreathDamage() => FireBreath.Damage + bonus(FireBreath.ID);

    /// <summary>The damage of each further tick while a block stays in the flame.</summary>
    public float GetFirebreathDamageFrequency() => FireBreath.DamagePerTimeFrequence + bonus(FireBreath.ID);

    public float GetBombSize() => Bomb.Size + bonus(Bomb.ID);

    public float GetFreezeDuration() => Freeze.Duration + bonus(Freeze.ID);

    public float GetLevelUpFirerate() => LevelUp.Firerate + bonus(LevelUp.ID);

    public float GetDoubleThrowDuration() => DoubleThrow.Duration + bonus(DoubleThrow.ID);

    public float GetKatanaDamage()
    {
        var profile = G.ProfileService;
        var katana = profile.GetCurrentKatana();
        var level = katana.TotalLevel(profile.GetCurrentRankKatana(katana.Id), profile.GetCurrentLevelKatana(katana.Id));
        // The base damage belongs to total level 1. With 5 levels in rank 1, rank 2 level 3 is
        // total level 8 and adds seven increases.
        return katana.Damage + (level - 1) * katana.DamageIncreasePerLevel;
    }

    public int GetPriceUpgradePowerUp(string id)
    {
        var (rank, level) = (G.ProfileService.GetCurrentRankPowerUp(id), G.ProfileService.GetCurrentLevelPowerUp(id));
        return GetPowerUpDataByID(id)?.UpgradePrice(rank, level) ?? 0;
    }

    public int GetPriceUpgradeKatana(string id)
    {
        var (rank, level) = (G.ProfileService.GetCurrentRankKatana(id), G.ProfileService.GetCurrentLevelKatana(id));
        // Katana levels start at 1, so the first upgrade of a rank costs its bare base price;
        // power-ups pass their level unreduced. With base 100 and multiplier 1.5, level 2 costs
        // 150 for a katana and 225 for a power-up.
        return GetKatanaDataById(id)?.UpgradePrice(rank, level - 1) ?? 0;
    }

    float additionPerLevel(string id) => GetPowerUpDataByID(id)?.PowerAdditionPerLevel ?? 0;

    // The base values are those of level 1, so a power-up that was never upgraded is one step below them.
    float bonus(string id) => additionPerLevel(id) * (claculatorLevelPowerup(id) - 1);

    /// <summary>
    /// Gives 0 for an unknown id as well as for a rank below 1.
    /// </summary>
    int claculatorLevelPowerup(string id) => GetPowerUpDataByID(id)
        ?.TotalLevel(G.ProfileService.GetCurrentRankPowerUp(id), G.ProfileService.GetCurrentLevelPowerUp(id)) ?? 0;
}

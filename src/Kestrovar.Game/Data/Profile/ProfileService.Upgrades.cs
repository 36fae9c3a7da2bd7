/*
 * Keeps a level and a rank for each power-up and katana in the profile, sells upgrades for coins
 * and converts levels from the older scale. Reads by id first check the id's prefix, then look in
 * the profile. A purchase checks the item, takes the coins and moves it up one step. A conversion
 * replays the old level as a number of such steps, so both paths share the same rank rollover and
 * the same top limit.
 */
using Kestrovar.Data;
using Kestrovar.Utils;
using static Kestrovar.C.GameConfig.PowerUpConfig;

namespace Kestrovar.Profile;

// The levels and ranks of the power-ups and the katanas.
public sealed partial class ProfileService
{
    public int CurrentDoubleThrowLevel => _profile.PowerUpSystemData.DoubleThrowLevel;
    public int CurrentLevelUpLevel => _profile.PowerUpSystemData.LevelUpLevel;
    public int CurrentFreezeLevel => _profile.PowerUpSystemData.FreezeLevel;
    public int CurrentBombLevel => _profile.PowerUpSystemData.BombLevel;
    public int CurrentFireBreathLevel => _profile.PowerUpSystemData.FireBreathLevel;

    public int CurrentDoubleThrowRank => _profile.PowerUpRankSystemData.DoubleThrowRank;
    public int CurrentLevelUpRank => _profile.PowerUpRankSystemData.LevelUpRank;
    public int CurrentFreezeRank => _profile.PowerUpRankSystemData.FreezeRank;
    public int CurrentBombRank => _profile.PowerUpRankSystemData.BombRank;
    public int CurrentFireBreathRank => _profile.PowerUpRankSystemData.FireBreathRank;

    public int BasicKatanaLevel => _profile.KatanaSystemData.BasicKatanaLevel;
    public int AdvancedKatanaLevel => _profile.KatanaSystemData.AdvancedKatanaLevel;
    public int Lighting1KatanaLevel => _profile.KatanaSystemData.Lighting1KatanaLevel;
    public int Lighting2KatanaLevel => _profile.KatanaSystemData.Lighting2KatanaLevel;
    public int Wind1KatanaLevel => _profile.KatanaSystemData.Wind1KatanaLevel;
    public int Wind2KatanaLevel => _profile.KatanaSystemData.Wind2KatanaLevel;

    public int BasicKatanaRank => _profile.KatanaRankSystemData.BasicKatanaRank;
    public int AdvancedKatanaRank => _profile.KatanaRankSystemData.AdvancedKatanaRank;
    public int Lighting1KatanaRank => _profile.KatanaRankSystemData.Lighting1KatanaRank;
    public int Lighting2KatanaRank => _profile.KatanaRankSystemData.Lighting2KatanaRank;
    public int Wind1KatanaRank => _profile.KatanaRankSystemData.Wind1KatanaRank;
    public int Wind2KatanaRank => _profile.KatanaRankSystemData.Wind2KatanaRank;

    public int GetCurrentLevelPowerUp(string id) => _profile.LevelOf(ofKind("pw", id));

    public int GetCurrentRankPowerUp(string id) => _profile.RankOf(ofKind("pw", id));

    public int GetCurrentLevelKatana(string id) => _profile.LevelOf(ofKind("ktn", id));

    public int GetCurrentRankKatana(string id) => _profile.RankOf(ofKind("ktn", id));

    public void UpgradePowerUp(string id, int price) => upgrade(G.DataService.GetPowerUpDataByID(id), id, price);

    public void UpgradeKatana(string id, int price) => upgrade(G.DataService.GetKatanaDataById(id), id, price);

    /// <summary>Gives a profile from before there were ranks the levels that have the effect it paid for.</summary>
    public void ConvertLevelPowerupFromOldSystemToNewSystemUpgrade()
    {
        if (!beginConversion(C.PlayerPrefKeys.ConvertLevelPowerUp))
            return;

        (string Id, float OldStep)[] oldSteps =
        [
            (DoubleThrow.ID, DoubleThrow.OldDurationAdditionPerLevel),
            (LevelUp.ID, LevelUp.OldFirerateAdditionPerLevel),
            (Freeze.ID, Freeze.OldDurationAdditionPerLevel),
            (Bomb.ID, Bomb.OldRadiusAdditionPerLevel),
            (FireBreath.ID, FireBreath.OldDamageAdditionPerLevel),
        ];
        foreach (var (id, oldStep) in oldSteps)
            if (G.DataService.GetPowerUpDataByID(id) is { } powerUp)
                convertLevel(powerUp, oldStep, powerUp.PowerAdditionPerLevel);
    }

    /// <inheritdoc cref="ConvertLevelPowerupFromOldSystemToNewSystemUpgrade"/>
    public void ConvertLevelKatanaFromOldSystemToNewSystemUpgrade()
    {
        if (!beginConversion(C.PlayerPrefKeys.ConvertLevelKatana))
            return;

        foreach (var katana in G.DataService.Katanas)
            if (katana.Id != DojoItem.ComingSoonId)
                convertLevel(katana, oldStep: 1, katana.DamageIncreasePerLevel);
    }

    /// <summary>
    /// Power-ups and katanas share one lookup in the profile, so the prefix check stops an id of
    /// one kind from being read as the other: a "ktn" id given to GetCurrentLevelPowerUp throws, as
    /// does null.
    /// </summary>
    static string ofKind(string prefix, string? id) => id != null && id.StartsWith(prefix, StringComparison.Ordinal)
        ? id
        : throw new InvalidOperationException($"\"{id}\" is not of the kind \"{prefix}\".");

    void upgrade(UpgradableItem? item, string id, int price)
    {
        if (item == null || isAtTop(item))
            throw new InvalidOperationException($"\"{id}\" cannot be upgraded.");
        // Throws when the coins fall short, before the level is touched, so a refused purchase
        // changes nothing.
        ConsumeCoin(price);
        levelUp(item);
        saveLater();
    }

    bool isAtTop(UpgradableItem item) => item.IsAtTop(_profile.RankOf(item.Id), _profile.LevelOf(item.Id));

    /// <summary>
    /// Callers must rule out the top first. Ranks count from 1, hence the index rank - 1. If the
    /// first rank holds 5 levels, rank 1 level 4 becomes level 5, and the next step gives rank 2
    /// level 1.
    /// </summary>
    void levelUp(UpgradableItem item)
    {
        // Both are references into the profile, so the assignments below change it directly;
        // asking for a save is left to the caller.
        ref var level = ref _profile.LevelOf(item.Id);
        ref var rank = ref _profile.RankOf(item.Id);
        if (++level > item.LevelEachRank[rank - 1])
            (rank, level) = (rank + 1, 1);
    }

    // A first launch marks both conversions as done, so only an older installation is ever converted.
    bool beginConversion(string doneKey)
    {
        if (Prefs.GetInt(C.PlayerPrefKeys.FirstTimeLaunch) != 1 || Prefs.GetInt(doneKey) != 0)
            return false;
        // Marked before the levels change, since a second pass would scale converted levels again.
        Prefs.SetInt(doneKey, 1);
        saveLater();
        return true;
    }

    void convertLevel(UpgradableItem item, float oldStep, float newStep)
    {
        ref var level = ref _profile.LevelOf(item.Id);
        if (level < 2)
            return;

        // Must be worked out before the loop resets the level, which is a reference into the
        // profile.
        var steps = calculatorNewLevelOfNewSystemUpgrade(level, oldStep, newStep);
        // Climbs from level 0 in the current rank and drops the steps left over at the top. With 8
        // steps and 5 levels in rank 1, it ends at rank 2 level 3.
        for (level = 0; steps > 0 && !isAtTop(item); steps--)
            levelUp(item);
    }

    /// <summary>
    /// Divides the whole old effect by the new step: level 3 at 2 per level is 6, which takes 4
    /// steps of 1.5.
    /// </summary>
    static int calculatorNewLevelOfNewSystemUpgrade(
        int oldLevel, float oldValueAdditionPerLevel, float newValueAdditonPerLevel) =>
        MathHelper.RoundToInt(oldLevel * oldValueAdditionPerLevel / newValueAdditonPerLevel);
}

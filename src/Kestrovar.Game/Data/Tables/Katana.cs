/*
 * Adds a katana's combat values and looks to the rank ladder that it inherits, all read once from
 * its table row.
 */
using static Kestrovar.JsonObjectExtensions;

namespace Kestrovar.Data;

/// <summary>A katana: the special attack that it gives, and how hard that hits.</summary>
public sealed class Katana(object? jsonObj) : UpgradableItem(jsonObj)
{
    public float Damage { get; } = jsonObj.parseJsonFloat("damage");
    /// <summary>
    /// Added for each total level above the first: damage 10 with 2 per level gives 16 at total
    /// level 4.
    /// </summary>
    public float DamageIncreasePerLevel { get; } = jsonObj.parseJsonFloat("damage_increase_per_level");
    public int Size { get; } = jsonObj.parseJsonInt("size");
    public string AttachmentNames { get; } = jsonObj.parseJsonString("attachment_names");
    public string SkinName { get; } = jsonObj.parseJsonString("skin_name");
    public IReadOnlyList<int> UpgradePrices { get; } = jsonObj.requireJsonObjList("upgrade_prices", intOf);
}

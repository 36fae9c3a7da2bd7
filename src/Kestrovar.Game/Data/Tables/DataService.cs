/*
 * Reads the configuration tables into typed lists and objects and answers lookups by id. Init is a
 * coroutine that must run to its end before the lookups are used: until then the lists are empty
 * and the three single-document tables are null. Lookups scan a list and return the first match;
 * some throw on a missing id and others return null, so callers must know which they use.
 * CheckHiddenDojo later removes retired items from Characters and Katanas, after which their ids
 * are no longer found.
 */
using System.Collections;
using static Kestrovar.C;

namespace Kestrovar.Data;

/// <summary>The game's configuration: tables that are loaded once at start and only read afterwards.</summary>
public sealed partial class DataService
{
    public List<Character> Characters { get; private set; } = [];
    public List<Shuriken> Shurikens { get; private set; } = [];
    public List<Katana> Katanas { get; private set; } = [];
    public List<ShopItem> ShopItems { get; private set; } = [];
    public List<Enemy> Enemies { get; private set; } = [];
    public List<LocalNotification> LocalNotificationsData { get; private set; } = [];
    public List<PowerUp> PowerUps { get; private set; } = [];
    public List<CoinBag> CoinBags { get; private set; } = [];
    public Dictionary<string, string> Text { get; private set; } = [];

    // The bootstrap creates no other service before these are loaded.
    public Timeline Timeline { get; private set; } = null!;
    public StartupQuestPackage StartupQuestPackage { get; private set; } = null!;
    public RewardMilestoneData RewardMilestone { get; private set; } = null!;

    /// <summary>Loads one table a frame, so that the title screen keeps moving.</summary>
    public IEnumerator Init()
    {
        // Nothing is read while this array is built; each entry reads its table when it is called.
        // An entry replaces the whole property, so a list fetched before its step ran stays empty.
        Action[] steps =
        [
            () => Characters = Table.ReadList(ResourcePaths.Characters, row => new Character(row)),
            () => Shurikens = Table.ReadList(ResourcePaths.Shurikens, row => new Shuriken(row)),
            () => Katanas = Table.ReadList(ResourcePaths.Katanas, row => new Katana(row)),
            () => ShopItems = Table.ReadList(ResourcePaths.ShopItems, row => new ShopItem(row)),
            () => Timeline = Table.Read(ResourcePaths.Timeline, document => new Timeline(document)),
            () => Enemies = Table.ReadList(ResourcePaths.Enemies, row => new Enemy(row)),
            () => Text = Table.Read(ResourcePaths.Text, englishTexts),
            () => LocalNotificationsData = Table.ReadList(ResourcePaths.LocalNotifications, row => new LocalNotification(row)),
            () => PowerUps = Table.ReadList(ResourcePaths.PowerUps, row => new PowerUp(row)),
            () => CoinBags = Table.ReadList(ResourcePaths.CoinBags, row => new CoinBag(row)),
            () => StartupQuestPackage = Table.Read(ResourcePaths.StartupQuest, document => new StartupQuestPackage(document)),
            () => RewardMilestone = Table.Read(ResourcePaths.RewardMilestone, document => new RewardMilestoneData(document)),
        ];
        foreach (var step in steps)
        {
            // Yielding before the step lets a frame pass ahead of every table, the first included.
            // A table that cannot be read throws out of the coroutine here, and the later ones
            // stay unloaded.
            yield return null;
            step();
        }
        yield return Wait.EndOfFrame;
    }

    public Character GetCharacterDataById(string? id) => find(Characters, id) ?? throw noSuch("character", id);

    public Shuriken GetShurikenDataById(string? id) => find(Shurikens, id) ?? throw noSuch("shuriken", id);

    /// <summary>
    /// Returns null for an unknown id, unlike characters and shurikens; the price lookups rely on
    /// this to answer 0.
    /// </summary>
    public Katana? GetKatanaDataById(string? id) => find(Katanas, id);

    public PowerUp? GetPowerUpDataByID(string? id) => find(PowerUps, id);

    /// <summary>
    /// Shop items are not DojoItems and are keyed by BundleId, so the shared find cannot serve
    /// them.
    /// </summary>
    public ShopItem GetShopItemDataById(string id) =>
        ShopItems.Find(item => item.BundleId == id) ?? throw noSuch("shop item", id);

    public CoinBag GetCoinBagById(int id) => CoinBags.Find(bag => bag.Id == id) ?? throw noSuch("coin bag", id);

    // A plain loop: a run asks for the equipped items and for prices all the time, and must not allocate.
    static T? find<T>(List<T> table, string? id) where T : DojoItem
    {
        foreach (var item in table)
            if (item.Id == id)
                return item;
        return null;
    }

    static InvalidOperationException noSuch(string kind, object? id) => new($"There is no {kind} \"{id}\".");

    /// <summary>
    /// Keeps only the texts under "en". If that entry is not an object the exception reaches
    /// Table.Read, which rethrows it with the table's path.
    /// </summary>
    static Dictionary<string, string> englishTexts(object document) =>
        document.parseJsonKey("en") is IDictionary<string, object?> texts
            ? texts.ToDictionary(entry => entry.Key, entry => JsonObjectExtensions.textOf(entry.Value))
            : throw new KeyNotFoundException("The object \"en\" is missing.");
}

/*
 * Deals advert cards from three piles, each filled in random order when it runs out. Next goes
 * round the piles by a running count, and NextTip draws from the same tips pile without moving
 * that count.
 */
using Kestrovar.Data;
using static Kestrovar.Utils.TextHelper;

namespace Kestrovar.LocalServices;

/// <summary>Deals the cards: in turn something from the dojo, an enemy and a tip, none twice until its pile is used up.</summary>
sealed class CardDeck
{
    // Not the game's generator: a run must not turn out differently for the adverts shown before it.
    readonly Random _random = new(Host.Seed ?? Environment.TickCount);
    readonly Queue<Card> _wares = new();
    readonly Queue<Card> _enemies = new();
    readonly Queue<Card> _tips = new();
    int _dealt;

    /// <summary>
    /// Items with no price above zero are left out.
    /// </summary>
    public static IEnumerable<Card> Wares() =>
        from item in Enumerable.Concat<DojoItem>(G.DataService.Characters, G.DataService.Katanas)
        where item.Price > 0
        select new Card("advert_dojo", item.Name, item.Description, item.ImagePath);

    public static IEnumerable<Card> Enemies() =>
        G.DataService.Enemies.Select(enemy => new Card("advert_enemy", enemy.Name, enemy.Description, PortraitOf(enemy)));

    public static IEnumerable<Card> Tips() =>
    [
        Tip("bounce", "Shurikens/srk001"),
        Tip("merge", "Portraits/salmon"),
        Tip("energy", "Dojo/ktn001"),
        Tip("items", "Dojo/pw002"),
        Tip("quests", "Ui/package2"),
        Tip("milestones", "Ui/box_red"),
    ];

    /// <summary>
    /// Counts 0, 1 and 2 give a ware, an enemy and a tip, and 3 starts again with a ware.
    /// </summary>
    public Card Next() => (_dealt++ % 3) switch
    {
        0 => Deal(_wares, Wares),
        1 => Deal(_enemies, Enemies),
        _ => NextTip(),
    };

    public Card NextTip() => Deal(_tips, Tips);

    static Card Tip(string name, string picture) =>
        new("advert_tip", GetTextByKey($"tip_{name}_title"), GetTextByKey($"tip_{name}"), picture);

    /// <summary>
    /// The switch binds before the plus, so "egg" gives "Portraits/split" and an unlisted id keeps
    /// its own name.
    /// </summary>
    static string PortraitOf(Enemy enemy) => "Portraits/" + enemy.Id switch
    {
        "sakura" => "teleport",
        "mochi" => "invisible",
        "egg" => "split",
        "kakigori" => "spiral",
        "gummy_bear" => "absorb",
        var same => same,
    };

    Card Deal(Queue<Card> pile, Func<IEnumerable<Card>> cards)
    {
        // Cards are read again at each refill. The last card of one pile may come first in the
        // next, and a source with no cards makes Dequeue throw.
        if (pile.Count == 0)
            foreach (var card in cards().OrderBy(_ => _random.Next()))
                pile.Enqueue(card);
        return pile.Dequeue();
    }
}

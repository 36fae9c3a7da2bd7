/*
 * Drives the dojo as a player would, by clicks, drags and wheel turns, and checks the shelf, the
 * info panel, the coins and the reported events against each other. Tests start through
 * GameDriver.StartInDojo with a prepared player and use Choose to reach a tab and item.
 * CardsInSight and Pips turn what is drawn into values that can be compared. The expected ids,
 * prices and bar sizes come from the game's item data, so a change there has to be matched here.
 */
using Kestrovar.Scenes;
using Kestrovar.UI;

namespace Kestrovar.Tests;

/// <summary>Browsing, buying, equipping and upgrading in the dojo.</summary>
public sealed class DojoTests
{
    [Theory]
    [InlineData("character", "chr002", 400)]
    [InlineData("katana", "ktn002", 700)]
    [InlineData("shuriken", "srk002", 120)]
    public void AnItemIsBoughtWithTheLastCoinThenEquippedAndKept(string tab, string id, int price)
    {
        // The player starts one coin short, so the first click on the price must change nothing,
        // and the coin added later makes the sum exact and leaves 0.
        using var game = GameDriver.StartInDojo(Player.Regular.WithCoins(price - 1));
        Choose(game, tab, id);
        var card = game.The<DojoItemList>().GetItemByID(id);
        game.Click($"{price}");
        Assert.Equal((price - 1, DojoItemState.Locked), (G.ProfileService.Coin, card.ItemState));

        G.ProfileService.AddCoin(1, doPublish: true);
        game.Click($"{price}");
        Assert.Equal(("0", DojoItemState.Selectable), (game.The<Dojo>().CoinPanel.CoinValue.Value, card.ItemState));
        // A single matching event also shows that the refused first click was not reported as a
        // purchase.
        Assert.Single(game.Events(), line => line.Contains($"ITEM_CATELOGY={tab}") && line.Contains($"AMOUNT={price}"));
        game.Click("Equip");
        Assert.Same(card, Assert.Single(game.All<DojoSelectableItem>(), cell => cell.Selected.Active));

        game.Relaunch();
        game.AwaitScreen(C.Scenes.MainMenu);
        game.Open("Dojo");
        Choose(game, tab);
        // The tab was chosen without naming an item, so the bought one is on show only if the
        // equipped choice survived the relaunch.
        Assert.Equal(id, game.The<DojoItemInfo>().Data.Id);
        Assert.True(game.Shows("Equipped"));
    }

    [Theory]
    [InlineData("powerup", 5)]
    [InlineData("katana", 4)]
    public void UpgradesFillARankAndOpenTheNextUntilTheItemIsMastered(string tab, int upgradesInFirstRank)
    {
        using var game = GameDriver.StartInDojo(Player.Regular.Rich());
        Choose(game, tab);
        var info = game.The<DojoItemInfo>();
        // Both rows end at 5 of 5 pips, though the katana gets there with one upgrade fewer.
        for (int i = 0; i < upgradesInFirstRank; i++)
            PayForUpgrade();
        Assert.Equal((5, 5, ""), Bar());
        PayForUpgrade();
        Assert.Equal((1, 8, "2"), Bar());

        // From 1 of 8, 7 upgrades fill the second rank and 10 more fill the ten pips of the third,
        // 17 in all.
        for (int i = 0; i < 17; i++)
            PayForUpgrade();
        Assert.Equal((10, 10, "3"), Bar());
        Assert.True(game.Shows("Mastered") && !info.UpgradeBt.IsLive);

        (float, int, string?) Bar() =>
            (Pips(info.PowerPanel), info.PowerPanel.ListDeactiveEnergys.Count(pip => pip.IsLive), info.PowerPanel.Rank!.Value);

        void PayForUpgrade()
        {
            // The price is read before the click, because afterwards the button may show the next
            // upgrade's price or be gone.
            int expected = G.ProfileService.Coin - int.Parse(info.UpgradeBt.Text);
            game.Click("Upgrade");
            Assert.Equal(expected, G.ProfileService.Coin);
        }
    }

    [Fact]
    public void AnUpgradeThatIsTooDearOnlyReportsItsTapOnceHoweverOftenTheDojoWasOpened()
    {
        using var game = GameDriver.StartInDojo(Player.Regular.WithCoins(24));
        // Leaving and coming back would expose a click handler that is added on each opening: the
        // event list below would then hold two taps.
        game.Back();
        game.Open("Dojo");
        int before = game.Events().Count;

        game.Click("Upgrade");

        Assert.Equal(["BUTTON_TAP BUTTON_ID=btn_dojo_upgrade_powerup"], game.Events().Skip(before));
        Assert.Equal(24, G.ProfileService.Coin);
    }

    [Fact]
    public void APrizeCanBeNeitherBoughtNorUpgradedAndTheEmptyPegSpringsBackToIt()
    {
        using var game = GameDriver.StartInDojo(Player.Regular.Rich());
        var info = game.The<DojoItemInfo>();
        // The items are chosen one after another so that each click brings the next cards into
        // sight; the last click lands on the empty peg.
        Choose(game, "katana", "ktn003", "ktn004", "comingsoon");

        Assert.Equal("ktn005", info.Data.Id);
        // The peg stays visible at the right edge while the selection goes back to the card before
        // it.
        Assert.Equal(["ktn002", "ktn003", "ktn004", "ktn005", "comingsoon"], CardsInSight(game));
        Assert.False(info.Button.IsLive || info.UpgradeBt.IsLive);
    }

    /// <summary>
    /// The ids are listed in shelf order, which need not be numeric: the power-ups open on pw002,
    /// with pw001 second.
    /// </summary>
    [Theory]
    [InlineData("powerup", new[] { "pw002", "pw001", "pw003", "pw004", "pw005" })]
    [InlineData("katana", new[] { "ktn001", "ktn002", "ktn003", "ktn004", "ktn005" })]
    [InlineData("shuriken", new[] { "srk001", "srk002", "srk003", "srk004", "srk005" })]
    [InlineData("character", new[] { "chr001", "chr002", "chr003", "chr004", "chr005" })]
    public void TheShelfOpensOnItsFirstItemsAsWholeCardsFromItsLeftEdge(string tab, string[] shown)
    {
        using var game = GameDriver.StartInDojo(Player.Regular.Rich());
        Choose(game, tab);
        Assert.Equal(shown[0], game.The<DojoItemList>().CurrentSelect?.Id);
        Assert.Equal(shown, CardsInSight(game));

        var shelf = game.The<XScrollRect>().Viewport.WorldBox;
        Assert.Equal(shelf.Min.X, game.Find(shown[0]).Rect!.WorldBox.Min.X, tolerance: 0.3f);
    }

    [Fact]
    public void DragAndWheelBrowseTheShelfAndTheBarsFollow()
    {
        using var game = GameDriver.StartInDojo(Player.Regular);
        var info = game.The<DojoItemInfo>();
        Choose(game, "shuriken");

        // The shelf rests with its third card in the middle.
        game.Drag(game.Find("srk004").Position, game.Find("srk003").Position, frames: 30);
        game.Pass(0.5);
        Assert.Equal("srk004", game.The<DojoItemList>().CurrentSelect?.Id);
        // Dragging by the distance between two neighbouring cards moves the row by one, so srk001
        // leaves on the left and srk006 enters on the right.
        Assert.Equal(["srk002", "srk003", "srk004", "srk005", "srk006"], CardsInSight(game));
        // Each notch moves the selection one card to the left, from srk004 to srk002; the pause
        // lets the shelf settle before the next.
        game.TurnWheel(1);
        game.Pass(0.5);
        game.TurnWheel(1);
        game.Pass(0.5);

        Assert.Equal("Trefoil", info.Name.Value);
        // Pips adds up fill amounts, so a half-filled last pip counts as 0.5 and gives the 4.5.
        Assert.Equal((4.5f, 6, 5), (Pips(info.FireratePanel), Pips(info.SpeedPanel), Pips(info.SizePanel)));
    }

    [Fact]
    public void ANewPlayerSeesTheKatanasAndIsToldWhatOpensTheOtherTabs()
    {
        using var game = GameDriver.StartInDojo(Player.Graduate);
        Choose(game, "character");
        Assert.True(game.Shows("150"));
        Choose(game, "shuriken");
        Assert.True(game.Shows("win a new shuriken") && game.Shows("Bamboo Edge"));

        game.Click("Close");
        game.AwaitScreen(C.Scenes.MainMenu);
        // The shop must still open, which shows that looking at the locked tabs left nothing
        // blocking the menu.
        game.Open("Shop");
    }

    /// <summary>The cards that a player sees on the shelf, from the left; fails on one that is cut.</summary>
    static IEnumerable<string> CardsInSight(GameDriver game)
    {
        var shelf = game.The<XScrollRect>().Viewport.WorldBox;
        // The width of a card that lies inside the viewport: 0 when it is scrolled out, its full
        // width when it is whole.
        float seen(DojoSelectableItem card) => shelf.Intersect(card.Node.Rect!.WorldBox).Width;
        var cards = game.All<DojoSelectableItem>().Where(card => seen(card) > 0.01f).ToList();
        // A card that shows in part has a smaller visible width than its own, and fails here
        // instead of being listed.
        Assert.All(cards, card => Assert.Equal(card.Node.Rect!.WorldBox.Width, seen(card), tolerance: 0.01f));
        return cards.OrderBy(card => card.Node.Position.X).Select(card => card.Data.Id);
    }

    static float Pips(StatPanel bar) => bar.ListActiveEnergys.Sum(pip => pip.FillAmount);

    static void Choose(GameDriver game, params string[] tabsAndItems)
    {
        foreach (var name in tabsAndItems)
        {
            // The pause lets the shelf come to rest, so that the next name is clicked where its
            // card ends up.
            game.Click(name);
            game.Pass(0.6);
        }
    }
}

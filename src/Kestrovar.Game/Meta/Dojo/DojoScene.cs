using Kestrovar.UI;
using Tab = Kestrovar.C.GameConfig.Dojo.ItemTabName;

namespace Kestrovar.Scenes;

/// <summary>Lays out the dojo: the item in the moon window, its board below, and the tabbed shelf on the floor.</summary>
static class DojoScene
{
    const float ShelfTop = -540;
    const float ShelfHeight = 250;
    const float TabWidth = 246;
    const float CardSize = 172;
    const float CardGap = 20;

    /// <summary>The shelf shows this many cards whole, and none cut, wherever it rests.</summary>
    const int CardsShown = 5;

    static readonly Template Card = new("Card", buildCard);

    public static Dojo Build(Scene scene)
    {
        var page = scene.FullScreenPage();
        page.Backdrop("dojo");
        page.Ribbon("menu_dojo", y: 872, width: 400);
        var shelf = page.Panel("Ui/panel_wood", 1040, ShelfHeight, y: ShelfTop - ShelfHeight / 2);
        var carousel = shelf.Carousel(
            CardsShown * (CardSize + CardGap) + CardGap, CardSize + 40, CardSize, y: -10, spacing: CardGap);
        var close = page.PageCloseButton();

        // A lesson puts the hall in shadow; what is built from here on stays lit.
        var tutorial = page.Cover("Tutorial").Attach(new Image { Color = Theme.Ink.WithAlpha(0.62f), TakesPresses = true }).Node;
        var info = DojoBoard.Build(page);
        string[] names = [Tab.Character, Tab.Katana, Tab.Shuriken, Tab.PowerUp];
        var tabs = page.Tabs(ShelfTop - 6, TabWidth, names);
        tabs.explainLock(Tab.Shuriken);
        tabs.explainLock(Tab.PowerUp);

        // Mirrored, or it would reach in from beyond the screen.
        var closeHand = page.Hand(x: 440, y: MenuParts.TopLine - 30);
        closeHand.Node.LocalScale = new(-1, 1);

        return new Dojo
        {
            CoinPanel = page.Purse(),
            CloseBt = close,
            ItemInfo = info,
            Items = shelf.Attach(new DojoItemList(carousel) { Parent = carousel.Content.Node, ItemTemplate = Card }),
            ItemTypes = tabs,
            TabFocusIcons = names.ToDictionary(name => name, name => namePlate(tabs.GetToggleByName(name))),
            Tutorial = tutorial.Hidden(),
            TutorialText = tutorial.PaperStrip(height: 150, width: 900, y: 752).Paragraph(size: 40),
            TypeMask = highlight(tabs.GetToggleByName(Tab.Katana)),
            EquipMask = highlight(info.Button.Node),
            UpgradeMask = highlight(info.UpgradeBt.Node),
            EquipHandTutorial = handOver(info.Button.Node),
            UpgradeHandTutorial = handOver(info.UpgradeBt.Node),
            CloseHandTutorial = closeHand,
        };
    }

    static void buildCard(Node card)
    {
        card.Attach(new Rect { Size = new(CardSize) });
        card.Paint("Ui/card");
        var lens = card.Child("Lens", y: 4);
        lens.LocalScale = new(2.1f);
        card.Attach(new DojoSelectableItem
        {
            Icon = lens.PictureSlot(68, 68),
            Button = card.AsButton(),
            SelectedMark = card.Cover("Frame", margin: -12).Paint("Ui/focus").Node,
            Lock = card.Picture("Ui/padlock", x: 56, y: -52, scale: 0.6f).Node,
            Selected = card.Picture("Ui/tick", x: 56, y: -52, scale: 0.66f).Node,
        });
    }

    static Node namePlate(Node tab)
    {
        var plate = tab.Panel("Ui/plate", 230, 50, y: -66);
        plate.Label($"dojo_tab_{tab.Name}", size: 32, width: 200, color: Theme.Gold);
        return plate;
    }

    /// <summary>For a tab that no score opens: words take the place of the number in its bubble.</summary>
    static void explainLock(this XStaticToggleList tabs, string name)
    {
        var bubble = tabs.GetToggleByName(name).Require<XToggle>().LockInfo!.Node;
        foreach (var text in bubble.AllBelow<XText>())
            text.Hidden();
        bubble.Paragraph($"dojo_lock_{name}", y: 4, lines: 3, size: 32);
    }

    static Node highlight(Node control)
    {
        var pulse = control.Cover("Highlight");
        pulse.Child("Pulse").Attach(new Sway { Swell = 0.025f, Period = 0.8f }).Node
            .Cover("Frame", margin: -16).Paint("Ui/focus");
        return pulse.Hidden();
    }

    /// <summary>The hand follows its button, but has a canvas of its own so as to lie over the tabs.</summary>
    static XSkeletonGraphic handOver(Node button) =>
        button.Child("Above").Attach(new Canvas { Layer = SortingLayer.CanvasDialog, Order = 1 }).Node.Hand(x: 135, y: 5);
}

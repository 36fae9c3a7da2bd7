/*
 * Builds the shop page and returns the Shop that runs it. Build lays out the backdrop, the
 * scrolling list and the shopkeeper with his greeting, and gives the list the Board template.
 * buildBoard fills a copy of that template for an offer, ending with the ShopItem that drives its
 * parts. Texts and pictures that depend on the offer are left for ShopItem to fill in.
 */
using Kestrovar.UI;

namespace Kestrovar.Scenes;

/// <summary>Lays out the shop: a stall with the offer on a board, and the tanuki who keeps it.</summary>
static class ShopScene
{
    const float BoardWidth = 700;
    const float BoardHeight = 800;

    static readonly Template Board = new("ShopItem", buildBoard);

    public static Shop Build(Scene scene)
    {
        var page = scene.FullScreenPage();
        page.Backdrop("shop");
        page.Ribbon("menu_shop", y: 720, width: 560);
        // The list is 840 by 840, which leaves 140 across and 40 down around one board; a change
        // to the board's size carries over.
        var offers = page.ScrollList(BoardWidth + 140, BoardHeight + 40, y: 190, spacing: 40);

        page.RigView("Rigs/Ninja", "idle", x: -320, y: -450, scale: 2.2f).Rig.Skin = "char006";
        page.Picture("Ui/package2", x: 170, y: -545, scale: 0.8f);
        page.Picture("Ui/package3", x: 370, y: -535, scale: 0.9f);
        var greeting = page.Panel("Ui/bubble", 620, 160, x: 170, y: -340);
        greeting.Picture("Ui/bubble_tail", x: -322).Node.LocalRotation = -90;
        greeting.Paragraph("shop_greeting", y: 4, size: 40);

        return new Shop
        {
            ShopItemList = offers.Attach(new ShopItemList { Parent = offers, ItemTemplate = Board }),
            CoinPanel = page.Purse(),
            CloseBtn = page.PageCloseButton(),
        };
    }

    static void buildBoard(Node board)
    {
        board.Attach(new Rect { Size = new(BoardWidth, BoardHeight) });
        board.Paint("Ui/panel_framed");
        board.RigView("Rigs/Shine", "idle", y: 50, scale: 0.72f);
        // The offer's picture is placed inside this node, so it takes on both the scale and the
        // sway.
        var prize = board.Child("Prize", y: 50);
        prize.LocalScale = new(1.6f);
        prize.Attach(new Sway { Rise = 8, Period = 2.4f });

        var bestValue = board.Picture("Ui/seal", x: 225, y: 150, scale: 1.1f).Node;
        bestValue.Attach(new Sway { Tilt = 8, Period = 3 });
        bestValue.Paragraph("shop_best_value", size: 34, width: 112, color: Color.White).Graphic.Font = Typefaces.ExtraBold;

        var watch = board.Button("Watch", Theme.Primary, y: -270, width: 460, height: 150, icon: "Icons/film");
        // Shares the button's centre and is larger than it (560 by 176 against 460 by 150), so the
        // wait takes the button's place while ShopItem has it active.
        var countdown = board.Panel("Ui/panel_dark", 560, 176, y: -270);
        countdown.Label("shop_wait", y: 44, size: 36, color: Theme.Gold);

        // Comes last because it is handed the nodes built above. The price is the button's own
        // caption, which ShopItem sets from the text key.
        board.Attach(new ShopItem
        {
            CoinText = board.Heading(y: 300),
            Icon = prize.PictureSlot(220, 220),
            BestValue = bestValue,
            Countdown = countdown,
            CountdownText = countdown.Label(y: -24, size: 76),
            Button = watch,
            PriceText = watch.Caption!,
            GiftNoticeIcon = watch.Node.Badge("giftavailable").Node,
        });
    }
}

/*
 * Builds the free gift's stage, its row of bags, the amount, the messages and the purse, and hands
 * them to the FreeGift controller. The bags are placed later, by BagList.LineUp.
 */
using Kestrovar.UI;

namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the free gift: three bags on a rail in the moonlight, with a message above.</summary>
static class FreeGiftScene
{
    /// <summary>
    /// The index becomes the BagId, and LineUp turns that into a place from left to right: with
    /// three bags 310 apart, ids 0, 1 and 2 stand at -310, 0 and 310.
    /// </summary>
    static readonly string[] BagSkins = ["blue", "default", "green"];

    public static FreeGift Build(Scene scene)
    {
        var canvas = scene.PopupCanvas();
        canvas.GiftStage(width: 1500, height: 1200, y: -100);
        canvas.Panel("Ui/roller", 1040, 80, y: -418);
        var row = canvas.Child("Bags", y: -395);
        var bags = row.Attach(new BagList { Bags = [.. BagSkins.Select((skin, id) => bag(row, skin, id))] });
        var amount = canvas.CoinAmount(y: 195, size: 130, width: 620);

        return new FreeGift
        {
            TextTitle = canvas.Heading("free_gift", y: 660, size: 110),
            Scroll = canvas.MessageScroll(y: 440),
            BagList = bags,
            CoinObj = amount.Node.Parent!,
            CoinText = amount,
            Description = canvas.Label("freegift_collect", y: -600).Blinking(),
            CoinPanel = canvas.Purse(),
            EffectRoot = canvas.Cover("Effects"),
        };
    }

    static BagItem bag(Node row, string skin, int id)
    {
        // The pivot at the bottom keeps the bag's foot on the rail when the picked one is
        // enlarged. A width of 290 leaves 20 between neighbours.
        var area = row.Child($"Bag{id}").Attach(new Rect { Size = new(290, 300), Pivot = Align.Bottom }).Node;
        var rig = area.RigView("Rigs/GiftBag", y: 128, scale: 1.2f).Rig;
        rig.Skin = skin;
        return area.Attach(new BagItem { BagId = id, Rig = rig });
    }
}

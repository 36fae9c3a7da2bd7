/*
 * Builds the quest screen and the template from which QuestItemList makes its rows. Each row holds
 * two panels on the same spot, the quest itself and the wait for the next one, and QuestRow shows
 * one of them at a time.
 */
using Kestrovar.UI;

namespace Kestrovar.Scenes;

/// <summary>Lays out the quest screen: a scroll of three cards, with the purse above for the prizes to fly to.</summary>
static class QuestScene
{
    const float RowWidth = 820;
    /// <summary>
    /// Three rows with two gaps of 26 take 922 of the scroll's 1260, which leaves room for the
    /// ribbon.
    /// </summary>
    const float RowHeight = 290;

    static readonly Template Row = new("QuestItem", buildRow);

    public static Quest Build(Scene scene)
    {
        var scroll = scene.PaperScroll(height: 1260, width: 930, y: 20);
        var canvas = scroll.Canvas!.Node;
        scroll.Ribbon("menu_quests", y: 480, width: 560);
        var rows = scroll.Column(y: -80, spacing: 26);
        // The purse and the effects hang on the canvas rather than on the scroll. Effects is added
        // last, so that the coins fly over everything else.
        return new Quest
        {
            QuestItemList = rows.Attach(new QuestItemList { Parent = rows, ItemTemplate = Row }),
            BtnClose = scroll.CloseButton(),
            CoinPanel = canvas.Purse(),
            EffectRoot = canvas.Cover("Effects"),
        };
    }

    static void buildRow(Node row)
    {
        row.Attach(new Rect { Size = new(RowWidth, RowHeight) });

        var info = row.Cover("Info");
        // The XImage wraps the panel's own picture, so ShowProgress can turn the whole card gold.
        var card = info.Attach(new XImage(info.Paint("Ui/card")));
        var bar = info.Bar(width: 500, x: -120, y: -72, height: 60);

        var waiting = row.Cover("Waiting").Paint("Ui/card_grey").Node;
        waiting.RigView("Rigs/Badge", "countdown", x: -280, scale: 1.7f);
        waiting.Paragraph("quest_next", x: 70, y: 52, lines: 1, width: 540);

        // Claim and skip share one place and size, because ShowProgress never shows both. The
        // badge belongs to the row and not to a panel, so switching panels does not hide it.
        row.Attach(new QuestItem
        {
            QuestInforPanel = info,
            Card = card,
            Medal = info.PictureSlot(100, 120, x: -325, y: 48),
            TxtDescription = info.Paragraph(x: -55, y: 50, lines: 3, size: 38, width: 410, align: Align.Left),
            Bar = bar,
            TxtProgressScore = bar.Node.Label(size: 38),
            TxtPrize = info.CoinAmount(x: 275, y: 70, width: 210),
            BtnClaim = info.Button("Claim", Theme.Primary, "quest_claim", x: 275, y: -56, width: 210, height: 116),
            BtnCloseQuest = info.Button("Skip", Theme.Secondary, "quest_skip", x: 275, y: -56, width: 210, height: 116),
            CountdownPanel = waiting,
            TxtCountdown = waiting.Label(x: 70, y: -32, size: 84, width: 540),
            SkeletonAnimation = row.Badge(),
        });
    }
}

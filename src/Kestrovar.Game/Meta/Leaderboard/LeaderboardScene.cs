/*
 * Builds the leaderboard page once and hands the finished parts to Leaderboard and
 * LeaderboardManager, which work them from then on. Build lays out the backdrop, tabs and framed
 * board from constants that hang together: the board's height follows from the rows in view, and
 * the tabs, footnote and ninja are placed from BoardTop. buildList fills the board with a masked,
 * scrolling list. The pinned row of the player comes from the same buildRow as the rows of the
 * template, so a change to the row shows in both.
 */
using Kestrovar.UI;

namespace Kestrovar.Scenes;

/// <summary>Lays out the leaderboard: a framed board under the night sky, with the ninja cheering on top of it.</summary>
static class LeaderboardScene
{
    const float RowWidth = 880;
    const float RowHeight = LeaderboardManager.heightItem;
    const float CardHeight = 130;
    const float ListHeight = LeaderboardManager.RowsInView * RowHeight;
    /// <summary>
    /// The 70 spare units leave 35 above and 35 below the centred list for the frame.
    /// </summary>
    const float BoardHeight = ListHeight + 70;
    const float BoardTop = 410;
    /// <summary>
    /// The plate behind the rank is 200 wide, so at -340 its left edge lies at -440, flush with the
    /// edge of a card of RowWidth 880. Change the two together.
    /// </summary>
    const float RankX = -340;

    /// <summary>
    /// Each row starts on the first place. Nothing here moves it on, so its position is only a
    /// starting one.
    /// </summary>
    static readonly Template Row = new("ItemLeaderboard", row => buildRow(placed(row, index: 0)));

    public static Leaderboard Build(Scene scene)
    {
        var page = scene.FullScreenPage();
        page.Backdrop("night");
        page.RigView("Rigs/Shine", "idle", y: 560, scale: 0.8f);
        page.Ribbon("menu_leaderboard", y: 860, width: 600);
        // A tab spans 400 to 530 in height and so reaches 10 units below the board's top edge at
        // 410. Both tabs go in before the board, which keeps that seam under the frame.
        var global = tab(page, "Global", "leaderboard_global", "Icons/globe", x: -305);
        var nearMe = tab(page, "NearMe", "leaderboard_local", "Icons/pin", x: 305);
        // The y is that of the panel's centre, so half the height is taken off to bring the top
        // edge to BoardTop.
        var board = page.Panel("Ui/panel_framed", 1000, BoardHeight, y: BoardTop - BoardHeight / 2);
        page.Label("leaderboard_footnote", y: BoardTop - BoardHeight - 38, size: Theme.SmallSize);
        return new Leaderboard
        {
            Character = page.RigView("Rigs/Ninja", "cheer", y: BoardTop + 112, scale: 1.45f).Rig,
            List = buildList(board, global, nearMe),
            CloseBtn = page.PageCloseButton(),
        };
    }

    static XButton tab(Node page, string name, string key, string icon, float x)
    {
        var tab = page.Panel("Ui/tab_off", 350, 130, x, BoardTop + 55);
        tab.Label(key, y: -8, size: 40, width: 320).LedBy(tab.Panel(icon, 62, 62, y: -8).Require<Image>());
        return tab.AsButton(name);
    }

    static LeaderboardManager buildList(Node board, XButton global, XButton nearMe)
    {
        // The mask cuts off rows that scroll out of the list. It is 920 wide, which leaves room
        // for the 906 of the highlight.
        var viewport = board.Area("List", RowWidth + 40, ListHeight).Attach(new Mask()).Node;
        // Anchor and pivot are both at the top, so the content can grow downwards from its zero
        // height without shifting the rows.
        var content = viewport.Child("Rows").Attach(new Rect { Anchor = Align.Top, Pivot = Align.Top, Size = new(RowWidth, 0) });
        // The hollows go in before any row and scroll along with the content. Their index counts
        // from 0 and their rank from 1.
        for (int i = 0; i < LeaderboardManager.RowsInView; i++)
            vacantPlace(placed(content.Node.Child("Vacant"), i), rank: i + 1);
        // This is the centre of the first row in view, and Bottom below is its mirror image. With
        // five rows in view, for example, they would stand two row heights above and below the
        // middle.
        var top = viewport.Child("Top", y: (ListHeight - RowHeight) / 2);
        var pinned = top.Area("Pinned", RowWidth, RowHeight);
        // The highlight must come before buildRow fills the same node, or it would lie over the
        // cards instead of showing as a rim around them.
        highlight(pinned);
        // The player's pinned row and the loose highlight start hidden, while the spinner starts
        // visible. The tab pictures go in as lit, then unlit.
        return board.Attach(new LeaderboardManager
        {
            Parent = content.Node,
            ItemTemplate = Row,
            View = viewport.Attach(new ScrollView { Content = content }),
            TabLeaderboardGlobal = global,
            TabLeaderboardNearMe = nearMe,
            SpriteTabChoosed = [Resources.Picture("Ui/tab_on"), Resources.Picture("Ui/tab_off")],
            ParentPlayerInfoTop = top,
            ParentPlayerInfoBottom = viewport.Child("Bottom", y: (RowHeight - ListHeight) / 2),
            ItemLeaderboardPlayer = buildRow(pinned).Hidden(),
            ImgBgPlayer = highlight(viewport).Hidden(),
            ImgLoading = board.RigView("Rigs/Spinner", "idle", scale: 1.4f).Node,
        });
    }

    static Node placed(Node row, int index)
    {
        // Rows hang from the top of their parent, and the half row makes up for placing by the
        // centre: index 0 lies 0.5 row heights down, index 1 lies 1.5.
        row.Attach(new Rect { Anchor = Align.Top, Size = new(RowWidth, RowHeight) })
            .AnchoredPosition = new(0, -(index + 0.5f) * RowHeight);
        return row;
    }

    /// <summary>A hollow that a row covers, so that a board with few players still looks like a board.</summary>
    static void vacantPlace(Node place, int rank)
    {
        // Eight units smaller than a card each way, so a row on the same place hides it
        // completely.
        var hollow = place.Panel("Ui/inset", RowWidth - 8, CardHeight - 8);
        var faint = Theme.Wood.WithAlpha(0.3f);
        hollow.Caption(x: RankX, size: Theme.LabelSize, width: 170, color: faint).Value = $"#{rank}";
        hollow.Icon("shuriken", size: 70).Color = faint;
    }

    /// <summary>
    /// Larger than a card by 26 and 22, which leaves a rim of 13 at the sides and 11 above and
    /// below.
    /// </summary>
    static Node highlight(Node parent) => parent.Panel("Ui/focus", RowWidth + 26, CardHeight + 22);

    static ItemLeaderboard buildRow(Node row)
    {
        var card = tinted(row.Panel("Ui/card_white", RowWidth, CardHeight));
        var plate = tinted(row.Panel("Ui/card_white", 200, CardHeight, x: RankX));
        // The name spans -215 to 215, between the plate, which ends at -240, and the score, which
        // starts at 227.5. A wider name would run into them.
        var name = row.Paragraph(y: 4, size: 44, width: 430, align: Align.Left);
        name.Graphic.Font = Typefaces.ExtraBold;
        // Names come from other players, who must not be able to restyle the board.
        name.Graphic.Markup = false;
        return row.Attach(new ItemLeaderboard
        {
            ImgBG = card,
            ImgTop = plate,
            Medal = row.PictureSlot(58, 70, x: RankX - 72, y: 28),
            TxtRank = row.Label(x: RankX, y: 4, width: 170),
            TxtName = name,
            TxtScore = row.Label(x: 320, y: 4, width: 185, align: Align.Right),
        });
    }

    static XImage tinted(Node panel) => panel.Attach(new XImage(panel.Require<Image>()));
}

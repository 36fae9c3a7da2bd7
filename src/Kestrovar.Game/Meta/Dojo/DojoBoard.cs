/*
 * Builds the nodes for one item and hands them to a DojoItemInfo, which fills them and decides
 * which are visible. Build makes the window first, as the DojoShowcase attached to it goes into
 * the DojoItemInfo on the board. Several parts share the same space, so the layout relies on
 * DojoItemInfo to hide those that do not suit the item. The helpers below Build make the bars, the
 * notes that replace buttons, and the sparkles.
 */
using Kestrovar.UI;

namespace Kestrovar.Scenes;

/// <summary>Lays out what the dojo shows of one item: the moon window, and the board with its words, bars and buttons.</summary>
static class DojoBoard
{
    const float WindowY = 440;
    const float ButtonWidth = 410;
    /// <summary>
    /// Every bar has ten places, so a rank with more than ten levels, or a quality above ten, has
    /// no pips for the rest.
    /// </summary>
    const int Pips = 10;

    public static DojoItemInfo Build(Node page)
    {
        var window = page.Child("Showcase", y: WindowY);
        window.Panel("Ui/disc", 424, 424).Require<Image>().Color = Theme.Paper.WithAlpha(0.72f);
        window.RigView("Rigs/Shine", "idle", scale: 0.72f);
        // The sway sits on "Float", above the mount, so the picture drifts while the disc and the
        // shine stay still.
        var mount = window.Child("Float").Attach(new Sway { Rise = 9, Tilt = 2, Period = 3 }).Node.Child("Mount");
        var lens = mount.Child("Lens");
        // Enlarges the 100 by 100 picture slot made below to 370 across, inside the disc of 424.
        lens.LocalScale = new(3.7f);

        var board = page.Panel("Ui/panel_framed", 1000, 570, y: -112);
        var showcase = window.Attach(new DojoShowcase
        {
            Mount = mount,
            Sparkles = window.Child("Sparkles").Attach(sparkles()),
            Pupil = page.RigView("Rigs/Ninja", "idle", x: -400, y: 272, scale: 1.4f).Rig,
            PupilsKatana = page.RigView("Rigs/Katana").Hidden().Rig,
        });

        // Holds four children, of which DojoItemInfo shows at most two: upgrade or mastered, and
        // action or prize. Two of 410 with the spacing take 856 of the board's 1000.
        var buttons = board.Row(y: -180, spacing: 36);
        var upgrade = buttons.Button("Upgrade", Theme.Purchase, width: ButtonWidth, icon: "Ui/coin");
        upgrade.Node.Icon("upgrade", x: -146, y: 6, size: 76);
        var mastered = note(buttons, "dojo_mastered", "Ui/crown", ButtonWidth);
        var action = buttons.Button("BuyOrEquip", Theme.Primary, width: ButtonWidth, icon: "Ui/coin");

        // Both descriptions get the same text and one is shown. The quality lines, at 42 to -62,
        // overlap the level row at -14; the former appear for a Shuriken, the latter for an
        // UpgradableItem.
        return board.Attach(new DojoItemInfo
        {
            Showcase = showcase,
            Icon = lens.PictureSlot(100, 100),
            SkgAnimLevelup = window.RigView("Rigs/Upgrade", scale: 1.3f).Rig,
            Name = board.Ribbon(y: 280, width: 640),
            Description = board.Paragraph(y: 138, lines: 3, size: 36, width: 890),
            Description2 = board.Paragraph(y: 62, lines: 4, size: 46, width: 840),
            FireratePanel = quality(board, "dojo_firerate", y: 42),
            SpeedPanel = quality(board, "dojo_speed", y: -10),
            SizePanel = quality(board, "dojo_size", y: -62),
            PowerPanel = levels(board, y: -14),
            UpgradeBt = upgrade,
            MasteredNote = mastered,
            Button = action.Node.Attach(new DojoButton(action)),
            PrizeNote = note(buttons, "dojo_prize", "Ui/milestone_red", width: 780),
        });
    }

    static StatPanel quality(Node board, string key, float y)
    {
        var line = board.Area(key, 880, 48, y: y);
        line.Caption(key, x: -310, size: 36, width: 220, align: Align.Left);
        // Ten pips of 56 with nine gaps of 6 take 614 of the line's 880.
        return line.pipBar(line.Row(x: 112, spacing: 6), new(56, 38));
    }

    static StatPanel levels(Node board, float y)
    {
        var row = board.Row(y: y, spacing: 6);
        row.Caption("dojo_power", size: 40, width: 150);
        var star = row.Panel("Ui/star_on", 104, 104);
        // Owner and row are one node here, so hiding the panel hides the caption and the star too.
        return row.pipBar(row, new(54, 56), star.Caption(y: -4, size: 44));
    }

    static StatPanel pipBar(this Node owner, Node row, Vector2 pipSize, XText? rank = null)
    {
        // Collected into a list at once, because running the query again would create a second set
        // of sockets.
        List<Image> sockets =
            [.. Enumerable.Range(0, Pips).Select(_ => row.Area("Socket", pipSize.X, pipSize.Y).Paint("Ui/pip_off"))];
        // Each pip is a child of its socket, and one index means the same place in both lists.
        List<Image> pips = [.. sockets.Select(socket => socket.Node.Cover("Pip").Paint("Ui/pip_on"))];
        return owner.Attach(new StatPanel { ListDeactiveEnergys = sockets, ListActiveEnergys = pips, Rank = rank });
    }

    /// <summary>Says why there is no button where one might be expected.</summary>
    static Node note(Node row, string key, string picture, float width)
    {
        var note = row.Panel("Ui/inset", width, 116);
        var mark = note.Panel(picture, 72, 72).Require<Image>();
        mark.KeepAspect = true;
        note.Caption(key, size: 40, width: width - 50).LedBy(mark);
        return note;
    }

    /// <summary>
    /// It does not start on activation, so a burst has to be asked for.
    /// </summary>
    static Emitter sparkles() => new()
    {
        Picture = Resources.Picture("Ui/star_on"),
        PlaysWhenActivated = false,
        Unscaled = true,
        Burst = 18,
        Lifetime = new(0.5f, 0.8f),
        Speed = new(900, 1600),
        Drag = 3,
        Spin = new(-200, 200),
        Size = new(0.25f, 0.5f),
        FadeOut = 0.4f,
    };
}

/*
 * Builds the scrolling list of enemies and gives ItemEnemyTutorialList what it needs: a template
 * for the rows, the locked portraits and the living figures. buildRow lays two layers over the
 * same card, one for a known enemy and one for a locked one, and passes their parts to
 * ItemEnemyTutorial to be filled in.
 */
using Kestrovar.UI;

namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the enemy gallery: a list that scrolls, with a row for each food.</summary>
static class EnemyGalleryTemplate
{
    /// <summary>
    /// Eight rows take 8 * 211 + 7 * 14 = 1786, more than the 1026 that the help page gives the
    /// list, hence the scrolling.
    /// </summary>
    const float RowHeight = 211;
    const float RowGap = 14;

    /// <summary>
    /// The portraits and the figures are both made from this table in its order, so the same index
    /// means the same food in each. Add a food here and both grow together.
    /// </summary>
    static (string Rig, string Clip, string Portrait)[] Foods =>
    [
        ("RiceBall1", "riceball1_idle", "riceball"),
        ("Sushi", "sushi_idle", "sushi"),
        ("Salmon", "salmon_idle", "salmon"),
        ("Sakura", "sakura_idle", "teleport"),
        ("Mochi", "mochi_idle", "invisible"),
        ("Egg", "egg_idle", "split"),
        ("Kakigori", "kakigori_idle", "spiral"),
        ("GummyBear", "gummybear_idle", "absorb"),
    ];

    public static void Build(Node page, float height, float y)
    {
        var rows = page.ScrollList(HelpCards.Width, height, y: y, spacing: RowGap);
        rows.Attach(new ItemEnemyTutorialList
        {
            Parent = rows,
            ItemTemplate = new("ItemEnemyTutorial", buildRow),
            SpriteEnemeyLocked = [.. Foods.Select(food => Resources.Picture($"Portraits/{food.Portrait}_locked"))],
            EnemyTemplates = [.. Foods.Select(food => figure(food.Rig, food.Clip))],
        });
    }

    /// <summary>
    /// Holds a recipe for the figure, which is built on whatever node the template is given.
    /// </summary>
    static Template figure(string rig, string clip) => new("Figure", node => node.RigView($"Rigs/{rig}", clip, scale: 1.45f));

    static void buildRow(Node row)
    {
        row.Attach(new Rect { Size = new(HelpCards.Width, RowHeight) });
        row.Paint("Ui/card");
        var mount = row.Area("Mount", 180, 172, x: -295, y: 3).Paint("Ui/round");
        // The figure's stand here and the portrait in the locked layer share the mount's centre,
        // so either one sits in the round frame.
        var known = row.Cover("Known");
        var locked = row.Cover("Locked");
        locked.Picture("Ui/padlock", x: 310, y: 3);
        locked.Paragraph("howto_unlock_score", x: 30, y: 45, lines: 1, size: 38, width: 420, align: Align.Left);
        row.Attach(new ItemEnemyTutorial
        {
            ImgBackground = mount,
            ObjectUnlock = known,
            ParentEnemies = known.Child("Stand", x: -295, y: 3),
            TxtNameEnemy = known.Caption(x: 100, y: 64, width: 560, color: Theme.Red, align: Align.Left),
            TxtDescriptionEnemy = known.Paragraph(x: 100, y: -27, lines: 3, size: 32, width: 560, align: Align.TopLeft),
            ObjectLock = locked,
            ImgEnemyLock = locked.PictureSlot(150, 150, x: -295, y: 3),
            TxtScoreUnlock = locked.Label(x: 30, y: -25, size: 72, width: 420, color: Theme.Gold, align: Align.Left),
        });
    }
}

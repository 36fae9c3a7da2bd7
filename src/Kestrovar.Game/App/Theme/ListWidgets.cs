using Kestrovar.UI;

namespace Kestrovar;

/// <summary>Lists that scroll, and tabs.</summary>
public static class ListWidgets
{
    /// <summary>A vertical list. Returns the parent of its rows; the <see cref="ScrollView"/> is above it.</summary>
    public static Node ScrollList(this Node parent, float width, float height, float x = 0, float y = 0, float spacing = 16)
    {
        var viewport = parent.maskedArea("List", width, height, x, y);
        var rows = viewport.Child("Rows").Attach(new Rect { Anchor = Align.Top, Pivot = Align.Top, Size = new(width, 0) });
        rows.Node.Attach(new ListLayout { Spacing = spacing, Padding = spacing / 2, FitsContent = true });
        viewport.Attach(new ScrollView { Content = rows });
        return rows.Node;
    }

    /// <summary>A strip of equally wide cells that snaps the chosen one to the middle, or stops at an end. The cells go under its content.</summary>
    public static XScrollRect Carousel(
        this Node parent, float width, float height, float cellWidth, float x = 0, float y = 0, float spacing = 20)
    {
        var viewport = parent.maskedArea("Carousel", width, height, x, y);
        var cells = viewport.Area("Cells", 0, height).Require<Rect>();
        cells.Node.Attach(new ListLayout { Axis = Axis.Horizontal, Spacing = spacing, FitsContent = true });
        return viewport.Attach(new XScrollRect
        {
            // The scroll view goes on first, so that it has moved the cells by the time they are bounded.
            ScrollRect = viewport.Attach(new ScrollView { Content = cells, Axis = Axis.Horizontal, HasEdges = false }),
            Content = cells,
            Viewport = viewport.Require<Rect>(),
            SnapArea = viewport.Area("SnapArea", cellWidth + spacing + 1, height).Require<Rect>(),
        });
    }

    /// <summary>A row of tabs that stand on the line <paramref name="y"/>. Each is named like its white icon.</summary>
    public static XStaticToggleList Tabs(this Node parent, float y, float tabWidth, params string[] names)
    {
        const float height = 130;
        var row = parent.Area("Tabs", names.Length * tabWidth, height, y: y + height / 2);
        var set = new TabSet();
        float first = (1 - names.Length) * tabWidth / 2;
        var tabs = names.Select((name, i) => tab(row.Area(name, tabWidth - 8, height, x: first + i * tabWidth), set));
        return row.Attach(new XStaticToggleList([.. tabs]));
    }

    static XStaticToggleList.ToggleData tab(Node area, TabSet set)
    {
        // A locked tab's face is translucent; with this behind it, it looks darker instead.
        area.Paint("Ui/tab_off").Color = Theme.Ink;
        var face = area.Paint("Ui/tab_off");
        area.Icon(area.Name, y: -8, size: 92);
        var padlock = area.Picture("Ui/padlock", x: 56, y: -26, scale: 0.66f).Hidden();
        var hint = area.Bubble(290, 160, y: 170);
        hint.Caption("tab_unlock_score", y: 38, size: 32, width: 264);
        var toggle = new XToggle(
            area.Attach(new Toggle { Tabs = set }), face, Resources.Picture("Ui/tab_on"), Resources.Picture("Ui/tab_off"))
        {
            LockInfo = hint.Attach(new OpacityGroup()).Hidden(),
            ScoreText = hint.Caption(y: -24, size: 64, color: Theme.Red),
        };
        return new(area.Attach(toggle), area.Name, padlock.Node);
    }

    static Node maskedArea(this Node parent, string name, float width, float height, float x, float y) =>
        parent.Area(name, width, height, x, y).Attach(new Mask()).Node;
}

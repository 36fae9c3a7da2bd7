using Kestrovar.UI;

namespace Kestrovar;

/// <summary>Paper scrolls on wooden rollers.</summary>
public static class ScrollWidgets
{
    const float RollTime = 0.25f;

    /// <summary>A whole popup: a scroll that unrolls over the dimmed game. Returns the sheet to write on.</summary>
    public static Node PaperScroll(this Scene scene, float height, float width = Theme.ScrollWidth, float y = 0)
    {
        var sheet = scene.PopupCanvas().PaperScroll(height, width, y: y);
        sheet.Require<PaperRoll>().Background.Node.Unrolling();
        return sheet;
    }

    /// <summary>A scroll that opens up and down. Returns the sheet to write on, with its <see cref="PaperRoll"/>.</summary>
    /// <remarks>The printed border takes 60 px at the top and bottom and 35 px at each side.</remarks>
    public static Node PaperScroll(this Node parent, float height, float width = Theme.ScrollWidth, float x = 0, float y = 0)
    {
        var sheet = parent.blankSheet("Ui/paper", width, height, x, y);
        var paper = sheet.Require<PaperRoll>().Background.Node;
        paper.Require<Image>().TakesPresses = true;
        paper.roller("Ui/roller", Align.TopLeft, Align.TopRight, new(136, 80));
        paper.roller("Ui/roller", Align.BottomLeft, Align.BottomRight, new(136, 80));
        return sheet;
    }

    /// <summary>A scroll that opens sideways and lets presses through. Returns the sheet to write on.</summary>
    public static Node PaperStrip(this Node parent, float height, float width = Theme.ScrollWidth, float x = 0, float y = 0)
    {
        var sheet = parent.blankSheet("Ui/paper_strip", width, height, x, y);
        var paper = sheet.Require<PaperRoll>().Background.Node;
        paper.roller("Ui/roller_upright", Align.BottomLeft, Align.TopLeft, new(60, 80));
        paper.roller("Ui/roller_upright", Align.BottomRight, Align.TopRight, new(60, 80));
        return sheet;
    }

    /// <summary>A strip with one message, hidden until it is shown.</summary>
    public static Scroll MessageScroll(this Node parent, float y = 0, int lines = 2, float width = 900)
    {
        var sheet = parent.PaperStrip(height: 90 + lines * 56, width, y: y);
        return sheet.Rolling(Scroll.Type.Horizontal, sheet.Paragraph(lines: lines, size: 44)).Named("Message").Hidden();
    }

    /// <summary>Lets a screen roll one of its scrolls up and open by itself.</summary>
    public static Scroll Rolling(this Node sheet, Scroll.Type direction = Scroll.Type.Vertical, XText? content = null)
    {
        var roll = sheet.Require<PaperRoll>();
        var scroll = roll.Holder.Attach(new Scroll { Background = roll.Background, Direction = direction, Content = content });
        scroll.Init(RollTime);
        return scroll;
    }

    static Node blankSheet(this Node parent, string picture, float width, float height, float x, float y)
    {
        var paper = parent.Area("Scroll", width, height, x, y).Panel(picture, width, height);
        var window = paper.Cover("Window");
        window.Attach(new Mask());
        return window.Area("Sheet", width, height).Attach(new PaperRoll(paper.Require<Rect>())).Node;
    }

    static void roller(this Node paper, string picture, Vector2 from, Vector2 to, Vector2 overhang) =>
        paper.Child("Roller").Attach(new Rect { AnchorMin = from, AnchorMax = to, SizeOffset = overhang }).Node.Paint(picture);
}

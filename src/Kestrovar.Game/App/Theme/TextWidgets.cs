using Kestrovar.UI;

namespace Kestrovar;

/// <summary>Texts. Each shrinks to fit its box, which is as wide as its parent allows unless a width is given.</summary>
/// <remarks>A <c>key</c> fills the text from the text table; without one the screen fills it.</remarks>
public static class TextWidgets
{
    const float LineHeight = 1.3f;
    const float OutlinePerEm = 0.11f;
    const float WidestMargin = 70;

    /// <summary>A screen's title: gold, outlined.</summary>
    public static XText Heading(
        this Node parent, string? key = null, float x = 0, float y = 0, float size = Theme.HeadingSize, float width = 0) =>
        parent.Label(key, x, y, size, width, Theme.Gold).Named(key ?? "Heading");

    /// <summary>One line of outlined white, for numbers and for words on wood or on a picture.</summary>
    public static XText Label(
        this Node parent, string? key = null, float x = 0, float y = 0, float size = Theme.LabelSize, float width = 0,
        Color? color = null, Vector2? align = null)
    {
        var label = parent.Caption(key, x, y, size, width, color ?? Color.White, align);
        label.Graphic.Outline = size * OutlinePerEm;
        return label;
    }

    /// <summary>One bold line of ink, for names and numbers on paper.</summary>
    public static XText Caption(
        this Node parent, string? key = null, float x = 0, float y = 0, float size = Theme.BodySize, float width = 0,
        Color? color = null, Vector2? align = null)
    {
        var caption = parent.Paragraph(key, x, y, lines: 1, size, width, color, align);
        caption.Graphic.Font = Typefaces.ExtraBold;
        caption.Graphic.Wraps = false;
        return caption;
    }

    /// <summary>Sentences in ink, with room for some lines.</summary>
    public static XText Paragraph(
        this Node parent, string? key = null, float x = 0, float y = 0, int lines = 2, float size = Theme.BodySize,
        float width = 0, Color? color = null, Vector2? align = null)
    {
        var area = parent.Area(key ?? "Text", width > 0 ? width : roomIn(parent, x), lines * size * LineHeight, x, y);
        var text = area.Attach(new Text
        {
            FontSize = size,
            Color = color ?? Theme.Ink,
            OutlineColor = Theme.Ink,
            Alignment = align ?? Align.Center,
        });
        if (key is not null)
            area.Attach(new XLabel(text, key));
        return area.Attach(new XText(text));
    }

    /// <summary>A title on a red ribbon.</summary>
    public static XText Ribbon(this Node parent, string? key = null, float x = 0, float y = 0, float width = 700) =>
        parent.Panel("Ui/ribbon", width, 124, x, y).Label(key, y: 11, size: 58, width: width - 170);

    /// <summary>A coin and an amount, centred together. The text's parent holds both.</summary>
    public static XText CoinAmount(this Node parent, float x = 0, float y = 0, float size = Theme.LabelSize, float width = 320)
    {
        var line = parent.Area("Coins", width, size * LineHeight, x, y);
        var coin = line.Panel("Ui/coin", size * 1.2f, size * 1.2f);
        return line.Label(size: size, width: width).LedBy(coin.Require<Image>());
    }

    /// <summary>The purse of a top bar. The text's parent is the plate, whose child "coin" is what coins fly to.</summary>
    public static XText CoinPlate(this Node parent, float x = 0, float y = 0, float width = 280)
    {
        var plate = parent.Panel("Ui/plate", width, 80, x, y);
        plate.Picture("Ui/coin", x: 40 - width / 2);
        return plate.Label(x: 28, size: 44, width: width - 104);
    }

    /// <summary>Keeps a sibling picture just before the words, with the pair centred in the text's box.</summary>
    public static XText LedBy(this XText text, Image icon)
    {
        text.Node.Attach(new IconLine(icon, text.Graphic));
        return text;
    }

    /// <summary>Makes a text pulse, to invite a click.</summary>
    public static XText Blinking(this XText text)
    {
        text.Node.Attach(new TextColorBlink(text.Graphic) { Color = Theme.Gold, Speed = 2 });
        return text;
    }

    static float roomIn(Node? parent, float x)
    {
        if (parent is not null && parent.Rect is not { Width: > 0 })
            return roomIn(parent.Parent, x + parent.LocalPosition.X);
        float width = parent?.Rect?.Width ?? Screen.Width;
        return MathF.Max(Theme.BodySize, width - 2 * (MathF.Abs(x) + MathF.Min(WidestMargin, width / 12)));
    }
}

/*
 * Builds a text input from one painted box and two paragraphs laid over each other, one for the
 * placeholder and one for the typed text.
 */
namespace Kestrovar;

/// <summary>Boxes to type in.</summary>
public static class InputWidgets
{
    /// <summary>The placeholder's object carries an <see cref="UI.XText"/> for the screen to fill.</summary>
    public static InputField InputBox(
        this Node parent, string name, float width, float x = 0, float y = 0, int lines = 1, int limit = int.MaxValue)
    {
        const float margin = 28;
        // Paragraph also allots 1.3 times the font size per line, so the margin stays free above
        // and below: one line gives 54.6 + 56 = 110.6.
        var box = parent.Area(name, width, lines * Theme.BodySize * 1.3f + 2 * margin, x, y);
        var align = lines > 1 ? Align.TopLeft : Align.Left;
        float room = width - 2 * margin;
        return box.Attach(new InputField
        {
            Background = box.Paint("Ui/input"),
            Placeholder = box.Paragraph(lines: lines, width: room, color: Theme.Ink.WithAlpha(0.45f), align: align).Graphic,
            Text = box.Paragraph(lines: lines, width: room, align: align).Graphic,
            IsMultiline = lines > 1,
            Limit = limit,
        });
    }
}

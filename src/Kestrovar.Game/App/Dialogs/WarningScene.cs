namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the notice: a paper scroll with one button.</summary>
static class WarningScene
{
    public static Warning Build(Scene scene)
    {
        var scroll = scene.PaperScroll(height: 720);
        scroll.Picture("Ui/divider", y: 155);
        return new Warning
        {
            Title = scroll.Heading(y: 230),
            Description = scroll.Paragraph(lines: 5),
            OkBtn = scroll.Button("OK", Theme.Primary, y: -215, width: 380),
        };
    }
}

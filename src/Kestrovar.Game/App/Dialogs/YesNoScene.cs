namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the yes/no question: a paper scroll with two buttons.</summary>
static class YesNoScene
{
    public static YesNo Build(Scene scene)
    {
        var scroll = scene.PaperScroll(height: 680);
        scroll.Picture("Ui/divider", y: 135);
        return new YesNo
        {
            Title = scroll.Heading(y: 210),
            Description = scroll.Paragraph(y: 5, lines: 4),
            NoBtn = scroll.Button("No", Theme.Secondary, x: -180, y: -190),
            YesBtn = scroll.Button("Yes", Theme.Primary, x: 180, y: -190),
        };
    }
}

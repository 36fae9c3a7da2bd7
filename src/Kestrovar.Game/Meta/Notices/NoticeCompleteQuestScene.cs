/*
 * Builds the quest banner for NoticeCompleteQuest, which slides the Banner node in and out as a
 * whole and fills the dark tick over the faint one.
 */
namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the quest banner: a low strip of paper, through which every press passes.</summary>
static class NoticeCompleteQuestScene
{
    public static NoticeCompleteQuest Build(Scene scene)
    {
        var canvas = scene.OverlayCanvas();
        var banner = canvas.Child("Banner");
        // The strip's top edge is 172 above the banner's point, so lowering the banner by its
        // HiddenDepth of 200 takes it wholly off the screen.
        var strip = banner.PaperStrip(height: 136, width: 960, y: 104);
        strip.Icon("quest", x: -385, size: 84);
        strip.Caption("quest_complete", y: 25, size: 38, width: 640, color: Theme.Red, align: Align.Left);
        strip.Picture("Ui/tick", x: 385).Color = Theme.Ink.WithAlpha(0.15f);
        // Lies exactly over the faint tick, which shows through until the fill is complete.
        var tick = strip.Picture("Ui/tick", x: 385);
        tick.Fill = Fill.Radial;
        return new NoticeCompleteQuest
        {
            CanvasScreen = canvas.Require<Rect>(),
            PanelParent = banner,
            Description = strip.Paragraph(y: -22, lines: 1, size: 36, width: 640, align: Align.Left),
            CheckIcon = tick,
        };
    }
}

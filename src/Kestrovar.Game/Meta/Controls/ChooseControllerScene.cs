namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the control choice: the three schemes, and a reminder that the pointer alone aims too.</summary>
static class ChooseControllerScene
{
    public static ChooseController Build(Scene scene)
    {
        var scroll = scene.PaperScroll(height: 1260, y: 20);
        scroll.Ribbon("setting_control", y: 480, width: 560);
        var note = scroll.Panel("Ui/inset", 730, 130, y: -305);
        note.PictureSlot(100, 100, x: -285).ImagePath = "Ui/mouse";
        note.Paragraph("control_pointer", x: 60, size: Theme.SmallSize, width: 560, align: Align.Left);
        return new ChooseController
        {
            Choices = ControlChoices.Build(scroll, y: 85),
            BtnClose = scroll.Button("Close", Theme.Primary, "ok", y: -470, width: 380),
        };
    }
}

namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the offer of another control scheme: three rows, which give way to a picture of the joystick.</summary>
static class SwitchControlScene
{
    public static SwitchControl Build(Scene scene)
    {
        var scroll = scene.PaperScroll(height: 1200);
        scroll.Heading("switch_control_title", y: 480);

        var joystick = scroll.Child("Joystick", y: 220);
        joystick.Picture("Ui/joystick_base");
        joystick.Picture("Ui/joystick_knob", y: -140);

        return new SwitchControl
        {
            Choices = ControlChoices.Build(scroll, y: 125),
            ImgJoystick = joystick,
            Content = scroll.Paragraph(y: -270, lines: 3),
            NoBtn = scroll.Button("No", Theme.Secondary, "switch_control_no", y: -450, width: 420),
            YesBtn = scroll.Button("Yes", Theme.Primary, y: -450, width: 420),
        };
    }
}

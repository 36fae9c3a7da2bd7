/*
 * Builds the feedback popup: a paper letter with headings, two input boxes, the ninja and the
 * buttons, all handed to the Feedback controller. The length limits are set here on the boxes,
 * while the minimum lengths are checked by the controller on sending.
 */
using Kestrovar.UI;

namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the feedback form as a letter, with the ninja waiting to carry it.</summary>
static class FeedbackScene
{
    const float Width = 900;
    const float Height = 1320;
    const float FieldWidth = 760;
    const int LongestEmail = 254;
    const int LongestText = 4000;

    public static Feedback Build(Scene scene)
    {
        // The thanks hang on this panel and not in the letter, so that they can unroll after the
        // letter has rolled up.
        var panel = scene.PopupPanel(Width, Height);
        var letter = panel.PaperScroll(Height, Width, y: 40);
        letter.Heading("feedback_title", y: 520);
        letter.Panel("Ui/divider", 560, 24, y: 440);
        letter.Caption("feedback_from", y: 370, width: FieldWidth - 20, align: Align.Left);
        letter.Caption("feedback_message", x: -220, y: 165, width: 300, align: Align.Left);
        letter.Paragraph("feedback_length",
            x: 160, y: 162, lines: 1, size: Theme.SmallSize, width: 420, color: Theme.Wood, align: Align.Right);
        letter.RigView("Rigs/Ninja", "idle", x: -260, y: -470).Rig.Skin = "char001";
        return new Feedback
        {
            Email = field(letter.InputBox("Email", FieldWidth, y: 280, limit: LongestEmail)),
            Content = field(letter.InputBox("Content", FieldWidth, y: -95, lines: 7, limit: LongestText)),
            SendBtn = letter.Button("Send", Theme.Primary, "feedback_send", x: 150, y: -480, width: 460, icon: "Icons/mail"),
            CloseBtn = letter.CloseButton(),
            FeedbackScroll = letter.Rolling(),
            ThankYouSroll = panel.MessageScroll(),
        };
    }

    /// <summary>
    /// Wraps a box in a FormField on the box's own node, which gives the controller Reset and
    /// Refuse. FormField reads the placeholder and background at once, so the box must have both.
    /// </summary>
    static FormField field(InputField input) => input.Node.Attach(new FormField(input));
}

namespace Kestrovar.Gameplay.Components;

/// <summary>Lays out the frame of a special attack. The card takes the joystick's place; only its button takes presses.</summary>
static class SpecialAttackOverlayTemplate
{
    public static SpecialAttackOverlay Build(Node field, Node canvas)
    {
        var overlay = canvas.Cover("SpecialAttackOverlay");

        var briefing = overlay.Cover("Briefing");
        var card = briefing.PaperStrip(height: 250, width: 960, y: -770);
        briefing.Ribbon("special_attack_title", y: -615, width: 640);

        // The run goes on under the hint, so it keeps to the edge.
        var hint = overlay.Panel("Ui/plate", 900, 100, y: -900);
        hint.PictureSlot(150, 90, x: -335).ImagePath = "Ui/gesture_double_click";
        hint.Label("special_attack_double_tap", x: 80, size: 44, width: 640).Blinking();

        var hand = overlay.Hand();
        hand.Rig.Unscaled = false;

        var dusk = new Sprite { Picture = Resources.Picture("Backdrops/dusk") }.At(FieldDepth.Sand, nudge: 1);
        return overlay.Hidden().Attach(new SpecialAttackOverlay
        {
            BlurBg = field.Child("Dusk").Hidden().Attach(dusk),
            Briefing = briefing.Attach(new OpacityGroup()),
            TutorialTextImage = card.PictureSlot(250, 150, x: -305, y: -10),
            IntroText = card.Paragraph(x: 130, y: -12, lines: 3, size: 40, width: 580, align: Align.Left),
            OkButton = briefing.Button("SpecialAttackOK", Theme.Primary, "ok", y: -450),
            DoubleTapHint = hint,
            TutorialSkeletonGraphic = hand,
        });
    }
}

/*
 * Builds the tutorial's nodes on the canvas that the installer supplies and hands them to one new
 * Tutorial. The ring and both hints start hidden; the TutorialAnimator attached to the same
 * overlay later switches them on and keeps the ring and the mouse at the target.
 */
using Kestrovar.IoC.Installers;
using Kestrovar.UI;

namespace Kestrovar.Scenes;

/// <summary>Lays out the tutorial: the yard, a scroll under the top bar, and the hints. None of them takes a press.</summary>
static class TutorialScene
{
    public static Tutorial Build(Scene scene)
    {
        var wiring = TutorialInstaller.Install(scene);
        var overlay = wiring.Canvas.Cover("Overlay").Attach(new TutorialOverlay()).Node;

        var ring = overlay.Child("Ring").Hidden();
        ring.Picture("Ui/target").Node.Attach(new Sway { Period = 0.9f, Swell = 0.06f, Tilt = 4 });

        var mouse = overlay.Child("MouseHint").Hidden();
        mouse.Picture("Ui/mouse", scale: 0.8f);
        mouse.Label("tutorial_point", y: -95, size: Theme.BodySize, width: 260);

        var stick = overlay.Child("JoystickHint").Hidden();
        // Copied once, at build time, so the hint starts where the real joystick sits but does not
        // follow it by itself.
        stick.LocalPosition = wiring.Joystick.Node.LocalPosition;
        stick.Label("tutorial_drag", y: 250, size: Theme.BodySize, width: 520);
        wiring.AutoSize.JoyStickTutorial = stick;

        // The top bar goes both to Tutorial and to the animator, which slides it in on "step1".
        return new Tutorial(wiring)
        {
            MainUI = wiring.TopBar,
            HelpScroll = overlay.MessageScroll(y: 615),
            MilestoneBar = overlay.Attach(new RewardedMilestoneTutorial(wiring.ProgressBar, wiring.Score)),
            Animator = overlay.Attach(new TutorialAnimator
            {
                MainUI = wiring.TopBar,
                Ring = ring,
                MouseHint = mouse,
                JoystickHint = stick,
                Hand = stick.Attach(new HandTutorialAnim { Skeleton = stick.Hand() }),
            }),
        };
    }
}

using Kestrovar.IoC.Installers;
using Kestrovar.UI;

namespace Kestrovar.Scenes;

/// <summary>Lays out a run: the yard, the scroll that greets the first run, and the countdown of a resumed one.</summary>
static class GameplayScene
{
    public static GameplayController Build(Scene scene)
    {
        var wiring = GameplayInstaller.Install(scene);

        var help = scene.ExtraCanvas("Help", SortingLayer.Canvas, order: 1).PaperScroll(height: 1060, y: -40);
        help.Heading("first_run_title", y: 400);
        help.tip("first_run_food", y: 230).RigView("Rigs/Sushi", "sushi_idle", scale: 1.1f);
        help.tip("first_run_items", y: 20).RigView("Rigs/Bomb", "bomb_idle", scale: 1.1f);
        help.tip("first_run_coins", y: -190).Picture("Ui/package1", scale: 0.8f);

        // Above the blur, but it lets presses through to the pause button.
        var countdown = scene.ExtraCanvas("Countdown", SortingLayer.CanvasDialog, order: 2).Cover("Continue").Hidden();
        countdown.Ribbon("countdown_ready", y: 380, width: 620);

        return new GameplayController(wiring)
        {
            PassionIcon = PassionTutIcon.On(wiring.PauseBt, PassionTutIcon.PassionTutorialType.All, scale: 0.65f),
            ContinueGamePanel = countdown,
            CountdownToContinue = countdown.Heading(size: 280).Named("Count"),
            HelpCloseBtn = help.Button("CloseHelp", Theme.Primary, "first_run_go", y: -385, width: 420),
            HelpScroll = help.Rolling().Hidden(),
        };
    }

    /// <summary>Returns the place beside the words where their picture goes.</summary>
    static Node tip(this Node sheet, string key, float y)
    {
        sheet.Paragraph(key, x: 90, y, lines: 3, width: 530, align: Align.Left);
        return sheet.Child("Figure", x: -275, y);
    }
}

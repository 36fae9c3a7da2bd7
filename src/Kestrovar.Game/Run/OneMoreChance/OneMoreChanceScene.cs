using Kestrovar.Gameplay.Components;

namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the offer: the dazed ninja, how far the run has come, and the two ways to go on.</summary>
static class OneMoreChanceScene
{
    const float PayLine = -545;

    public static OneMoreChance Build(Scene scene)
    {
        var scroll = scene.PaperScroll(height: 1400, y: -20);
        scroll.Heading("omc_title", y: 565);
        var progress = scroll.UnlockBar(width: 720, y: -165);
        scroll.Icon("katana", x: -325, y: -255, size: 70);
        // Beside the ninja, since it stays on when the pay button comes under the advert's.
        var clock = scroll.Area("Countdown", 260, 110, x: -235, y: 280);
        clock.RigView("Rigs/Badge", "countdown", x: -62, scale: 1.1f);

        return new OneMoreChance
        {
            Panel = scroll.Require<Rect>(),
            Description = scroll.Paragraph(y: 480, lines: 1),
            Character = scroll.Ninja(y: 270),
            ScoreText = scroll.RunScore(y: 40),
            BestScoreText = scroll.BestScore(y: -68),
            UnlockEnemySlider = progress,
            RewardMilestoneOMC = progress.Milestones(),
            EnergySlider = scroll.Bar(width: 635, x: 42, y: -255, color: "blue"),
            WatchAdBtn = scroll.Button("WatchAd", Theme.Primary, "omc_watch", y: -390, width: 690, icon: "Icons/film"),
            TimeText = clock.Label(x: 56, size: 64, width: 120),
            PayCoinBtn = scroll.Button("PayCoin", Theme.Purchase, y: PayLine, width: 690, icon: "Ui/coin"),
            CloseBtn = scroll.CloseButton(),
            CoinPanel = scroll.Canvas!.Node.Purse(),
            InputController = scene.Root.Child("Input").Attach(new InputController { IgnorePaused = true }),
        };
    }
}

using Kestrovar.UI;

namespace Kestrovar.Gameplay.Components;

/// <summary>Lays out the wooden bar above the field: purse, score, best score and pause, over the bar to the next goal.</summary>
static class RunTopBar
{
    const float UpperLine = 38;
    const float LowerLine = -57;

    public static void Build(Wiring wiring)
    {
        var bar = wiring.TopBar = wiring.AutoSize.MainUI.Node.TopBar();
        wiring.CoinPanel = CoinPanel.Build(bar, x: -375, y: UpperLine, width: 270);
        var points = bar.Label(y: UpperLine + 2, size: 92, width: 300).Named("Score");
        bar.Heading("best_label", x: 202, y: UpperLine, size: Theme.SmallSize, width: 96);
        var best = bar.Label(x: 316, y: UpperLine, size: Theme.SmallSize, width: 124, color: Theme.Gold, align: Align.Left);
        wiring.ProgressBar = bar.UnlockBar(width: 984, y: LowerLine);
        wiring.PauseBt = bar.IconButton("Pause", "pause", x: 455, y: UpperLine, size: 112, Theme.Danger);
        var crown = bar.RigView("Rigs/BestScore", y: -230).Hidden();
        wiring.Score = bar.Attach(new Score(wiring.BattleField, points, best, crown.Rig));

        // The run starts only when the screen has faded in, and the bar must not be blank until then.
        wiring.CoinPanel.RefreshData();
        points.ShowNumber(0);
        best.ShowNumber(G.ProfileService.BestScore);
    }
}

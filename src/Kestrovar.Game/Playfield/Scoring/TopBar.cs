using Kestrovar.UI;

namespace Kestrovar.Gameplay.Components;

/// <summary>The wooden bar above the field: purse, score, best score and pause button, over the bar to the next goal.</summary>
/// <remarks>The bar comes without boxes, since a run and the tutorial each put their own on it.</remarks>
public sealed record TopBar(CoinPanel CoinPanel, Score Score, XButton PauseBt, UnlockEnemySlider Progress)
{
    const float UpperLine = 38;
    const float LowerLine = -57;

    public static TopBar Build(Node canvas, BattleField battleField)
    {
        var bar = canvas.TopBar();
        var coins = CoinPanel.Build(bar, x: -375, y: UpperLine, width: 270);
        var points = bar.Label(y: UpperLine + 2, size: 92, width: 300).Named("Score");
        bar.Heading("best_label", x: 202, y: UpperLine, size: Theme.SmallSize, width: 96);
        var best = bar.Label(x: 316, y: UpperLine, size: Theme.SmallSize, width: 124, color: Theme.Gold, align: Align.Left);
        var progress = bar.UnlockBar(width: 1010, x: 5, y: LowerLine);
        var pause = bar.IconButton("Pause", "pause", x: 452, y: UpperLine, size: 112, Theme.Danger);
        var crown = bar.RigView("Rigs/BestScore", y: -230).Hidden();
        return new(coins, bar.Attach(new Score(battleField, points, best, crown.Rig)), pause, progress);
    }

    /// <summary>Lines the bar with the player's milestones and has both follow the score.</summary>
    public UnlockProgress AddUnlockProgress() => Progress.Node.Attach(new UnlockProgress(Score, Progress, Progress.Milestones()));
}

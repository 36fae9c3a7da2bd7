using Kestrovar.UI;

namespace Kestrovar.Gameplay.Components;

// The waves, and what shows how the run is going.
public sealed partial class Wiring
{
    public BlockSpawnerHolder BlockSpawnerHolder { get; set; } = null!;
    public Score Score { get; set; } = null!;
    public CoinPanel CoinPanel { get; set; } = null!;
    public LevelPanel LevelPanel { get; set; } = null!;

    /// <summary>It comes without boxes: a run and the tutorial each put their own on it.</summary>
    public UnlockEnemySlider ProgressBar { get; set; } = null!;

    /// <summary>Not in the tutorial.</summary>
    public UnlockProgress UnlockProgress { get; set; } = null!;

    /// <summary>Not in the tutorial.</summary>
    public SurviveQuestController SurviveQuestController { get; set; } = null!;
}

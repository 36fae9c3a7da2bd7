using Kestrovar.Gameplay.Components;
using Kestrovar.UI;

namespace Kestrovar.IoC.Installers;

/// <summary>Puts the play scene together: the common yard, what only a real run has, and then the pools.</summary>
static class GameplayInstaller
{
    const int PlainKinds = 5;

    public static Wiring Install(Scene scene)
    {
        var wiring = PlayInstaller.Install(scene);
        var bar = wiring.ProgressBar;
        bar.Init(0, UnlockEnemySlider.PlayersGoal);
        wiring.UnlockProgress = bar.Node.Attach(new UnlockProgress(wiring.Score, bar, bar.Milestones()));
        wiring.SurviveQuestController = SurviveQuestController.Build(wiring.Canvas);
        wiring.BuildPowerUpsAndChest();
        wiring.BuildSpecialAttacks();

        // The kinds that are still locked are seldom needed, and never many at once.
        int unlocked = G.ProfileService.GetCurrentBlockTypeUnlocked();
        wiring.CreateBlockPools(index => new(InitialSize: index < unlocked + PlainKinds ? 5 : 1));
        wiring.CreateEffectPools(new(InitialSize: 10));
        return wiring;
    }
}

using Kestrovar.Gameplay.Components;
using Kestrovar.UI;
using Kestrovar.Utils;

namespace Kestrovar.Scenes;

/// <summary>The scripted first game. This file starts and restarts it; the steps, the end and the popups have theirs.</summary>
public sealed partial class Tutorial(Wiring wiring) : RunController(wiring)
{
    const float HelpRollSeconds = 0.35f;
    const float OpeningSeconds = 1;

    public required Node MainUI { private get; init; }
    public required Scroll HelpScroll { private get; init; }
    public required TutorialAnimator Animator { private get; init; }
    public required RewardedMilestoneTutorial MilestoneBar { private get; init; }

    public override string SceneName() => C.Scenes.Tutorial;

    public override void OnActive(ZZ.Data? data)
    {
        energyBar.ResetEnergyBar();
        MainUI.Active = HelpScroll.Node.Active = false;
        G.AdsService.HideBanner();
    }

    public override void OnShown()
    {
        startGame(startOver: true);
        pauseBtn.OnClicked += _ => pauseBtnClick();
        // The call to a run, once: the lesson has no tune after it, and a lesson that starts again keeps it.
        G.AudioPlayer.PlayBackgroundMusic(C.AudioIds.Music.Gameplay);
    }

    // A stray key must not end a new player's lesson.
    public override void OnKeyBack() { }

    /// <summary>The lesson knows the first ten characters only: the two later ones throw as it teaches, neither faster nor larger.</summary>
    protected override void initOutfit()
    {
        if (Outfit.Of(G.ProfileService.GetCurrentCharacter().Id) is { OutfitType: <= Outfit.Type.OUTFIT_9 } outfit)
            gun.Outfit = outfit;
    }

    protected override void subscribe()
    {
        base.subscribe();
        energyCircle.OnBlockCollide += onBlockCollide;
        battleField.OnRemoved += onBattleRemoved;
    }

    protected override void unsubscribe()
    {
        base.unsubscribe();
        energyCircle.OnBlockCollide -= onBlockCollide;
        battleField.OnRemoved -= onBattleRemoved;
    }

    protected override void stopActing()
    {
        base.stopActing();
        CurrentStep = 0;
        // Rolling it up also drops whatever waited for its text.
        HelpScroll.Hide();
        Animator.Clear();
    }

    void startGame(bool startOver)
    {
        _targetAngle = _blockDestroyCounter = 0;
        _targets.Clear();
        initComponents();
        score.Init(0, isBreakBestScore: false);
        MilestoneBar.Init();
        initNewGun();
        levelPanel.Init(gun.Level);
        blockSpawnerHolder.SetActiveAll(false);
        upgradeGunSpawner.SetActive(false);
        HelpScroll.Init(HelpRollSeconds);
        if (startOver)
            subscribe();
        initOutfit();

        thisRun.After(OpeningSeconds, () =>
        {
            TrackingManager.TrackTutorialStart();
            nextStep(AimAtSushi);
        });
    }

    /// <param name="startOver">False when the screen still listens to the field: a restart from the pause popup.</param>
    void resetGame(bool startOver)
    {
        clearGame();
        startGame(startOver);
    }
}

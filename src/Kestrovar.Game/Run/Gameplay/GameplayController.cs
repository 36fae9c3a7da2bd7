using Kestrovar.Gameplay.Components;
using Kestrovar.Utils;

namespace Kestrovar.Scenes;

/// <summary>The screen of a run. This file starts, restarts and clears it; each other duty has a file of its own.</summary>
public sealed partial class GameplayController(Wiring wiring) : RunController(wiring)
{
    readonly Timer timer = new();

    /// <summary>Saved runs hold these numbers.</summary>
    public enum GameState
    {
        None = 0,
        Play = 1,

        /// <summary>The offer of one more chance is open or about to open.</summary>
        OMC = 2,
        GameOver = 3,
    }

    public GameState State { get; private set; }

    UnlockProgress unlockProgress => Wiring.UnlockProgress;
    SurviveQuestController surviveQuestController => Wiring.SurviveQuestController;

    public override string SceneName() => C.Scenes.Gameplay;

    public override void OnActive(ZZ.Data? data)
    {
        energyBar.ResetEnergyBar();
        G.GameDataService.OnSaving = onSaveGameData;
    }

    public override void OnShown()
    {
        PassionIcon.Init();
        startGame(startOver: true);
        pauseBtn.OnClicked += _ => showPauseMenu();
        G.AdsService.HideBanner();
    }

    public override void OnHidden()
    {
        base.OnHidden();
        G.AudioPlayer.StopSound(C.AudioIds.Sound.FireBreath);
        G.GameDataService.OnSaving = null;
        G.AdsService.ShowBanner();
    }

    protected override void Frame()
    {
        timer.TakeTime(Time.Delta);
        countDownPowerUps();
    }

    protected override void initComponents()
    {
        base.initComponents();
        initPowerUps();
        initSpecialAttack();
    }

    protected override void subscribe()
    {
        base.subscribe();
        subscribePowerUps();
        subscribeSpecialAttack();
    }

    protected override void unsubscribe()
    {
        base.unsubscribe();
        unsubscribePowerUps();
        unsubscribeSpecialAttack();
    }

    protected override void clearGame()
    {
        Prefs.Delete(C.PlayerPrefKeys.TurnCount);
        base.clearGame();
        activePowerUpTimer.Clear();
        unlockProgress.UpdateIndexMilestoneFromGameData(0);
        // A bomb that was still going off after the game was over may have counted.
        G.QuestService.ClearProgressOneGameQuest();
        closeHelpScroll();
        endResume();
    }

    protected override void stopActing()
    {
        base.stopActing();
        removeExtraThrows();
        stopPowerUps();
        endSpecialAttack();
        surviveQuestController.RemoveAllItems();
    }

    protected override void releaseTime()
    {
        base.releaseTime();
        TimeScaler.Unregister(ref _helpTimeScalerId);
        endResume();
    }

    /// <param name="startOver">False when the screen still listens to the field: a restart from the pause popup.</param>
    internal void resetGame(bool startOver)
    {
        G.AudioPlayer.StopBackgroundMusic();
        G.AudioPlayer.StopLoopBackgroundMusic();
        clearGame();
        startGame(startOver);
    }

    void startGame(bool startOver)
    {
        State = GameState.Play;
        initComponents();
        if (G.GameDataService.HasSaved)
        {
            onLoadGameData(G.GameDataService.GetGameData());
            G.GameDataService.ClearGameData();
        }
        else
        {
            startNewRun();
        }
        showHelpOnFirstRun();
        levelPanel.Init(gun.Level);
        unlockProgress.Init();

        if (startOver)
            subscribe();
        initOutfit();
        ensureRewardedAd();
        checkPlayTime();

        timer.Stop();
        timer.Start();
        trackStart();
        startMusic();
    }

    void startNewRun()
    {
        G.ProfileService.AddNumGameStarted();
        initNewGun();
        score.Init(0, isBreakBestScore: false);
        surviveQuestController.Init(G.QuestService.GetListQuestIDHaveSurviveType());
    }

    void trackStart()
    {
        var profile = G.ProfileService;
        TrackingManager.ResetParamsValue();
        TrackingManager.TrackNewGameStart(currentShurikenData.Name, profile.GetCurrentKatana().Name, $"{gun.Outfit?.OutfitType}");
        TrackingManager.TrackStartGameConfig((JoystickTye)profile.GetTypeJoystick switch
        {
            JoystickTye.BASIC => "basic",
            JoystickTye.TOUCH => "touch",
            JoystickTye.DRAG => "drag",
            _ => "",
        });
    }

    /// <summary>What an opener may hand the screen: the two callbacks and nothing more.</summary>
    public sealed class GameData : ZZ.Data;

    /// <summary>A shuriken's id and the template of its copies.</summary>
    public sealed record BallTemplateMapper(string BallId, Template Template);
}

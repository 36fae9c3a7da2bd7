using Kestrovar.Gameplay.Components;
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using static Kestrovar.C.GameConfig.SASystemConfig;

namespace Kestrovar.Scenes;

/// <summary>What the gameplay screen and the tutorial have in common: a field, and a ninja on it who aims and throws.</summary>
public abstract partial class RunController(Wiring wiring) : Controller
{
    protected const float InitAngle = C.GameConfig.Gun.InitAngle;

    public Wiring Wiring { get; } = wiring;

    protected Gun gun => Wiring.Gun;
    protected Joystick joystick => Wiring.Joystick;
    protected InputController inputController => Wiring.InputController;
    protected AimSupport aimSupport => Wiring.AimSupport;
    protected BattleField battleField => Wiring.BattleField;
    protected EffectSpawner effectSpawner => Wiring.EffectSpawner;
    protected BlockCombine blockCombine => Wiring.BlockCombine;
    protected BlockSpawnerHolder blockSpawnerHolder => Wiring.BlockSpawnerHolder;
    protected EnergyBar energyBar => Wiring.EnergyBar;
    protected EnergyCircle energyCircle => Wiring.EnergyCircle;
    protected Score score => Wiring.Score;
    protected LevelPanel levelPanel => Wiring.LevelPanel;
    protected Coin coinCollector => Wiring.Coin;
    protected UpgradeGunSpawner upgradeGunSpawner => Wiring.UpgradeGunSpawner;
    protected XButton pauseBtn => Wiring.PauseBt;

    /// <summary>Owns the timed routines that must end with the run. Those that outlive it run on the screen itself.</summary>
    protected Component thisRun { get; } = wiring.Field.Attach(new RunRoutines());

    public override void OnHidden()
    {
        ObjectMapper.Instance.Clear();
        pauseBtn.RemoveAllListeners();
        releaseTime();
        G.AudioPlayer.StopBackgroundMusic();
        // On the way home from game over the menu is up first, and the loop is already its own.
        if (SceneManager.CurrentSceneName == SceneName())
            G.AudioPlayer.StopLoopBackgroundMusic();
    }

    /// <summary>Readies the field for a run. The gun is left to the caller, who knows whether the run is a saved one.</summary>
    protected virtual void initComponents()
    {
        (isLosing, hasUnlockNewEnemy, canDoOMC) = (false, false, true);
        takeUpShuriken();
        battleField.Init();
        coinCollector.Init();
        blockCombine.Init(gun.Node.Position);
        aimSupport.Init(InitAngle);
        blockSpawnerHolder.Init(gun.Node.Position);
        upgradeGunSpawner.Init();
        energyBar.Init(0, MaxEnergy, DepleteEnergyRatePerSecond, CountdownTimer, getSpecialAttackType());
        energyCircle.Init();
        joystick.Init(InitAngle);
        joystick.ResetJoystick();
    }

    protected virtual SpecialAttackController.Type getSpecialAttackType() => SpecialAttackController.Type.KATANA_BASIC;

    protected void initNewGun() => gun.Init(currentShurikenData.FireRate, InitAngle, level: 1);

    protected virtual void initOutfit() => gun.Outfit = Outfit.Of(G.ProfileService.GetCurrentCharacter().Id) ?? gun.Outfit;

    /// <summary>Starts listening to the field, exactly once however the last run ended.</summary>
    protected virtual void subscribe()
    {
        unsubscribe();
        gun.Shoot += shoot;
        gun.OnLose += onLose;
        blockSpawnerHolder.OnUnlockNewBlock += onUnlockNewBlock;
        blockSpawnerHolder.OnSpawnBlock += onAddBattleObj;
        upgradeGunSpawner.OnCreated += onAddBattleObj;
        upgradeGunSpawner.OnUpgradeGun = onUpgradeGun;
        joystick.OnDirectionChanged += joystickChangeDirection;
    }

    protected virtual void unsubscribe()
    {
        gun.Shoot -= shoot;
        gun.OnLose -= onLose;
        blockSpawnerHolder.OnUnlockNewBlock -= onUnlockNewBlock;
        blockSpawnerHolder.OnSpawnBlock -= onAddBattleObj;
        upgradeGunSpawner.OnCreated -= onAddBattleObj;
        upgradeGunSpawner.OnUpgradeGun = null;
        joystick.OnDirectionChanged -= joystickChangeDirection;
    }

    protected void onAddBattleObj(IBattleObject obj) => battleField.Add(obj);

    /// <summary>Removes everything of the run that has ended. Its score and coins stay readable until the next start.</summary>
    protected virtual void clearGame()
    {
        stopActing();
        battleField.RemoveAll();
        effectSpawner.RemoveAll();
        score.Destroy();
        energyBar.Destroy();
    }

    /// <summary>For every end of a run, lost or given up: nothing more is thrown, spawned, earned or waited for.</summary>
    protected virtual void stopActing()
    {
        thisRun.StopRoutines();
        battleField.OnOMCDone -= onBattleFieldOMCDone;
        gun.SetEnable(false);
        removeAllBalls();
        coinCollector.OnGameOver();
        joystick.OnGameOver();
        aimSupport.ResetAim();
        aimSupport.SetActive(false);
        blockSpawnerHolder.OnGameOver();
        upgradeGunSpawner.OnGameOver();
    }

    /// <summary>Lets go of every hold that the screen has on time. A hidden screen must have none.</summary>
    protected virtual void releaseTime()
    {
        TimeScaler.Unregister(ref pauseTimeScalerId);
        TimeScaler.Unregister(ref omcTimeScalerId);
    }

    /// <summary>Does nothing but own routines.</summary>
    sealed class RunRoutines : Component;
}

using Kestrovar.Data;
using Kestrovar.Gameplay.Components;
using Kestrovar.Utils;
using static Kestrovar.Gameplay.Components.Block.Type;

namespace Kestrovar.Scenes;

// The eight steps: what each one puts on the field, and what it waits for.
public sealed partial class Tutorial
{
    const int AimAtSushi = 1;
    const int KillSushi = 2;
    const int AimAtRiceBall = 3;
    const int KillPair = 4;
    const int TakeUpgrade = 5;
    const int KillFirstOfFour = 6;
    const int KillAllFour = 7;
    const int Farewell = 8;

    /// <summary>Degrees to either side.</summary>
    const float AimTolerance = 5;
    const float CheerSeconds = 2;

    // The fourth is not opposite the first, or the shurikens that come back from the first sushi would kill the second.
    static readonly Vector2 _blockPos1 = new(4.7f, 1.6f);
    static readonly Vector2 _blockPos2 = new(2.8f, -4.4f);
    static readonly Vector2 _blockPos3 = new(-4.2f, 3);
    static readonly Vector2 _blockPos4 = new(-3.2f, -3.8f);

    /// <summary>What the lesson has put on the field and is still there. The first is the one to aim at.</summary>
    readonly List<Component> _targets = [];
    float _targetAngle;
    int _blockDestroyCounter;

    /// <summary>From 1 to 8; 0 before the first step, and once the run is given up or lost.</summary>
    public int CurrentStep { get; private set; }

    bool IsWaitingForAim => CurrentStep is AimAtSushi or AimAtRiceBall;

    protected override void joystickChangeDirection(Vector2 newDirection)
    {
        base.joystickChangeDirection(newDirection);
        if (IsWaitingForAim && MathF.Abs(MathHelper.AngleTo(Vector2.UnitX, newDirection) - _targetAngle) <= AimTolerance)
            nextStep(CurrentStep + 1);
    }

    protected override void onUpgradeGun(UpgradeGun upgradeGun)
    {
        BoosterQuests.Triggered(TargetType.Levelup);
        base.onUpgradeGun(upgradeGun);
        _targets.Remove(upgradeGun);
        if (CurrentStep == TakeUpgrade)
            nextStep(KillFirstOfFour);
    }

    void nextStep(int step)
    {
        CurrentStep = step;
        TrackingManager.TrackTutorialStep(step);
        switch (step)
        {
            case AimAtSushi:
                say("tutorial_text_1");
                holdFireUntilAimedAt(place(Sushi, spawner: 24, health: 5, _blockPos1));
                break;
            case KillSushi:
                gun.SetEnable(true);
                changeTextTo("tutorial_text_2");
                break;
            case AimAtRiceBall:
                _blockDestroyCounter = 0;
                changeTextTo("tutorial_text_3");
                holdFireUntilAimedAt(place(RiceBall_2, spawner: 6, health: 10, _blockPos3));
                place(Sushi, spawner: 3, health: 7, _blockPos4);
                break;
            case KillPair:
                gun.SetEnable(true);
                // Chosen as the scroll opens: a shuriken still flying from the last step may have taken one of the two.
                HelpScroll.Hide(() => say(
                    _targets.Count(target => target is Block) > 1 ? "tutorial_text_4" : "tutorial_text_4_last",
                    autoHideTime: CheerSeconds));
                break;
            case TakeUpgrade:
                _blockDestroyCounter = 0;
                changeTextTo("tutorial_text_5");
                _targets.Add(upgradeGunSpawner.Spawn(new(1, -1)));
                break;
            case KillFirstOfFour:
                changeTextTo("tutorial_text_6", shown: surround);
                break;
            case KillAllFour:
                HelpScroll.Hide();
                break;
            case Farewell:
                say("tutorial_text_8", shown: () => thisRun.Run(finish()));
                break;
        }

        doAnimation($"step{step}");
        pointAtTarget();
        countKills();
    }

    void onBattleRemoved(IBattleObject? obj)
    {
        if (CurrentStep == 0 || obj is not Block block)
            return;

        bool wasAimTarget = IsWaitingForAim && _targets.IndexOf(block) == 0;
        _targets.Remove(block);
        pointAtTarget();
        if (block.Health.Current <= 0)
            _blockDestroyCounter++;

        // A shuriken thrown earlier may get there first, and then there is nothing left to aim at.
        if (wasAimTarget)
            nextStep(CurrentStep + 1);
        else
            countKills();
    }

    /// <summary>Also asked as a step begins, since its blocks may have died before it.</summary>
    void countKills()
    {
        bool isDone = CurrentStep switch
        {
            KillSushi or KillFirstOfFour => _blockDestroyCounter >= 1,
            KillPair => _blockDestroyCounter >= 2,
            KillAllFour => _blockDestroyCounter >= 4,
            _ => false,
        };
        if (isDone)
            nextStep(CurrentStep + 1);
    }

    void onBlockCollide(Block block)
    {
        if (CurrentStep <= KillFirstOfFour)
            block.BlockMove.SetActive(false, ActivePriority.Force);
    }

    void surround()
    {
        place(RiceBall_3, spawner: 25, health: 10, _blockPos1);
        place(RiceBall_4, spawner: 27, health: 10, _blockPos2);
        place(RiceBall_2, spawner: 6, health: 10, _blockPos3);
        place(RiceBall_1, spawner: 3, health: 10, _blockPos4);
        pointAtTarget();
    }

    Block place(Block.Type kind, int spawner, int health, Vector2 position)
    {
        var block = blockSpawnerHolder.SpawnBlock(kind, spawner, health, canMove: false);
        block.Node.Position = position;
        block.BlockMove.Reaim();
        _targets.Add(block);
        return block;
    }

    void holdFireUntilAimedAt(Block block)
    {
        gun.SetEnable(false);
        _targetAngle = MathHelper.AngleTo(Vector2.UnitX, block.Node.Position - gun.Node.Position);
    }

    void pointAtTarget() => Animator.Mark(_targets.FirstOrDefault()?.Node);

    void doAnimation(string name) => Animator.SetTrigger(name);

    void say(string key, float autoHideTime = 0, Action? shown = null) =>
        HelpScroll.Show(new() { Content = TextHelper.GetTextByKey(key), AutoHideTime = autoHideTime }, shown);

    void changeTextTo(string key, float autoHideTime = 0, Action? shown = null) =>
        HelpScroll.Hide(() => say(key, autoHideTime, shown));
}

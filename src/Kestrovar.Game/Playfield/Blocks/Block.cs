using Kestrovar.IoC.Pooling;
using Kestrovar.Utils;
using Kestrovar.ZPool;

namespace Kestrovar.Gameplay.Components;

/// <summary>A piece of food that walks at the ninja; the hub that sets its other components going for each new life.</summary>
public sealed partial class Block(Hittable parts, BlockMove move, Wiring wiring) : Component, IBattleObject, IPoolListener
{
    const float HealthPerTurn = 1.75f;

    public required Type BlockType { get; init; }

    /// <summary>The effect that its death leaves, and the skin which that wears.</summary>
    public required (Effect.Type Effect, string Skin) Crumbs { get; init; }

    public Destroyer Destroyer => parts.Destroyer;
    public Health Health => parts.Health;
    public HealthDisplay HealthDisplay => parts.HealthDisplay;
    public BlockMove BlockMove => move;

    /// <summary>None on the kinds whose trick plays their clips.</summary>
    public BlockAnimation? BlockAnimation => Node.Get<BlockAnimation>();

    public BlockPool Pool { get; set; } = null!;

    /// <summary>Whether it was last told to move or to stand.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>The spawner turn in which it appeared.</summary>
    public int WaveId { get; set; }

    public int Score { get; private set; } = C.GameConfig.BlockConfig.BlockScore;

    /// <summary>False while a tornado holds it: it neither hurts the ninja nor merges.</summary>
    public bool Enable { get; private set; } = true;

    public Vector2 Target { get; private set; }
    public bool CanMerged { get; set; } = true;

    /// <summary>It carries a coin of its own, or the one that a special attack puts on every block.</summary>
    public bool ShowsCoin => BlockMark.IsOnBlock<BlockCoin>(Node) || wiring.BattleField.IsSpecialAttack;

    public static int calcHealth(int level) =>
        MathHelper.RoundToInt(level * HealthPerTurn + C.GameConfig.BlockConfig.StartBlockHp - 1);

    /// <summary>Starts the life of a block that a spawner has placed in turn <paramref name="level"/>.</summary>
    public void Init(int level, Vector2 moveTarget, int score)
    {
        Prefs.SetInt(C.PlayerPrefKeys.TurnCount, level);
        WaveId = level;
        init(moveTarget, calcHealth(level), score);
    }

    /// <summary>Starts a life from where the block stands.</summary>
    public void init(Vector2 moveTarget, int health, int score)
    {
        (Target, Score, CanMerged) = (moveTarget, score, true);
        Health.Init(health, health, false);
        HealthDisplay.Init();
        move.Init(moveTarget);
        Destroyer.Init();
        BlockAnimation?.Init();
        Health.OnDead -= DeathHandler;
        Health.OnDead += DeathHandler;
        initTrick();
    }

    /// <summary>Carries on where the block left off that this one was split or merged from.</summary>
    public void UpdateStatus(Block target)
    {
        move.CopyStatus(target.BlockMove);
        WaveId = target.WaveId;
        // No bolt has struck this block, so none would end the stun that it inherits.
        if (move.IsFrozen)
            After(C.GameConfig.SASystemConfig.LightingStunTime, () => wiring.BattleField.EndStun(this));
        if (target.BlockType != BlockType)
            return;

        Node.Get<BlockInvisible>()?.CopyStatus(target.Node.Require<BlockInvisible>());
        Node.Get<BlockTeleport>()?.CopyStatus(target.Node.Require<BlockTeleport>());
        Node.Get<BlockSplit>()?.CopyStatus(target.Node.Require<BlockSplit>());
    }

    public void SetActive(bool active, ActivePriority priority)
    {
        Active = active;
        move.SetActive(active, priority);
    }

    public void SetSpecialAttackEffect(SpecialAttackController.SpecialAttackData data)
    {
        move.SetSpecialAttackEffect(data);
        if (data.AttackType == SpecialAttackController.Type.WIND_1)
            Enable = !data.Active;
    }

    /// <summary>The block has won: it pounces on the ninja, and nothing can stop it on the way.</summary>
    public void KillWithAnimation(Node target, Action? callback)
    {
        wiring.BlockCombine.Abandon(this);
        Health.Over();
        Destroyer.ReadyToDestroy();
        move.SetActive(false, ActivePriority.Force);
        foreach (var effect in Node.AllBelow<Effect>().ToArray())
            if (effect.EffectType is Effect.Type.ENERGY or Effect.Type.DANGER_ALERT)
                effect.DoDestroy();
        if (BlockMark.IsOnBlock<DangerEffect>(Node))
            DangerEffect.ClearAllEffect();
        Node.JumpTo(target.Position, height: 1, seconds: 0.5f).Then(callback);
    }

    public void CreateDestroyEffect()
    {
        wiring.EffectSpawner.Spawn(Crumbs.Effect, Node.Position).Node.Require<Rig>().Skin = Crumbs.Skin;
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.DestroyBlock);
    }

    public void OnSpawn()
    {
        Active = Enable = true;
        BlockMark.ClearAll(Node);
    }

    public void OnRecycle()
    {
        wiring.BlockCombine.Abandon(this);
        Node.KillTweens();
        Health.OnDead -= DeathHandler;

        // The marks stay on until the next life, so the report of this death still finds them; the alert moves on now.
        BlockMark.On<DangerEffect>(Node)?.Leave();
    }

    void initTrick()
    {
        Node.Get<BlockInvisible>()?.Init(C.GameConfig.BlockInvisible.InvisibleInSeconds, XRandom.Range(
            C.GameConfig.BlockInvisible.MinSecondsBeforeInvisible, C.GameConfig.BlockInvisible.MaxSecondsBeforeInvisible));
        Node.Get<BlockTeleport>()?.Init(Target, C.GameConfig.BlockConfig.TeleportDistance);
        Node.Get<BlockSplit>()?.Init(Target, C.GameConfig.BlockConfig.SplitDistance);
        Node.Get<BlockSpiral>()?.Init(Target);
        Node.Get<BlockAbsorb>()?.Init();
    }

    // Made once: the block joins its health's death anew with every life.
    Action<IBattleObject> DeathHandler => field ??= onDead;

    void onDead(IBattleObject owner) => CreateDestroyEffect();
}

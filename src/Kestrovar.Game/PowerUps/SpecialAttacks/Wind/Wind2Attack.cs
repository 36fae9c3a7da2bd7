namespace Kestrovar.Gameplay.Components;

/// <summary>The vortex of one turn. Each circle drawn round the ninja makes it larger and sharper.</summary>
public sealed class Wind2Attack(InputController inputController, EffectSpawner effectSpawner) : Component, ISpecialAttack
{
    Wind2BotEffect _botEffect = null!;
    Wind2TopEffect _topEffect = null!;
    int _damage;

    /// <summary>Carries the vortex's number: one vortex pushes a block only once.</summary>
    public event Action<IBattleObject, int>? OnEnter;

    public event Action<IBattleObject, int>? OnExit;

    public int CircleCount { get; private set; }

    public void Init(int damage) => _damage = damage;

    public void CreateAttack(Vector2 position)
    {
        int attackId = ++Runtime.Shared<Numbering>().Last;
        _botEffect = (Wind2BotEffect)effectSpawner.Spawn(Effect.Type.WIND2_BOT, position);
        _topEffect = (Wind2TopEffect)effectSpawner.Spawn(Effect.Type.WIND2_TOP, position);
        _botEffect.Area.OnEnter += (_, target) => OnEnter?.Invoke(target, attackId);
        _botEffect.Area.OnExit += (_, target) => OnExit?.Invoke(target, attackId);
        _botEffect.Area.Blow(_damage);
        inputController.OnCircled += onCircled;
    }

    public void DestroyAttack()
    {
        inputController.OnCircled -= onCircled;
        OnEnter = OnExit = null;
        _botEffect.DoDestroy();
        _topEffect.DoDestroy();
        Node.Destroy();
    }

    void onCircled()
    {
        CircleCount++;
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.SpecialMoveSwipe2);
        _botEffect.SetCircleFingerCount(CircleCount);
        _topEffect.SetCircleFingerCount(CircleCount);
        _botEffect.Area.Blow(_damage + C.GameConfig.SASystemConfig.Wind2.DamageIncreasePerCircleFinger * CircleCount);
    }

    /// <summary>Counts the vortices, so that a block can tell one from the next.</summary>
    sealed class Numbering
    {
        public int Last { get; set; }
    }
}

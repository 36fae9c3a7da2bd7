namespace Kestrovar.Gameplay.Components;

/// <summary>The tornadoes of one turn: one waits on the ninja, and a flick sends it across the field.</summary>
public sealed class Wind1Attack(InputController inputController, EffectSpawner effectSpawner) : Component, ISpecialAttack
{
    readonly Queue<SpawnEffect> _remainEffect = [];
    Vector2 _startPosition;
    int _damage;

    /// <summary>The number of the newest tornado, which is given with every contact, whichever tornado made it.</summary>
    int _attackId;

    public event Action<Vector2, IBattleObject, int>? OnEnter;
    public event Action<Vector2, IBattleObject, int>? OnExit;

    public void Init(int damage)
    {
        _damage = damage;
        inputController.OnFlicked += onFlicked;
    }

    public void CreateAttack(Vector2 position)
    {
        _startPosition = position;
        summon();
    }

    /// <summary>Tornadoes on their way fly on and still hurt, but they carry nothing any more.</summary>
    public void DestroyAttack()
    {
        inputController.OnFlicked -= onFlicked;
        OnEnter = OnExit = null;
        while (_remainEffect.TryDequeue(out var waiting))
        {
            waiting.BotEffect.DoDestroy();
            waiting.TopEffect.DoDestroy();
        }

        Node.Hidden().Destroy();
    }

    void onFlicked(Vector3 direction)
    {
        if (!_remainEffect.TryDequeue(out var tornado))
        {
            summon();
            return;
        }

        G.AudioPlayer.PlaySound(C.AudioIds.Sound.SpecialMoveSwipe2);
        tornado.BotEffect.Move(direction.AsVector2());
        tornado.TopEffect.Move(direction.AsVector2());
        tornado.BotEffect.Area.Blow(_damage);
        After(C.GameConfig.SASystemConfig.Wind1.DelaySummonEffectInSeconds, summon);
    }

    void summon()
    {
        _attackId++;
        var bottom = (Wind1BotEffect)effectSpawner.Spawn(Effect.Type.WIND1_BOT, _startPosition);
        bottom.Area.OnEnter += (position, target) => OnEnter?.Invoke(position, target, _attackId);
        bottom.Area.OnExit += (position, target) => OnExit?.Invoke(position, target, _attackId);
        _remainEffect.Enqueue(new(bottom, (Wind1TopEffect)effectSpawner.Spawn(Effect.Type.WIND1_TOP, _startPosition)));
    }

    /// <summary>The clips of the tornado; the vortex has the same.</summary>
    public static class AnimationName
    {
        public const string AppearTop = "wind_appear_top";
        public const string AppearBot = "wind_appear_bot";
        public const string DisappearTop = "wind_disappear_top";
        public const string DisappearBot = "wind_disappear_bot";
        public const string IdleTop = "wind_idle_top";
        public const string IdleBot = "wind_idle_bot";
    }

    readonly record struct SpawnEffect(Wind1BotEffect BotEffect, Wind1TopEffect TopEffect);
}

using System.Collections;
using Kestrovar.Velmor.EventSystem;
using Kestrovar.ZPool;

namespace Kestrovar.Gameplay.Components;

/// <summary>The hit points of a battle object, which it loses by touching what carries a <see cref="Damage"/>.</summary>
public sealed class Health : Component, IContactBegan, IContactEnded, IPoolListener
{
    readonly Dictionary<Damage, Routine> _curentDamages = [];
    readonly Listeners<IBattleObject> _onDead = new();
    bool _isOver;
    bool _isActiveDoubleThrow;
    bool _isListening;

    /// <summary>Carries the hit points that one hit took.</summary>
    public event Action<int>? OnHealthChange;

    // Each life of a block joins and leaves this anew, beside listeners that stay.
    public event Action<IBattleObject>? OnDead
    {
        add => _onDead.Add(value);
        remove => _onDead.Remove(value);
    }

    /// <summary>Carries the hitter, before its damage is taken.</summary>
    public event Action<Node>? OnObjectHit;

    public int Current { get; private set; }
    public int Max { get; private set; }
    public bool IsDead => Current <= 0;

    /// <summary>Hits are ignored until this is set, so that nothing dies out of sight.</summary>
    public bool CanAffect { get; set; }

    IBattleObject Owner => field ??= Node.Require<IBattleObject>();

    // Made once, so that joining and leaving the game events with every life makes no garbage.
    Action<bool> DoubleThrowHandler => field ??= IsActiveDoubleThrow;
    Action<Damage> FireBreathHandler => field ??= RemoveFireBreathDame;

    public void Init(int current, int max, bool canAffect)
    {
        (Current, Max, CanAffect) = (current, max, canAffect);
        _isOver = _isActiveDoubleThrow = false;
        stopRepeats();
        listen();
    }

    /// <summary>The run is lost: nothing hurts this object any more.</summary>
    public void Over()
    {
        _isOver = true;
        stopRepeats();
    }

    public void ContactBegan(Contact contact)
    {
        var other = contact.Other;
        if (IsDead || _isOver || !CanAffect || Owner.Destroyer.IsDestroy)
            return;
        if (ObjectMapper.Instance.Get(other) is not { Exists: true } damage)
            return;

        var weapon = other.Get<IWeapon>();
        if (weapon?.Kind == WeaponKind.Shuriken)
            G.AudioPlayer.PlaySound(C.AudioIds.Sound.HittingBlock);
        OnObjectHit?.Invoke(other);
        take(damage.Amount, weapon);
        if (!IsDead && damage.DamageType == Damage.Type.Continuous && !_curentDamages.ContainsKey(damage))
            _curentDamages[damage] = Run(repeat(damage, weapon, weapon?.RepeatedAmount));
        weapon?.CreateEffectOnTarget(Node);
    }

    public void ContactEnded(Contact contact)
    {
        // Not through the object map: a source may leave that before its shape goes off.
        if (_curentDamages.Count > 0 && contact.Other.Get<Damage>() is { } damage)
            stopRepeat(damage);
    }

    public void OnSpawn() { }

    public void OnRecycle() => release();

    protected override void Destroyed() => release();

    void IsActiveDoubleThrow(bool isActive) => _isActiveDoubleThrow = isActive;

    void RemoveFireBreathDame(Damage damage) => stopRepeat(damage);

    void take(int amount, IWeapon? weapon)
    {
        int taken = Math.Min(amount, Current);
        Current -= taken;
        OnHealthChange?.Invoke(taken);
        if (!IsDead)
            return;

        _onDead.Invoke(Owner);
        release();
        KillReport.Send(Node, weapon, _isActiveDoubleThrow);
    }

    IEnumerator repeat(Damage damage, IWeapon? weapon, int? amount)
    {
        var interval = Wait.Seconds(damage.Frequency);
        while (!IsDead)
        {
            yield return interval;
            take(amount ?? damage.Amount, weapon);
        }
    }

    void stopRepeat(Damage damage)
    {
        if (_curentDamages.Remove(damage, out var routine))
            routine.Stop();
    }

    void stopRepeats()
    {
        StopRoutines();
        _curentDamages.Clear();
    }

    void listen()
    {
        if (_isListening)
            return;

        _isListening = true;
        EventObsever.Instance.RegisterEvent(GameEvent.GE_ACTIVE_DOUBLE_ITEM, DoubleThrowHandler);
        EventObsever.Instance.RegisterEvent(GameEvent.GE_FIRE_BREAK_ATTACKING, FireBreathHandler);
    }

    void release()
    {
        stopRepeats();
        if (!_isListening)
            return;

        _isListening = false;
        EventObsever.Instance.UnregisterEvent(GameEvent.GE_ACTIVE_DOUBLE_ITEM, DoubleThrowHandler);
        EventObsever.Instance.UnregisterEvent(GameEvent.GE_FIRE_BREAK_ATTACKING, FireBreathHandler);
    }
}

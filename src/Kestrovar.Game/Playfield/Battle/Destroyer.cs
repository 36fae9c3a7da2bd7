namespace Kestrovar.Gameplay.Components;

/// <summary>The one way off the field: turns a death or a dismissal into a single removal that everybody hears of.</summary>
public sealed class Destroyer(Health health) : Component
{
    // The field and the effects on the object join this anew with every life.
    readonly Listeners<IBattleObject> _onDestroy = new();
    bool _dontDestroy;
    bool _hasLeft;

    /// <summary>Raised while the object is still in the scene, as it was.</summary>
    public event Action<IBattleObject>? OnDestroy
    {
        add => _onDestroy.Add(value);
        remove => _onDestroy.Remove(value);
    }

    /// <summary>The object is on its way out: it neither walks nor takes new hits.</summary>
    public bool IsDestroy { get; private set; }

    public void Init()
    {
        IsDestroy = _dontDestroy = _hasLeft = false;
        health.OnDead -= DeathHandler;
        health.OnDead += DeathHandler;
    }

    public void DoDestroy()
    {
        if (_dontDestroy || _hasLeft)
            return;

        IsDestroy = _hasLeft = true;
        health.OnDead -= DeathHandler;
        _onDestroy.Invoke(Node.Require<IBattleObject>());
        Node.Require<IDestroyable>().DestroyIt();
    }

    public void ReadyToDestroy()
    {
        IsDestroy = true;
        _dontDestroy = false;
    }

    /// <summary>Takes <see cref="ReadyToDestroy"/> back, unless the object has left already.</summary>
    public void Spare() => IsDestroy = _hasLeft;

    /// <summary>Keeps the object on the field after its death, until it is made ready to go.</summary>
    public void DontDestroy() => _dontDestroy = true;

    Action<IBattleObject> DeathHandler => field ??= onDead;

    void onDead(IBattleObject owner) => DoDestroy();
}

namespace Kestrovar.Gameplay.Components;

/// <summary>A strike's mark on the sand. A statue's has a trigger, which grows with it.</summary>
public sealed class LightingBotEffect(Rig rig) : LightingEffect(rig), IContactBegan
{
    public event Action<IBattleObject>? OnEnter;

    void IContactBegan.ContactBegan(Contact contact)
    {
        if (contact.Other.Get<IBattleObject>() is { Destroyer.IsDestroy: false } target)
            OnEnter?.Invoke(target);
    }

    protected override void Disarm() => OnEnter = null;
}

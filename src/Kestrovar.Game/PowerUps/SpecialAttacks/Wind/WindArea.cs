namespace Kestrovar.Gameplay.Components;

/// <summary>The reach of a wind: while it blows, it hurts what it touches and says what that is.</summary>
public sealed class WindArea(Shape collider, Damage damage) : Component, IContactBegan, IContactStayed, IContactEnded
{
    /// <summary>Raised in every frame in which something is inside, with the wind's position.</summary>
    public event Action<Vector2, IBattleObject>? OnEnter;

    public event Action<Vector2, IBattleObject>? OnExit;

    public void Blow(int amount)
    {
        damage.RepeatEverySecond(amount);
        collider.Enabled = true;
    }

    /// <summary>The listeners still hear of everything that is let go.</summary>
    public void Calm()
    {
        collider.Enabled = false;
        OnEnter = OnExit = null;
    }

    void IContactBegan.ContactBegan(Contact contact) => report(OnEnter, contact);

    void IContactStayed.ContactStayed(Contact contact) => report(OnEnter, contact);

    void IContactEnded.ContactEnded(Contact contact) => report(OnExit, contact);

    void report(Action<Vector2, IBattleObject>? listeners, Contact contact)
    {
        if (contact.Other.ActiveInTree && contact.Other.Get<IBattleObject>() is { } target)
            listeners?.Invoke(Node.Position, target);
    }
}

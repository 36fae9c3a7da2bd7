namespace Kestrovar.Gameplay.Components;

/// <summary>The switch that makes a battle object touchable or not.</summary>
public sealed class BlockCollider(Shape body) : Component
{
    public void EnableCollider(bool enable) => body.Enabled = enable;

    /// <summary>Has whatever touches the object report it again, for contacts that were ignored when they began.</summary>
    public void RenewContacts()
    {
        if (!body.Enabled)
            return;

        body.Enabled = false;
        body.Enabled = true;
    }
}

namespace Kestrovar.Gameplay.Components;

/// <summary>The part of the field in view: whatever walks into it can be hurt from then on.</summary>
public sealed class DamageAOE : Component, IContactBegan
{
    public static void Build(Node node)
    {
        node.Tag = C.GameConfig.Tag.DamageArea;
        node.Attach(new BoxShape(Screen.View.Width, Screen.View.Height) { IsTrigger = true, IgnoredLayers = ~FieldLayers.Block });
        node.Attach(new DamageAOE());
    }

    public void ContactBegan(Contact contact) => contact.Other.Get<Health>()?.CanAffect = true;
}

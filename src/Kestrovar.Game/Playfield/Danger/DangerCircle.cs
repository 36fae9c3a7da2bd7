namespace Kestrovar.Gameplay.Components;

/// <summary>The circle round the ninja that marks every block which enters it as a danger.</summary>
public sealed class DangerCircle : Component, IContactBegan
{
    const float Radius = 2.2f;

    public static void Build(Node node)
    {
        node.Attach(new CircleShape(Radius) { IsTrigger = true, IgnoredLayers = ~FieldLayers.Block });
        node.Attach(new DangerCircle());
    }

    public void ContactBegan(Contact contact)
    {
        if (contact.Other.Tag == C.GameConfig.Tag.Block)
            DangerEffect.Put(contact.Other);
    }
}

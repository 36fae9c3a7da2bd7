/*
 * Rings the view with four trigger boxes on one node and hands whatever ball-tagged node touches
 * them to Assets.Destroy, while other nodes pass unharmed.
 */
using Kestrovar.ZPool;

namespace Kestrovar.Gameplay.Components;

/// <summary>The four edges just out of sight, where shurikens go back to their pools.</summary>
public sealed class Boundary : Component, IContactBegan
{
    const float Margin = 1;
    const float Thickness = 2;

    public static void Build(Node field)
    {
        var node = field.Child("Boundary");
        node.Attach(new Boundary());

        // The inner faces lie Margin beyond the view: with View.Max.X at 6, a side box is centred
        // on 8 and spans 7 to 9. The added Thickness makes the boxes overlap at the corners,
        // leaving no gap.
        var middle = Screen.View.Max + new Vector2(Margin + Thickness / 2);
        var length = 2 * middle + new Vector2(Thickness);
        foreach (int side in (int[])[-1, 1])
        {
            node.Attach(edge(Thickness, length.Y, new(side * middle.X, 0)));
            node.Attach(edge(length.X, Thickness, new(0, side * middle.Y)));
        }
    }

    void IContactBegan.ContactBegan(Contact contact)
    {
        if (contact.Other.Tag == C.GameConfig.Tag.Ball)
            Assets.Destroy(contact.Other);
    }

    static BoxShape edge(float width, float height, Vector2 middle) =>
        new(width, height) { Offset = middle, IsTrigger = true, IgnoredLayers = FieldLayers.Block };
}

using Kestrovar.UI;

namespace Kestrovar.Gameplay.Components;

/// <summary>The wooden tag below the ninja that shows the gun's level.</summary>
public sealed class LevelPanel(XText text) : Component
{
    /// <summary>Hangs the tag on the rope circle. It lies on the ground, so blocks walk over it.</summary>
    public static LevelPanel Build(Node field)
    {
        var panel = field.Child("LevelPanel", y: -2.8f);
        panel.Panel("Ui/plate_wood", 136, 58).Require<Image>().At(FieldDepth.Yard, 20);
        var label = panel.Label(size: Theme.SmallSize, width: 112);
        label.Graphic.At(FieldDepth.Yard, 21);
        var tag = panel.Attach(new LevelPanel(label));
        tag.Init(level: 1);
        return tag;
    }

    public void Init(int level) => UpdateLevel(level);

    public void UpdateLevel(int level) => text.Value = string.Format("lv: {0}", level);
}

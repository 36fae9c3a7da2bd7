using Kestrovar.UI;

namespace Kestrovar;

/// <summary>Bars that show how far something has come.</summary>
public static class GaugeWidgets
{
    /// <summary>A bar in "green", "blue", "gold" or "red". Its handle is a bare point on the end of the fill.</summary>
    public static Slider Bar(this Node parent, float width, float x = 0, float y = 0, string color = "green", float height = 40)
    {
        var track = parent.Panel("Ui/bar_track", width, height, x, y).Require<Image>();
        var groove = track.Node.Cover("Groove", margin: height * 0.15f);
        var fill = groove.Cover("Fill").Paint($"Ui/bar_{color}");
        track.BorderScale = fill.BorderScale = height / 40;
        return track.Node.Attach(new Slider { Fill = fill.Rect, Handle = groove.Area("Handle", 0, 0).Rect });
    }

    /// <summary>The arc above the rope circle, for the field. It takes two places in the drawing order.</summary>
    public static XCurveSlider EnergyArc(this Node parent, SortingLayer layer, int order)
    {
        var arc = parent.Child("EnergyArc");
        arc.Attach(new Sprite { Picture = Resources.Picture("Ui/energy_track"), Layer = layer, Order = order });
        return arc.Attach(new XCurveSlider(arc.Attach(new Image
        {
            Picture = Resources.Picture("Ui/energy_fill"),
            Layer = layer,
            Order = order + 1,
            Fill = Fill.Radial,
            ArcStart = 155,
            ArcSweep = -130,
        })));
    }
}

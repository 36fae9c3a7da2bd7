/*
 * Checks that sizes and positions derived from anchors stay right when a parent, an offset or a
 * slider's value changes. The fixture's Page is the root of the layouts, and the numbers hold for
 * a page of 1080 by 1920 measured from its middle. Rects and sliders are read straight after a
 * change, while the list is read after a step.
 */
namespace Kestrovar.Tests;

/// <summary>Anchored rectangles, and the layouts built on them.</summary>
public class RectTests : InterfaceFixture
{
    [Fact]
    public void FollowsItsParentAtOnceWhicheverPositionWasSet()
    {
        var panel = Page.Child("Panel").Attach(Rect.Stretched(40));
        // The node in between has no rect, so the corner is anchored to the panel: 1000 / 2 - 10 =
        // 490 and 1840 / 2 - 20 = 900.
        var corner = panel.Node.Child("Plain").Child("Corner", -10, -20).Attach(new Rect { Anchor = Align.TopRight });
        Assert.Equal(new(1000, 1840), panel.Size);
        Assert.Equal(new(490, 900), corner.Node.LocalPosition);

        corner.Node.LocalPosition = new(400, 800);
        Assert.Equal(new(-100, -120), corner.AnchoredPosition);

        panel.Size = new(400, 400);
        Near.Equal(At(100, 80), corner.Node.Position);

        panel.OffsetMin = new(-2, -2);
        panel.OffsetMax = new(2, 2);
        Assert.Equal(Box.Around(Vector2.Zero, new(1084, 1924)), panel.Box);
    }

    [Fact]
    public void KeepsItsAnchorsOrItsPlaceWhenItChangesParent()
    {
        var row = new Node("Row").Attach(new Rect
        {
            AnchorMin = Align.TopLeft,
            AnchorMax = Align.TopRight,
            Pivot = Align.Top,
            Height = 150,
            AnchoredPosition = new(0, -10),
        });

        // The anchors span the parent's top edge, so the width comes from the list and the top
        // lies at 800 / 2 - 10 = 390.
        row.Node.SetParent(Panel(Page, "List", 600, 800));
        Assert.Equal(new(600, 150), row.Size);
        Near.Equal(At(0, 390), row.Node.Position);

        // Here the place is kept and the offset rewritten: 390 - 1920 / 2 = -570.
        row.Node.SetParent(Page, keepWorldPose: true);
        Near.Equal(new(0, -570), row.AnchoredPosition);
    }

    /// <summary>
    /// Only the two active items count. Vertically that is 2 * 100 + 20 + 2 * 15 = 250 high, with
    /// middles (100 + 20) / 2 = 60 from the centre.
    /// </summary>
    [Theory]
    [InlineData(Axis.Vertical, 0, 60, 500, 250)]
    [InlineData(Axis.Horizontal, -110, 0, 450, 500)]
    public void AListLinesUpItsActiveItemsAndFitsThem(Axis axis, float x, float y, float width, float height)
    {
        var list = Panel(Page, "List", 500, 500);
        list.Attach(new ListLayout { Axis = axis, Spacing = 20, Padding = 15, FitsContent = true });
        var items = Enumerable.Range(0, 3).Select(_ => Panel(list, "Item", 200, 100)).ToList();
        items[1].Active = false;

        Player.Step();

        Assert.Equal(new(width, height), list.Rect!.Size);
        Assert.Equal(new(x, y), items[0].LocalPosition);
        Assert.Equal(new(-x, -y), items[2].LocalPosition);
    }

    [Theory]
    [InlineData(0.25f, 100)]
    [InlineData(3, 400)]
    [InlineData(float.NaN, 0)]
    public void ASliderMovesItsFillAndHandleWithinItsTrack(float value, float filled)
    {
        var track = Panel(Page, "Track", 400, 40);
        var slider = track.Attach(new Slider
        {
            Fill = track.Child("Fill").Attach(Rect.Stretched()),
            Handle = track.Child("Handle").Attach(new Rect()),
        });

        // The value is held between 0 and 1, so 3 fills the whole 400, and NaN counts as 0.
        slider.Value = value;

        Assert.Equal(filled, slider.Fill.Width);
        Near.Equal(At(filled - 200, 0), slider.Handle!.Node.Position);
    }
}

/*
 * Drives a ScrollView with pointer and wheel input and reads the result from the content's
 * anchored position. The constructor puts 3000 of content in a viewport 800 high, so scrolling
 * runs from 0 at the top to 2200. A button fills the content and counts clicks, which tells a
 * press that ended as a click from one that became a drag.
 */
namespace Kestrovar.Tests;

/// <summary>Scrolling by drag and by wheel.</summary>
public class ScrollViewTests : InterfaceFixture
{
    readonly Rect _content;
    int _clicks;

    public ScrollViewTests()
    {
        var viewport = Panel(Page, "Viewport", 600, 800);
        viewport.Attach(new Mask());
        _content = viewport.Child("Content").Attach(new Rect { Anchor = Align.Top, Pivot = Align.Top, Size = new(600, 3000) });
        _content.Node.Child("Row").Attach(Rect.Stretched()).Node.Attach(new Button()).Clicked += () => _clicks++;
        viewport.Attach(new ScrollView { Content = _content });
        // With game time stopped, the glide, the spring and the wheel have to run on unscaled time
        // for these tests to pass.
        Time.Scale = 0;
    }

    float Scrolled => _content.AnchoredPosition.Y;

    [Fact]
    public void AWobbleClicksButADragScrollsAndGlidesOn()
    {
        Player.Drag(At(0, 0), At(0, 8));
        Assert.Equal((1, 0), (_clicks, Scrolled));

        Player.Drag(At(0, 0), At(0, 200));
        float atRelease = Scrolled;
        Player.Pass(3);

        Assert.Equal(1, _clicks);
        Assert.InRange(atRelease, 170, 210);
        Assert.InRange(Scrolled, atRelease + 200, 2200);
    }

    [Fact]
    public void DraggingAndDrawingAListLeavesNoGarbage()
    {
        _content.Node.Attach(new ListLayout());
        _content.Node.Attach(new Image { Picture = Resources.Picture("Ui/card") });
        _content.Node.Attach(new Text { Value = "A <color=green>long</color> list" });
        var list = new DrawList();
        var pointer = Screen.Size / 2;
        Player.Press(At(0, 0));

        // The pointer stays pressed and moves 5 further on each run, so dragging, layout and
        // drawing have real work to do while they are measured.
        Allocations.AssertNone(() =>
        {
            Player.Runtime.Input.MovePointer(pointer += new Vector2(0, 5));
            Player.Runtime.Step();
            Player.Runtime.Draw(list);
            Assert.True(PointerDispatcher.IsOverInterface);
        });
    }

    [Theory]
    [InlineData(3000)]
    [InlineData(300)]
    public void ResistsBeingPulledPastItsEndAndSpringsBack(float height)
    {
        // At 300 the content is shorter than its viewport, so there is nowhere to scroll and it
        // must still spring back to 0.
        _content.Height = height;

        // Pulled 600 down from the top, the content follows by at most half of that.
        Player.Drag(At(0, 300), At(0, -300));
        Assert.InRange(Scrolled, -300, -50);

        Player.Pass(1);
        Assert.Equal(0, Scrolled);
    }

    [Theory]
    [InlineData(-2, 300)]
    [InlineData(-50, 2200)]
    [InlineData(3, 0)]
    public void TheWheelStopsAtTheEnds(float notches, float scrolled)
    {
        // A notch scrolls 150, so -2 gives 300, while -50 would give 7500 and stops at 3000 - 800
        // = 2200.
        Player.TurnWheel(notches);
        Player.Pass(1);

        Assert.Equal(scrolled, Scrolled, 0.1f);
    }
}

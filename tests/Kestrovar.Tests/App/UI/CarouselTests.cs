using Kestrovar.UI;

namespace Kestrovar.Tests;

/// <summary>The strip that snaps one cell to its middle, or stops at its end.</summary>
public sealed class CarouselTests : WidgetFixture
{
    readonly XScrollRect _carousel;
    readonly Cells _cells;
    readonly List<int> _snaps = [];

    public CarouselTests()
    {
        _carousel = Page.Carousel(width: 1000, height: 200, cellWidth: 200);
        _carousel.OnSnapToItem += _snaps.Add;
        _cells = Page.Attach(new Cells
        {
            Parent = _carousel.Content.Node,
            ItemTemplate = new("Cell", cell => cell.Attach(new Rect { Size = new(200) })),
        });
        for (int i = 0; i < 5; i++)
            _cells.addItem();
        _carousel.SnapToItem(1, animate: false, isSmoothMove: false);
        Player.Step();
    }

    [Theory]
    [InlineData(-60, 0, 1)]
    [InlineData(-240, 0, 2)]
    [InlineData(-900, 0, 4)]
    [InlineData(90, 0, 1)]
    [InlineData(0, 80, 3)]
    public void ADragFromTheFourthCellChoosesTheCellThatItLeavesInTheMiddle(float x, float y, int expected)
    {
        var from = _cells.getItem(3).Node.Position;
        Player.Drag(from, from + new Vector2(x, y) / Screen.PixelsPerUnit, frames: 40);
        AssertRestsOn(expected);
    }

    [Fact]
    public void TheWheelStepsFromCellToCellAndStopsAtTheEnd()
    {
        Player.Point(Vector2.Zero);
        Player.TurnWheel(1);
        Player.TurnWheel(1);
        AssertRestsOn(0);
        Player.TurnWheel(-1);
        AssertRestsOn(1);
    }

    [Fact]
    public void ARefilledListSnapsToItsNewCells()
    {
        var old = _cells.Items.ToList();
        List<Rect> removed = [];
        _cells.OnItemRemoved += removed.Add;
        _cells.removeAllItems();
        _cells.addItem();
        _cells.addItem();
        _carousel.SnapToItem(0, animate: true, isSmoothMove: true);
        _carousel.SnapToItem(2, animate: true, isSmoothMove: true);

        // Two cells fit whole, so they rest either side of the middle.
        Player.Pass(1);
        Assert.Equal(0, _snaps[^1]);
        Assert.Equal(0, (_cells.getItem(0).Node.Position.X + _cells.getItem(1).Node.Position.X) / 2, 0.02f);
        Assert.Equal(Enumerable.Reverse(old), removed);
    }

    /// <summary>A cell beside the middle one fits on either side: the first and last cells rest there, never in the middle.</summary>
    void AssertRestsOn(int index)
    {
        Player.Pass(1);
        Assert.Equal(index, _snaps[^1]);
        Assert.Equal(0, _cells.getItem(Math.Clamp(index, 1, 3)).Node.Position.X, 0.02f);
    }

    sealed class Cells : XList<Rect>;
}

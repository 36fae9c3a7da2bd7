/*
 * Sorts shapes into a fixed table of cells that repeats over the plane, so a search walks just the
 * cells its box covers. Clear must run before the first Add or Near, since a new table holds
 * zeros, not None. Add then links the shape into the cells under its bounds, and Near follows
 * those chains and tests the bounds themselves, because far-apart places share a cell.
 */
using System.Runtime.InteropServices;

namespace Kestrovar.Engine;

/// <summary>Finds the shapes near a box without looking at the others. The cells repeat, so the grid has no edge.</summary>
sealed class ShapeGrid
{
    const float CellSize = 2;
    const int Side = 32;
    const int None = -1;

    readonly int[] _firstInCell = new int[Side * Side];
    /// <summary>
    /// Chains for all cells lie in one list; Next is the position of the following link, or None at
    /// the end.
    /// </summary>
    readonly List<(int Item, int Next)> _links = new(4096);
    readonly List<Resident> _items = new(512);
    readonly List<int> _found = new(512);
    int _search;

    public Shape this[int index] => _items[index].Shape;

    public int Count => _items.Count;

    public void Clear()
    {
        Array.Fill(_firstInCell, None);
        _links.Clear();
        _items.Clear();
        _search = 0;
    }

    public void Add(Shape shape)
    {
        // The bounds are read here, so a shape must be placed before it is added.
        var (left, bottom, columns, rows) = Cells(shape.Outline.Bounds);
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < columns; x++)
            {
                ref int first = ref FirstIn(left + x, bottom + y);
                _links.Add((_items.Count, first));
                first = _links.Count - 1;
            }
        }
        _items.Add(new(shape, shape.Outline.Bounds, 0));
    }

    /// <summary>The indexes, above <paramref name="after"/>, of the shapes whose bounds overlap a box. The next search overwrites them.</summary>
    public ReadOnlySpan<int> Near(Box box, int after = -1)
    {
        _found.Clear();
        // Counting up first keeps the number above the 0 that Add gives, so a new shape never
        // passes for one already found.
        _search++;
        var links = CollectionsMarshal.AsSpan(_links);
        var items = CollectionsMarshal.AsSpan(_items);
        var (left, bottom, columns, rows) = Cells(box);
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < columns; x++)
            {
                for (int link = FirstIn(left + x, bottom + y); link != None; link = links[link].Next)
                {
                    int index = links[link].Item;
                    // Passing a shape's own index as the lower limit brings up a pair once, not
                    // from both sides.
                    if (index <= after)
                        continue;

                    ref var item = ref items[index];
                    if (item.LastSearch != _search && item.Bounds.Overlaps(box))
                        _found.Add(index);
                    // Marked even when the bounds miss, so a shape that spans several cells is
                    // tested once per search.
                    item.LastSearch = _search;
                }
            }
        }
        return CollectionsMarshal.AsSpan(_found);
    }

    static (int Left, int Bottom, int Columns, int Rows) Cells(Box box)
    {
        int left = Cell(box.Min.X), bottom = Cell(box.Min.Y);
        // Without the cap a wide box would wrap and visit cells twice: X from 0 to 100 spans 51
        // cells, cut to 32.
        return (left, bottom, Math.Min(Side, Cell(box.Max.X) - left + 1), Math.Min(Side, Cell(box.Max.Y) - bottom + 1));
    }

    /// <summary>
    /// Floor, not a cast, keeps cells even across zero: -0.5 falls in cell -1, where a cast would
    /// give 0.
    /// </summary>
    static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// The mask wraps negatives too, as Side is a power of two: -1 becomes 31 and 33 becomes 1.
    /// </summary>
    ref int FirstIn(int x, int y) => ref _firstInCell[(y & (Side - 1)) * Side + (x & (Side - 1))];

    /// <summary>A shape in the grid, and the last search that found it.</summary>
    record struct Resident(Shape Shape, Box Bounds, int LastSearch);
}

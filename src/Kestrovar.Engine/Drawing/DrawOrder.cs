using System.Runtime.InteropServices;

namespace Kestrovar.Engine;

/// <summary>Draws the live renderers by layer, then order, then age.</summary>
sealed class DrawOrder
{
    readonly List<Renderer?> _renderers = [];
    readonly List<long> _keys = [];
    int _blanks;

    /// <summary>In no drawing order, and with blanks.</summary>
    public ReadOnlySpan<Renderer?> Live => CollectionsMarshal.AsSpan(_renderers);

    /// <summary>Greater for whatever is drawn later.</summary>
    public static long KeyOf(Renderer renderer) =>
        (long)renderer.Layer << 56 | ((long)renderer.Order - int.MinValue) << 24 | (uint)renderer.DrawIndex;

    public void Add(Renderer renderer)
    {
        // A game that is stepped but never drawn must not collect blanks for ever.
        if (_renderers.Count == _renderers.Capacity)
            CloseBlanks();
        renderer.DrawIndex = _renderers.Count;
        _renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        _renderers[renderer.DrawIndex] = null;
        _blanks++;
    }

    public void Draw(DrawList list)
    {
        // Closing up costs a pass over all, so it waits for a good number of blanks; they keep their places meanwhile.
        if (_blanks * 4 > _renderers.Count)
            CloseBlanks();
        _keys.Clear();
        foreach (var renderer in _renderers)
            if (renderer is Canvas || renderer is not null && renderer.Node.Canvas is null)
                _keys.Add(KeyOf(renderer));
        CollectionsMarshal.AsSpan(_keys).Sort();

        bool blurOwed = Camera.Main is { Blur: true };
        foreach (long key in _keys)
        {
            var renderer = _renderers[(int)(key & 0xffffff)]!;
            if (blurOwed && renderer.Layer >= SortingLayer.CanvasDialog)
            {
                blurOwed = false;
                list.BlurSoFar();
            }
            DrawOne(renderer, list);
        }
        if (blurOwed)
            list.BlurSoFar();
    }

    static void DrawOne(Renderer renderer, DrawList list)
    {
        list.State = DrawState.Plain;
        try
        {
            renderer.Draw(list);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    void CloseBlanks()
    {
        _blanks = 0;
        if (_renderers.RemoveAll(static renderer => renderer is null) == 0)
            return;
        for (int i = 0; i < _renderers.Count; i++)
            _renderers[i]!.DrawIndex = i;
    }
}

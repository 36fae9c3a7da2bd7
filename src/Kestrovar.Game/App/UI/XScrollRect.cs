using System.Collections;

namespace Kestrovar.UI;

/// <summary>
/// A carousel: a strip of items that comes to rest with the chosen one in the middle, except near its ends, where it
/// stops with its first or last item at the edge rather than leave part of the view empty. A strip that fits whole
/// rests in the middle.
/// </summary>
public sealed class XScrollRect : Component, IPointerDrag, IPointerWheel
{
    const float Slack = 100;
    const float LongestTap = 3;
    const float SnapTime = 0.25f;
    const float SmoothSnapTime = 0.5f;

    bool _reachFirst;
    bool _reachLast;
    float _xLocal;
    int _snappedIndex;

    /// <summary>Raised as the move to an item begins.</summary>
    public event Action<int>? OnSnapToItem;

    public required ScrollView ScrollRect { get; init; }
    public required Rect Content { get; init; }
    public required Rect Viewport { get; init; }

    /// <summary>The item that a drag leaves in here is the one snapped to.</summary>
    public required Rect SnapArea { get; init; }

    IReadOnlyList<Node> Items => Content.Node.Children;

    float X
    {
        get => Content.Node.LocalPosition.X;
        set => Content.Node.LocalPosition = Content.Node.LocalPosition with { X = value };
    }

    public void SnapToItem(int index, bool animate, bool isSmoothMove)
    {
        if (index < 0 || index >= Items.Count)
            return;
        ScrollRect.Inertia = false;
        ScrollRect.StopMoving();
        Run(waitToSnap(index, animate, isSmoothMove));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        Content.Node.KillTweens();
        _xLocal = X;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Items.Count == 0)
            return;
        ScrollRect.Inertia = true;
        float half = Content.Width / 2;
        float centre = Viewport.Box.Center.X;
        _reachLast = X + half < centre + Slack;
        _reachFirst = X - half > centre - Slack;
        X = Math.Clamp(X, centre - half, centre + half);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        int index = indexOf(item => SnapArea.Contains(item.Position));
        if (index < 0 && (_reachFirst || _reachLast))
            index = _reachFirst ? 0 : Items.Count - 1;
        _reachFirst = _reachLast = false;
        SnapToItem(index, animate: true, isSmoothMove: false);

        var pressed = Screen.ToWorld(pointer.PressPosition);
        if (MathF.Abs(X - _xLocal) <= LongestTap)
            SnapToItem(indexOf(item => item.Rect?.Contains(pressed) ?? false), animate: true, isSmoothMove: false);
    }

    public void OnWheel(float notches) => SnapToItem(_snappedIndex - MathF.Sign(notches), animate: true, isSmoothMove: false);

    int indexOf(Predicate<Node> matches) => Items.ToList().FindIndex(matches);

    /// <summary>Where, in the view, the point lies that comes to its middle when the item is chosen.</summary>
    float restingCentre(int index)
    {
        float centreOf(int i) => Viewport.Node.ToLocal(Items[i].Position).X;
        if (Items.Count < 2)
            return centreOf(index);

        // The items that fit wholly on either side of the middle one.
        float pitch = centreOf(1) - centreOf(0);
        float halfItem = (Items[0].Rect?.Width ?? 0) / 2;
        int aside = Math.Max(0, (int)((Viewport.Width / 2 - halfItem) / pitch));
        int last = Items.Count - 1;
        return last - aside < aside ? (centreOf(0) + centreOf(last)) / 2 : centreOf(Math.Clamp(index, aside, last - aside));
    }

    // The strip is laid out last in a frame, so only then do new items know their places.
    IEnumerator waitToSnap(int index, bool animate, bool isSmoothMove)
    {
        yield return Wait.EndOfFrame;
        if (index >= Items.Count)
            yield break;

        float target = X + Viewport.Box.Center.X - restingCentre(index);
        var strip = Content.Node;
        strip.KillTweens();
        float seconds = isSmoothMove ? SmoothSnapTime : SnapTime;
        if (animate)
            strip.MoveLocalTo(strip.LocalPosition with { X = target }, seconds, wholeUnits: true);
        else
            X = target;
        _snappedIndex = index;
        OnSnapToItem?.Invoke(index);
    }
}

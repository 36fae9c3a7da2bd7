using System.Collections;

namespace Kestrovar.UI;

/// <summary>A carousel: a strip of items that always comes to rest with one of them in the middle.</summary>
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

    // The strip is laid out last in a frame, so only then do new items know their places.
    IEnumerator waitToSnap(int index, bool animate, bool isSmoothMove)
    {
        yield return Wait.EndOfFrame;
        if (index >= Items.Count)
            yield break;

        float target = X + Viewport.Box.Center.X - Viewport.Node.ToLocal(Items[index].Position).X;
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

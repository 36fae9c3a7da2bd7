namespace Kestrovar.Engine;

/// <summary>Moves a long rectangle inside its parent, by drag and by wheel. It runs on real time.</summary>
/// <remarks>The content's parent is the viewport; give it a <see cref="Mask"/>.</remarks>
public sealed class ScrollView : Component, IPointerDrag, IPointerWheel
{
    const float PixelsPerNotch = 150;
    const float SlowestSpeed = 10;

    // Shares of the speed, of the wheel's remaining way and of the way back to an edge that each frame uses up.
    const float Friction = 0.04f;
    const float WheelEase = 0.3f;
    const float Spring = 0.2f;

    float _speed;
    float _wheelWay;
    float _grip;
    float _lastOffset;
    bool _isDragging;

    public required Rect Content { get; init; }
    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>The content glides on when it is let go.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The content springs back to its ends. Without edges its owner must bound it, and answer the wheel.</summary>
    public bool HasEdges { get; init; } = true;

    float Offset
    {
        get => Content.Node.LocalPosition[(int)Axis];
        set => Content.Node.LocalPosition = Content.Node.LocalPosition.WithElement((int)Axis, value);
    }

    public void StopMoving() => _speed = _wheelWay = 0;

    /// <summary>Shows the top, or the left end, of the content.</summary>
    public void ScrollToStart()
    {
        StopMoving();
        Offset = Bounded(Axis == Axis.Vertical ? float.MinValue : float.MaxValue);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMoving();
        _isDragging = true;
        _lastOffset = Offset;
        _grip = Offset - Along(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging)
            return;

        float wanted = _grip + Along(pointer);
        float bounded = HasEdges ? Bounded(wanted) : wanted;
        float reach = MathF.Max(1, Content.ParentBox.Size[(int)Axis] / 2);
        float beyond = (wanted - bounded) / 2;
        Offset = bounded + beyond * reach / (MathF.Abs(beyond) + reach);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(float notches)
    {
        if (!HasEdges || _isDragging)
            return;

        _speed = 0;
        _wheelWay = Bounded(Offset + _wheelWay + notches * (Axis == Axis.Vertical ? -PixelsPerNotch : PixelsPerNotch)) - Offset;
    }

    protected override void Frame()
    {
        if (_isDragging)
        {
            _speed = float.Lerp(_speed, (Offset - _lastOffset) / Time.RealDelta, 0.3f);
            _lastOffset = Offset;
            return;
        }

        _speed = Inertia && MathF.Abs(_speed) > SlowestSpeed ? _speed * (1 - Friction) : 0;
        float wheelStep = Eased(_wheelWay, WheelEase);
        _wheelWay -= wheelStep;
        float offset = Offset + _speed * Time.RealDelta + wheelStep;
        if (HasEdges && Bounded(offset) - offset is not 0 and var wayBack)
        {
            _speed /= 2;
            offset += Eased(wayBack, Spring);
        }
        if (offset != Offset)
            Offset = offset;
    }

    protected override void Deactivated()
    {
        StopMoving();
        _isDragging = false;
    }

    static float Eased(float way, float share) => MathF.Abs(way) < 0.5f ? way : way * share;

    float Along(PointerEvent pointer) => Content.Node.Parent!.ToLocal(pointer.WorldPosition)[(int)Axis];

    float Bounded(float offset)
    {
        int axis = (int)Axis;
        float low = (Content.ParentBox.Max - Content.Box.Max)[axis];
        float high = (Content.ParentBox.Min - Content.Box.Min)[axis];
        // Content that is shorter than the viewport rests where its pivot says.
        return low <= high ? Math.Clamp(offset, low, high) : float.Lerp(high, low, Content.Pivot[axis]);
    }
}

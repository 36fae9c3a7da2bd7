namespace Kestrovar.Engine;

/// <summary>Follows the touch from frame to frame and turns it into presses, clicks and drags on the interface.</summary>
sealed class PointerRouter
{
    /// <summary>In pixels: a hand that wobbles less than this still clicks.</summary>
    const float DragThreshold = 16;

    Node? _up;
    Node? _click;
    Node? _drag;
    Vector2 _pressPosition;
    bool _isDragging;

    public int Dispatchers { get; set; }
    public bool IsOn => Dispatchers > 0;
    public TypingFocus Typing { get; } = new();

    PointerEvent Event => new(Input.Pointer, _pressPosition);

    static Vector2 WorldPoint => Screen.ToWorld(Input.Pointer);

    public void Dispatch()
    {
        if (!IsOn)
        {
            Release(mayClick: false);
            return;
        }

        // Whatever was typed in this frame came before its press, which may move the focus.
        Typing.DealKeystrokes();
        switch (Input.Touch)
        {
            case TouchPhase.Began: Press(); break;
            case TouchPhase.Moved: Move(); break;
            case TouchPhase.Ended: Release(mayClick: !Input.TouchWasCut); break;
        }

        if (Input.Wheel != 0)
            Send<IPointerWheel>(PointerDispatcher.TargetAt<IPointerWheel>(WorldPoint), static (to, _) => to.OnWheel(Input.Wheel));
    }

    void Press()
    {
        var hit = HitTest.Topmost(WorldPoint);
        _pressPosition = Input.Pointer;
        _up = HitTest.Bubble<IPointerUp>(hit);
        _click = HitTest.Bubble<IPointerClick>(hit);
        _drag = HitTest.Bubble<IPointerDrag>(hit);
        Typing.Focused = null;
        Send<IPointerDown>(HitTest.Bubble<IPointerDown>(hit), static (to, pointer) => to.OnPointerDown(pointer));
    }

    void Move()
    {
        if (_drag is not { ActiveInTree: true })
            return;

        if (!_isDragging)
        {
            if (Vector2.Distance(Input.Pointer, _pressPosition) < DragThreshold)
                return;

            _isDragging = true;
            _click = null;
            LetGo();
            Send<IPointerDrag>(_drag, static (to, pointer) => to.OnBeginDrag(pointer));
        }
        Send<IPointerDrag>(_drag, static (to, pointer) => to.OnDrag(pointer));
    }

    void Release(bool mayClick)
    {
        bool isClick = mayClick && _click is not null && _click == PointerDispatcher.TargetAt<IPointerClick>(WorldPoint);
        LetGo();
        if (isClick)
            Send<IPointerClick>(_click, static (to, pointer) => to.OnPointerClick(pointer));
        if (_isDragging)
            Send<IPointerDrag>(_drag, static (to, pointer) => to.OnEndDrag(pointer));
        (_click, _drag, _isDragging) = (null, null, false);
    }

    void LetGo()
    {
        Send<IPointerUp>(_up, static (to, pointer) => to.OnPointerUp(pointer));
        _up = null;
    }

    // An object that was hidden in mid-touch still hears the end of it, or it would come back looking pressed.
    void Send<T>(Node? node, Action<T, PointerEvent> deliver) where T : class, IPointerTarget
    {
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is not ({ Exists: true, Enabled: true } and T listener))
                continue;

            try
            {
                deliver(listener, Event);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}

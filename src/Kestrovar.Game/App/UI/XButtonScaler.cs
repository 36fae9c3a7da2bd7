namespace Kestrovar.UI;

/// <summary>Makes a button swell while it is pressed, even when the game is paused.</summary>
public sealed class XButtonScaler : Component, IPointerDown, IPointerUp
{
    const float Seconds = 0.1f;

    bool _hasEffect = true;
    bool _isSwollen;
    float _originScale = 1;
    Tween? _swing;

    /// <summary>How much the scale grows.</summary>
    public float DeltaChange { get; init; } = 0.2f;

    public void HasEffect(bool isHas) => _hasEffect = isHas;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_hasEffect || Node.Get<XButton>() is { Enable: false })
            return;
        settle();
        _isSwollen = true;
        _swing = Node.ScaleTo(_originScale + DeltaChange, Seconds).Unscaled();
    }

    // A button that was disabled under the finger shrinks back all the same.
    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_isSwollen)
            return;
        _isSwollen = false;
        _swing?.Kill();
        _swing = Node.ScaleTo(_originScale, Seconds).Unscaled();
    }

    protected override void FirstFrame() => _originScale = Node.LocalScale.X;

    protected override void Deactivated() => settle();

    void settle()
    {
        if (_isSwollen || _swing is { IsDone: false })
            Node.LocalScale = new(_originScale);
        _swing?.Kill();
        _isSwollen = false;
    }
}

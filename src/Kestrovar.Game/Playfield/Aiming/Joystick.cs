namespace Kestrovar.Gameplay.Components;

/// <summary>The aiming control: a knob that rides the rim of a disc and reports a direction, with no dead zone.</summary>
public sealed partial class Joystick : Component
{
    const float FadeSeconds = 0.75f;
    const float HiddenScale = 1.5f;

    bool _enable = true;
    Vector2? _startPosition;
    float _initAngle;
    JoystickTye joystickType;

    /// <summary>The new aim, one unit long.</summary>
    public event Action<Vector2>? OnDirectionChanged;

    public required InputController InputController { private get; init; }
    public required Image BackgroundImage { get; init; }
    public required Image JoystickImage { get; init; }
    public required OpacityGroup CanvasGroup { private get; init; }

    public Action? OnEndHide { get; set; }
    public Action? OnEndShow { get; set; }

    /// <summary>The aim last reported; zero before the first.</summary>
    public Vector2 Direction { get; set; }

    /// <summary>The <see cref="JoystickTye"/>. Choosing one also stores it in the profile.</summary>
    public int SetTypeJoystick
    {
        get => (int)joystickType;
        set
        {
            joystickType = (JoystickTye)value;
            G.ProfileService.SetTypeJoystick(value);
            if (joystickType == JoystickTye.BASIC)
                goHome();
        }
    }

    /// <param name="angle">Where the knob rests, in degrees.</param>
    public void Init(float angle)
    {
        _startPosition ??= Node.Position;
        Destroy();
        InputController.OnTouchBegan += onTouchBegan;
        InputController.OnTouchMoved += onDrag;
        InputController.OnTouchEnded += onTouchEnded;
        _initAngle = angle;
        placeKnob(Vectors.FromAngle(angle));
        Node.LocalScale = Vector2.One;
        joystickType = (JoystickTye)G.ProfileService.GetTypeJoystick;
    }

    public void ResetJoystick()
    {
        // A fade left over from the last run would hide the joystick in this one.
        Node.KillTweens();
        (Direction, _enable, _isDrag) = (Vector2.Zero, true, false);
        CanvasGroup.Opacity = 1;
        Node.Active = true;
        goHome();
        JoystickImage.Node.LocalRotation = 0;
        placeKnob(Vectors.FromAngle(_initAngle));
    }

    public void SetEnable(bool enable) => _enable = enable;

    /// <summary>Stops listening to touches until the next <see cref="Init"/>.</summary>
    public void Destroy()
    {
        InputController.OnTouchBegan -= onTouchBegan;
        InputController.OnTouchMoved -= onDrag;
        InputController.OnTouchEnded -= onTouchEnded;
    }

    public void OnGameOver() => Destroy();

    public void Show()
    {
        Node.Active = true;
        fade(opacity: 1, scale: 1, Ease.OutBounce).Then(() =>
        {
            _enable = true;
            OnEndShow?.Invoke();
        });
    }

    public void Hide() => fade(opacity: 0, HiddenScale, Ease.Out).Then(() =>
    {
        Node.Active = false;
        OnEndHide?.Invoke();
    });

    /// <summary>Aims without the knob, unless a touch is steering it.</summary>
    public void UpdateDirection(Vector2 direction)
    {
        if (_enable && !_isDrag && direction.Normalized() is var unit && unit != Vector2.Zero)
            report(unit);
    }

    void report(Vector2 direction)
    {
        Direction = direction;
        OnDirectionChanged?.Invoke(direction);
    }

    Tween fade(float opacity, float scale, Ease scaleEase)
    {
        _enable = false;
        Node.KillTweens();
        Node.ScaleTo(scale, FadeSeconds).Eased(scaleEase);
        return CanvasGroup.FadeTo(opacity, FadeSeconds);
    }

    void goHome() => jumpTo(_startPosition ?? Node.Position);
}

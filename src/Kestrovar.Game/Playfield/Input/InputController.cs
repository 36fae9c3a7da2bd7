using Kestrovar.Utils;

namespace Kestrovar.Gameplay.Components;

/// <summary>Turns the finger and the accelerometer into touches and gestures. Points carry the camera's depth.</summary>
public sealed partial class InputController : Component
{
    const float DoubleTouchSeconds = 0.5f;
    const float ShakeDetectionThreshold = 0.3f;
    const float LowPassKernelWidthInSeconds = 1;
    const float LowPassFilterFactor = Time.RealDelta / LowPassKernelWidthInSeconds;
    // The circle gesture may cut well inside the rope that it traces.
    const float CircleShare = 2f / 3;

    readonly CircleValidate _circleValidate = new();
    float _circleRadius = 2.8f * CircleShare;
    Vector3 _lowPassValue;
    int _touchCount;
    float _doubleTouchTimer;
    Vector3 _startPos;
    Vector3 _lastPosition;
    Finger _finger;

    public event Action<Vector3>? OnTouchBegan;
    public event Action<Vector3>? OnTouchMoved;
    public event Action<Vector3>? OnTouchEnded;

    /// <summary>Raised in every frame of a shaking.</summary>
    public event Action? OnShaked;

    public event Action<Vector3>? OnDoubleTouched;

    /// <summary>A touch ended away from where it began, however near or slowly; gives the unit direction.</summary>
    public event Action<Vector3>? OnFlicked;

    /// <summary>A touch has been round the ninja, either way, and is above him.</summary>
    public event Action? OnCircled;

    /// <summary>The touch as listeners know it, which a pause may leave behind the real one.</summary>
    enum Finger { Up, Down, LiftedInPause }

    /// <summary>Works on while the game is paused.</summary>
    public bool IgnorePaused { get; init; }

    public void UpdateCircleRadius(float energyCircleRadius) => _circleRadius = energyCircleRadius * CircleShare;

    protected override void Created() => _lowPassValue = Input.Acceleration;

    protected override void Frame()
    {
        if (TimeScaler.IsPaused() && !IgnorePaused)
        {
            if (_finger == Finger.Down && Input.Touch == TouchPhase.Ended)
                _finger = Finger.LiftedInPause;
            return;
        }

        detectShake();
        runDoubleTouchWindow();
        followTouch(new(Screen.ToWorld(Input.Pointer), Camera.Depth));
    }

    void detectShake()
    {
        _lowPassValue = Vector3.Lerp(_lowPassValue, Input.Acceleration, LowPassFilterFactor);
        if (Vector3.DistanceSquared(Input.Acceleration, _lowPassValue) >= ShakeDetectionThreshold)
            OnShaked?.Invoke();
    }

    void runDoubleTouchWindow()
    {
        if (_touchCount >= 1)
            _doubleTouchTimer += Time.Delta;
        if (_doubleTouchTimer > DoubleTouchSeconds)
            (_touchCount, _doubleTouchTimer) = (0, 0);
    }

    // Listeners hear whole touches only: one that a pause cut short still ends, and the click on "resume" is no flick.
    void followTouch(Vector3 position)
    {
        if (_finger == Finger.LiftedInPause)
            endTouch(_lastPosition, mayFlick: false);

        if (Input.Touch == TouchPhase.Began)
            beginTouch(position);
        else if (_finger == Finger.Down && Input.Touch == TouchPhase.Moved)
            moveTouch(position);
        else if (_finger == Finger.Down && Input.Touch == TouchPhase.Ended)
            endTouch(position, mayFlick: !Input.TouchWasCut);
    }

    void beginTouch(Vector3 position)
    {
        (_finger, _startPos, _lastPosition) = (Finger.Down, position, position);
        OnTouchBegan?.Invoke(position);
        if (++_touchCount >= 2)
        {
            (_touchCount, _doubleTouchTimer) = (0, 0);
            OnDoubleTouched?.Invoke(position);
        }

        _circleValidate.Reset();
        _circleValidate.SetValid(position, _circleRadius);
    }

    void moveTouch(Vector3 position)
    {
        _lastPosition = position;
        OnTouchMoved?.Invoke(position);
        _circleValidate.SetValid(position, _circleRadius);
        if (!_circleValidate.IsOverrallValid())
            return;

        _circleValidate.Reset();
        OnCircled?.Invoke();
    }

    void endTouch(Vector3 position, bool mayFlick)
    {
        _finger = Finger.Up;
        OnTouchEnded?.Invoke(position);
        if (mayFlick && position != _startPos)
            OnFlicked?.Invoke(Vector3.Normalize(position - _startPos));
    }
}

using Kestrovar.Utils;

namespace Kestrovar.Gameplay.Components;

public sealed partial class Joystick
{
    /// <summary>The knob's distance from the centre, as a share of the disc's size.</summary>
    const float Radius = 0.5f;

    // Touch points lie at the camera's depth, so this is about 2.5 units on the field.
    const float FollowDistance = 10.3f;
    const float FollowSeconds = 0.25f;

    bool _isDrag;
    Vector2 _followTarget;
    float _followSecondsLeft;

    /// <summary>Which point of the knob lies on the rim: its tip, or under the fixed joystick's finger its middle.</summary>
    public static Vector2 RestingPivot => new(0.5f, 0.14f);

    static Vector2 HeldPivot => new(0.5f, 0.4f);

    protected override void Frame()
    {
        if (_followSecondsLeft <= 0)
            return;

        Node.Position = Vector2.Lerp(Node.Position, _followTarget, MathF.Min(1, Time.Delta / _followSecondsLeft));
        _followSecondsLeft -= Time.Delta;
    }

    void onTouchBegan(Vector3 pos)
    {
        if (!_enable || _isDrag || PointerDispatcher.IsOverInterface)
            return;

        _isDrag = true;
        var finger = pos.AsVector2();
        bool isFixed = joystickType == JoystickTye.BASIC;
        if (isFixed || BackgroundImage.Rect.Contains(finger) || JoystickImage.Rect.Contains(finger))
        {
            JoystickImage.Rect.Pivot = isFixed ? HeldPivot : RestingPivot;
            onDrag(pos);
        }
        else
        {
            jumpTo(placeWithKnobAt(finger));
        }
    }

    void onDrag(Vector3 pos)
    {
        if (!_enable || !_isDrag)
            return;

        // The very centre has no direction, and the ninja must have one to throw in.
        var direction = BackgroundImage.Node.ToLocal(pos.AsVector2()).Normalized();
        if (direction == Vector2.Zero)
            return;

        placeKnob(direction);
        JoystickImage.Node.LocalRotation = MathHelper.AngleTo(-Vector2.UnitY, direction);
        if (direction != Direction)
            report(direction);

        if (joystickType == JoystickTye.DRAG && Vector3.Distance(new(Node.Position, 0), pos) > FollowDistance)
            (_followTarget, _followSecondsLeft) = (placeWithKnobAt(pos.AsVector2()), FollowSeconds);
    }

    void onTouchEnded(Vector3 pos)
    {
        _isDrag = false;
        JoystickImage.Rect.Pivot = RestingPivot;
    }

    void placeKnob(Vector2 direction) => JoystickImage.Node.LocalPosition = BackgroundImage.Rect.Size * direction * Radius;

    Vector2 placeWithKnobAt(Vector2 finger) => finger + BackgroundImage.Node.Position - JoystickImage.Node.Position;

    void jumpTo(Vector2 position) => (Node.Position, _followSecondsLeft) = (position, 0);
}

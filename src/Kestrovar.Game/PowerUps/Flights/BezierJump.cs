namespace Kestrovar.Gameplay.Components;

/// <summary>Carries its object along an arc at an even pace.</summary>
public sealed class BezierJump : Component
{
    Arc _arc;
    float _velocity;
    float _movingTime;
    float _movedTime;
    bool _doMove;

    /// <summary>Raised after each move.</summary>
    public event Action? OnJump;

    public event Action? OnComplete;

    /// <summary>The share of the flight that lies behind.</summary>
    public float Progress => _movedTime < _movingTime ? _movedTime / _movingTime : 1;

    /// <param name="velocity">Units a second, as the crow flies.</param>
    public void Init(float velocity)
    {
        _velocity = velocity;
        _movedTime = 0;
        _doMove = false;
    }

    public void Jump(Arc arc)
    {
        _arc = arc;
        _movingTime = arc.Span / _velocity;
        _movedTime = 0;
        _doMove = true;
    }

    protected override void Frame()
    {
        if (!_doMove)
            return;

        _movedTime += Time.Delta;
        Node.Position = _arc.At(Progress);
        OnJump?.Invoke();
        if (_movedTime < _movingTime)
            return;

        _doMove = false;
        OnComplete?.Invoke();
    }
}

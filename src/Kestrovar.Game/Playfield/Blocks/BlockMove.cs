namespace Kestrovar.Gameplay.Components;

/// <summary>Walks a block or the chest straight to a point, and settles who may stop and restart it.</summary>
public sealed partial class BlockMove : Component
{
    readonly Hittable _parts;

    /// <summary>A freeze and a special attack may overlap; the walk goes on when both are over.</summary>
    readonly List<ActivePriority> _stops = [];

    Vector2 _target;
    Vector2 _velocity;
    Vector2 _baseVelocity;
    float _movedTime;
    float _walkingTime;
    bool _isComplete;
    bool _isGameOver;
    bool _isPaused;

    public BlockMove(Hittable parts)
    {
        _parts = parts;
        parts.Health.OnDead += _ => stopMove();
    }

    /// <summary>Raised once, when the walk's time is used up.</summary>
    public event Action? OnComplete;

    /// <summary>Units a second.</summary>
    public float Veclocity { get; init; } = 0.3f;

    public bool Active { get; private set; }

    /// <summary>The reason last obeyed. A freeze or special attack outranks the rest, so it is forgotten once lifted.</summary>
    public ActivePriority CurrentActive { get; private set; } = ActivePriority.Force;

    /// <summary>The freezing wind or a lightning stun holds it.</summary>
    public bool IsFrozen => _stops.Contains(ActivePriority.Freeze);

    public void Init(Vector2 moveTargetPosition)
    {
        _target = moveTargetPosition;
        _isComplete = _isGameOver = false;
        restartClock();
        UpdateVelocityDirection(_target - Node.Position);
        forgetWinds();
        SetActive(true, ActivePriority.Force);
        sortByHeight();
    }

    /// <summary>Heads for the target again from wherever the object was dragged; one that its trick moves stays so.</summary>
    public void Reaim()
    {
        restartClock();
        if (_baseVelocity != Vector2.Zero)
            UpdateVelocityDirection(_target - Node.Position);
    }

    /// <summary>For good: no thaw and no trick that ends later sets it walking again.</summary>
    public void OnGameOver()
    {
        _isGameOver = true;
        stopMove();
    }

    public void stopMove() => Active = false;

    public void SetActive(bool active, ActivePriority priority)
    {
        if (_isGameOver)
            return;

        if (priority == ActivePriority.Pause)
            _isPaused = !active;
        if (priority == ActivePriority.Force)
        {
            (Active, CurrentActive, _isPaused) = (active, ActivePriority.None, false);
            _stops.Clear();
        }
        else if (priority is ActivePriority.Freeze or ActivePriority.SpecialAttack)
        {
            _stops.Remove(priority);
            if (!active)
                _stops.Add(priority);
            obeyStops();
        }
        else if (CurrentActive >= priority)
        {
            (Active, CurrentActive) = (active, priority);
        }
    }

    public void InverseVelocity() => (_velocity, _baseVelocity) = (-_velocity, -_baseVelocity);

    public void UpdateVelocityDirection(Vector2 dir) => _velocity = _baseVelocity = dir.Normalized() * Veclocity;

    public void CopyStatus(BlockMove target)
    {
        SetActive(target.Active, ActivePriority.Force);
        CurrentActive = target.CurrentActive;
        _stops.AddRange(target._stops);
        if (target._isGameOver)
            OnGameOver();
    }

    protected override void Frame()
    {
        if (_parts.Destroyer.IsDestroy)
            return;

        move();
        moveAround();
        push();
    }

    void move()
    {
        if (!Active || _movedTime >= _walkingTime)
            return;

        _movedTime += Time.Delta;
        Node.Position += _velocity * Time.Delta;
        sortByHeight();
        if (_movedTime < _walkingTime || _isComplete)
            return;

        _isComplete = true;
        OnComplete?.Invoke();
    }

    /// <summary>Ice that melts or a wind that drops during a loss leaves it standing with the rest of the field.</summary>
    void obeyStops()
    {
        CurrentActive = _stops.Count > 0 ? _stops[^1] : _isPaused ? ActivePriority.Pause : ActivePriority.None;
        Active = CurrentActive == ActivePriority.None && !_isGameOver;
    }

    void restartClock()
    {
        _movedTime = 0;
        _walkingTime = Vector2.Distance(Node.Position, _target) / Veclocity;
    }

    void sortByHeight() => _parts.Rig.Order = FieldDepths.OrderAtHeight(Node.Position.Y);
}

namespace Kestrovar.Gameplay.Components;

/// <summary>The aim line: from the ninja along his aim and, where it may have several segments, on past the bounces.</summary>
public sealed class AimSupport : Component
{
    const float AppearSeconds = 1.1f;
    const float RayLength = 100;
    const float LastSegmentLength = 12;

    readonly List<Line> _lines = [];
    float _startAngle;
    Vector2 _currentDirection = -Vector2.UnitY;
    // A moment rather than a wait, which would end when the line is hidden for a pause.
    float _appearsAt = float.PositiveInfinity;

    /// <summary>The template of one segment.</summary>
    public required Template LineRenderer { private get; init; }

    public required Node StartPosition { private get; init; }

    /// <summary>The line bounces where a shuriken of this radius would; a thin ray would leave at another angle.</summary>
    public float BallRadius { get; set; }

    public float Level { get; private set; } = 1;

    public void Init(float startAngle)
    {
        _startAngle = startAngle;
        _currentDirection = Vectors.FromAngle(startAngle);
        _appearsAt = Time.Now + AppearSeconds;
        ResetAim();
        SetBounceNumber(1);
        SetActive(true);
    }

    public void SetRotate(float angle) => Node.Rotation = angle;

    public void SetDirection(Vector2 dir)
    {
        _currentDirection = dir;
        draw();
    }

    public void SetActive(bool active) => Node.Active = active;

    /// <summary>How many segments the line may have. With one it runs straight through the blocks.</summary>
    public void SetBounceNumber(int bounce)
    {
        foreach (var line in _lines)
            line.Node.Destroy();
        _lines.Clear();
        while (_lines.Count < bounce)
        {
            var segment = LineRenderer.Copy(Node);
            segment.Active = false;
            _lines.Add(segment.Require<Line>());
        }
    }

    public void ResetAim() => SetRotate(_startAngle);

    public void UpdateLevel(float level) => Level = level;

    protected override void Activated() => draw();

    protected override void Frame() => draw();

    void draw()
    {
        if (Time.Now < _appearsAt || _lines.Count == 0)
            return;

        Vector2 start = StartPosition.Position, direction = _currentDirection.Normalized();
        int shown = 0;
        while (shown < _lines.Count - 1 && Ray.Cast(start, direction, RayLength, FieldLayers.Block, BallRadius) is { } hit)
        {
            show(_lines[shown++], start, hit.Point, endAlpha: 1);
            (start, direction) = (hit.Point, Vector2.Reflect(direction, hit.Normal));
        }

        show(_lines[shown++], start, start + direction * LastSegmentLength, endAlpha: 0);
        while (shown < _lines.Count)
            _lines[shown++].Node.Active = false;
    }

    static void show(Line line, Vector2 start, Vector2 end, float endAlpha)
    {
        line.SetEnds(start, end);
        line.EndColor = line.EndColor.WithAlpha(endAlpha);
        line.Node.Active = true;
    }
}

namespace Kestrovar.Engine;

/// <summary>Draws the way that its object has just come, starting at the object. Switching it off forgets the way.</summary>
public sealed class Streak : Ribbon, IAnimated
{
    const int MostPoints = 48;

    // Newest first.
    readonly Vector2[] _points = new Vector2[MostPoints];
    readonly float[] _ages = new float[MostPoints];
    int _count;

    /// <summary>How much game time the streak reaches back.</summary>
    public float Seconds { get; set; } = 0.15f;

    public void Clear() => _count = 0;

    void IAnimated.Animate()
    {
        float passed = Time.Delta;
        if (passed <= 0)
            return;

        _count = Math.Min(_count + 1, MostPoints);
        for (int i = _count - 1; i > 0; i--)
            (_points[i], _ages[i]) = (_points[i - 1], _ages[i - 1] + passed);
        (_points[0], _ages[0]) = (Node.Position, 0);

        while (_count > 1 && _ages[_count - 2] >= Seconds)
            _count--;

        // The tail is drawn in along the way; dropping whole points would make it flicker.
        int last = _count - 1;
        if (last > 0 && _ages[last] > Seconds)
        {
            float expired = (_ages[last] - Seconds) / (_ages[last] - _ages[last - 1]);
            (_points[last], _ages[last]) = (Vector2.Lerp(_points[last], _points[last - 1], expired), Seconds);
        }
    }

    protected internal override void Draw(DrawList list) => DrawBand(list, _points.AsSpan(0, _count));

    protected override void Deactivated()
    {
        base.Deactivated();
        Clear();
    }
}

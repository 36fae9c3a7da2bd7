namespace Kestrovar.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    // Gives an overshoot of a tenth.
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered after a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Out => t * (2 - t),
        Ease.In => t * t,
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    // Free fall in units of the first drop's time; each hop lasts half as long as the one before.
    static float Bounce(float time)
    {
        var (apex, halfSpan) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 + (time - apex) * (time - apex) - halfSpan * halfSpan;
    }
}

namespace Kestrovar.Engine;

/// <summary>The keys, in order of time, of one property of the bone or slot at index <paramref name="Target"/>.</summary>
public sealed record RigTimeline(RigProperty Property, int Target, RigKey[] Keys)
{
    const float Overshoot = 1.70158f;

    public Vector4 Sample(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0)
            return Keys[0].Value;
        if (next == Keys.Length)
            return Keys[^1].Value;

        ref readonly var from = ref Keys[next - 1];
        ref readonly var to = ref Keys[next];
        return from.Value + (to.Value - from.Value) * Shape(to.Ease, (time - from.Time) / (to.Time - from.Time));
    }

    static float Shape(RigEase ease, float t) => ease switch
    {
        RigEase.Linear => t,
        RigEase.In => t * t,
        RigEase.Out => t * (2 - t),
        RigEase.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        RigEase.Step => 0,
        _ => t * t * (3 - 2 * t),
    };
}

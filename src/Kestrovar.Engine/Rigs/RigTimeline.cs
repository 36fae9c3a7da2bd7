/*
 * Blends the values of the keys on either side of a time, holding the first value before them and
 * the last after them.
 */
namespace Kestrovar.Engine;

/// <summary>The keys, in order of time, of one property of the bone or slot at index <paramref name="Target"/>.</summary>
public sealed record RigTimeline(RigProperty Property, int Target, RigKey[] Keys)
{
    public Vector4 Sample(float time)
    {
        var next = 0;
        // Of several keys at one time the last wins, so the divisor below stays above zero.
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0)
            return Keys[0].Value;
        if (next == Keys.Length)
            return Keys[^1].Value;

        ref readonly var from = ref Keys[next - 1];
        ref readonly var to = ref Keys[next];
        // The later key's ease shapes the blend: between keys at 1 and 3, time 2 gives 0.5.
        return from.Value + (to.Value - from.Value) * Shape(to.Ease, (time - from.Time) / (to.Time - from.Time));
    }

    static float Shape(RigEase ease, float t) => ease switch
    {
        RigEase.Linear => t,
        RigEase.In => Ease.In.At(t),
        RigEase.Out => Ease.Out.At(t),
        RigEase.Back => Ease.OutBack.At(t),
        RigEase.Step => 0,
        _ => Ease.InOut.At(t),
    };
}

namespace Kestrovar.Bake;

/// <summary>A state-variable band-pass filter, which stays stable while its pitch is swept.</summary>
sealed class BandFilter(int rate)
{
    float _band;
    float _low;

    public float Pass(float input, float pitch, float focus)
    {
        var g = MathF.Tan(MathF.PI * Math.Min(0.45f, pitch / rate));
        var band = (_band + g * (input - _low)) / (1 + g * (g + 1 / focus));
        _low += 2 * g * band;
        _band = 2 * band - _band;
        return band / focus;
    }
}

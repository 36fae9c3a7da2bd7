namespace Kestrovar.Bake;

/// <summary>Anything struck or plucked: a knock, then overtones that each die away at their own pace.</summary>
/// <param name="modes">Each overtone's multiple of the pitch, its strength, and its share of the ringing time.</param>
/// <param name="ring">Seconds in which a string falls to a third; a body rings for the note's length instead.</param>
/// <param name="sag">How far above its pitch it starts, as a skin or a string does when it is hit hard.</param>
sealed class Resonator((float Ratio, float Strength, float Ring)[] modes, float? ring, float sag, float knock) : Instrument
{
    const int Overtones = 24;
    const float FallsInALength = 5;
    const int RetuneEvery = 16;

    public override float Tail => ring is null ? 0.01f : 0.09f;

    /// <summary>A string plucked at a fraction of its length; the higher its mellowness, the weaker its overtones.</summary>
    public static Resonator String(float pluckAt, float mellowness, float ring, float knock) => new(
        [.. Enumerable.Range(1, Overtones).Select(n => (
            n * MathF.Sqrt(1 + 0.00008f * n * n),
            MathF.Sin(MathF.PI * n * pluckAt) / MathF.Pow(n, mellowness),
            1 / (0.75f + 0.25f * n)))],
        ring, sag: 0.012f, knock);

    public static Resonator Body(float sag, float knock, params (float, float, float)[] modes) => new(modes, null, sag, knock);

    public override void Play(Note note, Span<float> samples, int rate, Random random)
    {
        foreach (var mode in modes.Where(mode => mode.Ratio * note.Pitch * Math.Max(1 + sag, note.Glide) < 0.4f * rate))
        {
            var fall = Math.Exp(-1 / (rate * mode.Ring * (ring ?? note.Length / FallsInALength)));
            var swing = new Complex(mode.Strength * (random.Next(2) * 2 - 1), 0);
            var turn = Complex.One;
            for (var i = 0; i < samples.Length; i++)
            {
                if (i % RetuneEvery == 0)
                {
                    var time = (float)i / rate;
                    var pitch = mode.Ratio * note.PitchAt(time) * (1 + sag * MathF.Exp(-time / 0.025f));
                    turn = Complex.FromPolarCoordinates(fall, Math.Tau * pitch / rate);
                }
                swing *= turn;
                samples[i] += (float)swing.Imaginary;
            }
        }

        var stick = new BandFilter(rate);
        var knockPitch = Math.Clamp(note.Pitch * 5, 700, 4500);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / rate;
            var damping = Math.Clamp((note.Length + Tail - time) / Tail, 0, 1);
            var knocked = 3 * knock * MathF.Exp(-time / 0.007f) * stick.Pass(Hiss(random), knockPitch, 0.8f);
            samples[i] = (samples[i] + knocked) * Math.Min(1, time / 0.001f) * damping * damping;
        }
    }
}

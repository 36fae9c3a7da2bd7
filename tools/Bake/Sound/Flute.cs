/*
 * Builds a note sample by sample from four harmonics and two bands of filtered noise, shaped by
 * one envelope. The filters and the phase carry over from sample to sample and start afresh with
 * each note.
 */
namespace Kestrovar.Bake;

/// <summary>A bamboo flute: a puff at the start, breath throughout, and a vibrato that grows on long notes.</summary>
sealed class Flute : Instrument
{
    const float Onset = 0.035f;

    public override float Tail => 0.06f;

    public override void Play(Note note, Span<float> samples, int rate, Random random)
    {
        var (pipe, lips) = (new BandFilter(rate), new BandFilter(rate));
        var vibratoRate = 5 + 0.6f * random.NextSingle();
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / rate;
            // No vibrato up to 0.2 s, half at 0.45 s, full from 0.7 s.
            var vibrato = Math.Clamp((time - 0.2f) / 0.5f, 0, 1) * MathF.Sin(MathF.Tau * vibratoRate * time);
            var pitch = note.PitchAt(time) * (1 + 0.008f * vibrato);
            // Adding up the phase keeps the wave unbroken while the pitch moves; sin(time * pitch)
            // would jump.
            phase = (phase + MathF.Tau * pitch / rate) % MathF.Tau;

            var tone = MathF.Sin(phase) + 0.26f * MathF.Sin(2 * phase) + 0.15f * MathF.Sin(3 * phase)
                + 0.04f * MathF.Sin(4 * phase);
            var puff = 0.08f + 0.5f * MathF.Exp(-time / 0.05f);
            var breath = 0.7f * pipe.Pass(Hiss(random), pitch, 12) + puff * lips.Pass(Hiss(random), 2400, 1.2f);
            var rise = Math.Min(1, time / Math.Max(Onset, note.Attack));
            // Fades across the written end: a 0.3 s note starts falling at 0.24 s and is silent at
            // 0.36 s.
            var fall = Math.Clamp((note.Length + Tail - time) / (2 * Tail), 0, 1);
            var spent = 1 - 0.3f * time / note.Length * Math.Min(1, note.Length);
            samples[i] = (tone * (1 + 0.12f * vibrato) + breath) * rise * fall * spent;
        }
    }
}

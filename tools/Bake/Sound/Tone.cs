/*
 * Overwrites the samples with a sine and two weaker overtones, scaled by the note's swell.
 */
namespace Kestrovar.Bake;

/// <summary>A round, plain tone, for pops, slides and held chords.</summary>
sealed class Tone : Instrument
{
    public override void Play(Note note, Span<float> samples, int rate, Random random)
    {
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / rate;
            // Adding up steps keeps the wave unbroken as the pitch moves; dropping whole turns
            // leaves the doubled and tripled phases intact.
            phase = (phase + MathF.Tau * note.PitchAt(time) / rate) % MathF.Tau;
            samples[i] = (MathF.Sin(phase) + 0.18f * MathF.Sin(2 * phase) + 0.07f * MathF.Sin(3 * phase)) * note.SwellAt(time);
        }
    }
}

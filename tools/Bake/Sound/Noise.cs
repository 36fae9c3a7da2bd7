namespace Kestrovar.Bake;

/// <summary>Noise round a pitch: a steady rush for wind and blades, or scattered grains for crumbs, ice and embers.</summary>
sealed class Noise(float? grainsASecond) : Instrument
{
    public override void Play(Note note, Span<float> samples, int rate, Random random)
    {
        // One filter alone lets so much hiss through that every rush sounds alike.
        var (first, second) = (new BandFilter(rate), new BandFilter(rate));
        var grain = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / rate;
            if (grainsASecond is { } grains)
                grain = random.NextSingle() < grains / rate ? random.NextSingle() : grain * (1 - 600f / rate);
            var pitch = note.PitchAt(time);
            samples[i] = second.Pass(first.Pass(grain * Hiss(random), pitch, note.Focus), pitch, 0.5f) * note.SwellAt(time);
        }
    }
}

namespace Kestrovar.Bake;

/// <summary>Plays a recipe and masters it. The same recipe always gives the same samples.</summary>
sealed class Mixer(int rate)
{
    const float Knee = 0.5f;
    const float Ceiling = 0.82f;
    const float MomentSeconds = 0.2f;
    const float Rumble = 25;

    // Small speakers, and ears, make little of what lies below this.
    const float Depth = 150;

    public float[] Play(Recipe recipe)
    {
        var end = recipe.Layers.Max(layer => layer.Notes.Max(note => note.Start + note.Length) + layer.Instrument.Tail);
        var mix = new float[Count(end + Room.Tail)];
        foreach (var (index, layer) in recipe.Layers.Index())
        {
            var stem = Play(layer, mix.Length, new Random(index));
            Add(stem, Gain(layer.Level) / Loudness(stem), mix);
        }
        Room.AddTo(mix, rate, recipe.Room);
        mix = Above(Rumble, mix);
        mix = recipe.LoopLength is { } length ? Wrap(mix, Count(length)) : Trim(mix);

        var gain = Gain(recipe.Loudness) / Loudness(mix);
        return Array.ConvertAll(mix, sample => Limit(sample * gain));
    }

    static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    static void Add(ReadOnlySpan<float> samples, float gain, Span<float> mix)
    {
        for (var i = 0; i < samples.Length; i++)
            mix[i] += samples[i] * gain;
    }

    /// <summary>What still rings at the end of a loop is laid over its beginning, so that the seam cannot click.</summary>
    static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        foreach (var pass in samples.Chunk(length))
            Add(pass, 1, loop);
        return loop;
    }

    /// <summary>Rounds off the few peaks that would come near full scale.</summary>
    static float Limit(float sample) => Math.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample);

    int Count(float seconds) => (int)MathF.Round(seconds * rate);

    float[] Play(Layer layer, int length, Random random)
    {
        var stem = new float[length];
        foreach (var note in layer.Notes)
        {
            var samples = new float[Count(note.Length + layer.Instrument.Tail)];
            layer.Instrument.Play(note, samples, rate, random);

            // No player strikes twice with quite the same force.
            Add(samples, note.Strength * (0.9f + 0.2f * random.NextSingle()), stem.AsSpan(Count(note.Start)));
        }
        return stem;
    }

    /// <summary>Cuts off the tail where it can no longer be heard, and fades into the cut.</summary>
    float[] Trim(float[] samples)
    {
        var audible = samples.Max(Math.Abs) * Gain(-48);
        var trimmed = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > audible) + 1)];
        var fade = Math.Min(Count(0.03f), trimmed.Length / 4);
        for (var i = 0; i < fade; i++)
            trimmed[^(i + 1)] *= (float)i / fade;
        return trimmed;
    }

    /// <summary>The root mean square of the loudest moment.</summary>
    float Loudness(float[] samples)
    {
        var heard = Above(Depth, samples);
        var window = Count(MomentSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    float[] Above(float pitch, float[] samples)
    {
        var follow = 1 - MathF.Exp(-MathF.Tau * pitch / rate);
        var low = 0f;
        return Array.ConvertAll(samples, sample => sample - (low += follow * (sample - low)));
    }
}

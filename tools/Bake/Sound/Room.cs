namespace Kestrovar.Bake;

/// <summary>The echo of a wooden hall: eight delays that feed one another and dull a little on each pass.</summary>
static class Room
{
    /// <summary>Seconds after which the echo is gone.</summary>
    public const float Tail = 1.3f;

    const float Dullness = 3800;

    static readonly float[] Delays = [0.0171f, 0.0233f, 0.0297f, 0.0371f, 0.0437f, 0.0533f, 0.0619f, 0.0731f];

    public static void AddTo(float[] samples, int rate, float amount)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[(int)(delay * rate)]);
        var losses = Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay / Tail));
        var echoes = new float[lines.Length];
        var follow = 1 - MathF.Exp(-MathF.Tau * Dullness / rate);
        for (var i = 0; i < samples.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
                sum += echoes[n] += follow * (losses[n] * lines[n][i % lines[n].Length] - echoes[n]);
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = (n % 2 == 0 ? samples[i] : -samples[i]) + echoes[n] - 2 * sum / lines.Length;
            samples[i] += amount * sum / MathF.Sqrt(lines.Length);
        }
    }
}

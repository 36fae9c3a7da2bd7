namespace Kestrovar.Bake;

/// <summary>One thing for an instrument to play. Times are seconds and pitches are hertz.</summary>
sealed record Note
{
    public float Start { get; init; }
    public float Length { get; init; } = 0.3f;
    public float Pitch { get; init; } = 440;
    public float Strength { get; init; } = 1;

    /// <summary>The pitch is multiplied by this over the note's length.</summary>
    public float Glide { get; init; } = 1;

    /// <summary>The note comes up to its pitch from a whole tone below, as a pressed string or a tilted flute does.</summary>
    public bool Scooped { get; init; }

    /// <summary>For instruments that are blown: the time taken to swell, and the time at full strength after it.</summary>
    public float Attack { get; init; } = 0.004f;

    public float Hold { get; init; }

    /// <summary>For noise: 1 is a broad rush and 10 nearly a whistle.</summary>
    public float Focus { get; init; } = 1;

    /// <summary>For tones and noise: pulses a second.</summary>
    public float Flutter { get; init; }

    public float PitchAt(float time)
    {
        var scoop = Scooped ? 1 - 0.11f * MathF.Exp(-MathF.Pow(time / 0.07f, 2)) : 1;
        return Pitch * scoop * MathF.Pow(Glide, Math.Min(1, time / Length));
    }

    /// <summary>Swells, holds, then dies away to nothing by the end of the note.</summary>
    public float SwellAt(float time)
    {
        var rise = Math.Min(1, time / Attack);
        var fall = Math.Clamp((Length - time) / Math.Max(0.001f, Length - Attack - Hold), 0, 1);
        return rise * rise * fall * fall * (0.7f + 0.3f * MathF.Cos(MathF.Tau * Flutter * time));
    }
}

namespace Kestrovar.Bake;

/// <summary>Note names and intervals in equal temperament.</summary>
static class Pitches
{
    const string Octave = "C D EF G A B";

    public static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>Hertz, from a number or a name such as "D4", "F#5" or "Bb2".</summary>
    public static float Parse(string text) => text switch
    {
        [>= 'A' and <= 'G', .. var sign, >= '0' and <= '9'] when sign is "" or "#" or "b" =>
            440 * Interval(Octave.IndexOf(text[0]) - Octave.IndexOf('A') + Accidental(sign) + 12 * (text[^1] - '4')),
        _ => float.TryParse(text, out var hertz) && hertz > 0 ? hertz : throw new FormatException($"\"{text}\" is no pitch"),
    };

    static int Accidental(string sign) => sign switch { "#" => 1, "b" => -1, _ => 0 };
}

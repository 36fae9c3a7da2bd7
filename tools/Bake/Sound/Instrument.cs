/*
 * Defines what the mixer needs of an instrument and maps the names used in recipes to instruments.
 * The mixer allots a buffer for the note's length plus Tail, has Play fill it, and adds it to the
 * layer's stem. One instrument serves all notes of its layer, so what belongs to a single note is
 * best kept inside Play. The note's Strength is applied by the mixer, not here.
 */
namespace Kestrovar.Bake;

/// <summary>Turns a note into samples.</summary>
abstract class Instrument
{
    /// <summary>How long it goes on sounding after the note's written length.</summary>
    public virtual float Tail => 0;

    /// <summary>
    /// Names are case-sensitive. The FormatException for an unknown one is caught by RecipeReader,
    /// which puts the file and line in front.
    /// </summary>
    public static Instrument Named(string name) => name switch
    {
        "koto" => Resonator.String(pluckAt: 0.21f, mellowness: 1.25f, ring: 0.75f, knock: 0.12f),
        "shamisen" => Resonator.String(pluckAt: 0.09f, mellowness: 0.9f, ring: 0.38f, knock: 0.5f),
        "bass" => Resonator.String(pluckAt: 0.19f, mellowness: 1.5f, ring: 0.7f, knock: 0.03f),
        "drum" => Resonator.Body(sag: 0.5f, knock: 0.45f,
            (1, 1, 1), (1.59f, 0.5f, 0.55f), (2.14f, 0.4f, 0.4f), (2.92f, 0.25f, 0.3f)),
        "wood" => Resonator.Body(sag: 0.03f, knock: 0.3f,
            (1, 1, 1), (2.57f, 0.35f, 0.5f), (4.2f, 0.12f, 0.3f)),
        "bell" => Resonator.Body(sag: 0, knock: 0.04f,
            (1, 1, 1), (2, 0.3f, 0.7f), (3.01f, 0.16f, 0.45f), (5.4f, 0.07f, 0.2f)),
        "coin" => Resonator.Body(sag: 0, knock: 0.2f,
            (1, 1, 1), (1.006f, 0.4f, 0.9f), (1.73f, 0.5f, 0.6f), (2.33f, 0.35f, 0.5f), (3.9f, 0.15f, 0.3f)),
        "gong" => Resonator.Body(sag: 0.02f, knock: 0.1f,
            (1, 1, 1), (1.012f, 0.5f, 1), (2, 0.6f, 0.8f), (2.76f, 0.5f, 0.6f),
            (4.07f, 0.35f, 0.5f), (5.43f, 0.25f, 0.35f), (6.8f, 0.15f, 0.25f), (8.9f, 0.1f, 0.2f)),
        "flute" => new Flute(),
        "tone" => new Tone(),
        "noise" => new Noise(grainsASecond: null),
        "crackle" => new Noise(grainsASecond: 140),
        _ => throw new FormatException($"unknown instrument \"{name}\""),
    };

    /// <summary>Fills <paramref name="samples"/>, which are silent and as long as the note and its tail.</summary>
    public abstract void Play(Note note, Span<float> samples, int rate, Random random);

    /// <summary>
    /// White noise from -1 up to but not including 1: a draw of 0.75 gives 0.5. Each call advances
    /// the layer's seeded generator, so adding or reordering calls changes the baked sound.
    /// </summary>
    protected static float Hiss(Random random) => 2 * random.NextSingle() - 1;
}

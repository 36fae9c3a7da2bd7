namespace Kestrovar.Bake;

/// <summary>The name=value words that follow an instrument in a recipe.</summary>
sealed class LayerSettings
{
    readonly float[] _pitches = [440];
    readonly float _fade = 1;

    public LayerSettings(string[] words)
    {
        foreach (var word in words)
        {
            switch (word.Split('='))
            {
                case ["level", var value]: Level = float.Parse(value); break;
                case ["fade", var value]: _fade = float.Parse(value); break;
                case ["pitch", var value]: _pitches = Array.ConvertAll(value.Split(','), Pitches.Parse); break;
                case ["length", var value]: Length = float.Parse(value); break;
                case ["glide", var value]: Model = Model with { Glide = Pitches.Interval(float.Parse(value)) }; break;
                case ["attack", var value]: Model = Model with { Attack = float.Parse(value) }; break;
                case ["hold", var value]: Model = Model with { Hold = float.Parse(value) }; break;
                case ["focus", var value]: Model = Model with { Focus = float.Parse(value) }; break;
                case ["flutter", var value]: Model = Model with { Flutter = float.Parse(value) }; break;
                default: throw new FormatException($"unknown setting \"{word}\"");
            }
        }
        Model = Model with { Pitch = _pitches[0], Length = Length ?? Model.Length };
    }

    public float Level { get; }

    /// <summary>When it is given, every note rings this long, whatever its place in the bar.</summary>
    public float? Length { get; }

    /// <summary>What all notes of the layer have in common.</summary>
    public Note Model { get; } = new();

    /// <summary>A note at each of the times; the pitches are taken in turn, and each note is weaker by the fade.</summary>
    public IEnumerable<Note> NotesAt(string times) => times.Split(',').Select((time, i) => Model with
    {
        Start = float.Parse(time),
        Pitch = _pitches[i % _pitches.Length],
        Strength = MathF.Pow(_fade, i),
    });
}

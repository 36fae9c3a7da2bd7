namespace Kestrovar.Bake;

/// <summary>Four beats to the bar; <paramref name="Swing"/> is the share of a beat that its first half takes.</summary>
sealed record Metre(float Tempo, float Swing)
{
    public float Seconds(double bars)
    {
        var beat = Math.Floor(bars * 4);
        var within = bars * 4 - beat;
        var swung = within < 0.5 ? 2 * within * Swing : 1 - 2 * (1 - within) * (1 - Swing);
        return (float)((beat + swung) * 60 / Tempo);
    }
}

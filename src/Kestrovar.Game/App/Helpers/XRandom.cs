namespace Kestrovar.Utils;

/// <summary>The one generator behind every random draw of the game. Upper bounds are never drawn.</summary>
public static class XRandom
{
    static Random Generator => Runtime.Shared<Source>().Random;

    public static bool NextBool() => Generator.Next(2) == 1;

    public static int NextInt() => Generator.Next();

    public static float NextFloat() => Generator.NextSingle();

    public static int Range(int min, int max) => Generator.Next(min, max);

    public static float Range(float min, float max)
    {
        // Rounding can carry a draw just under 1 all the way to the bound.
        var value = min + (max - min) * NextFloat();
        return value == max ? min : value;
    }

    /// <summary>Seeded by the host, or else by the clock.</summary>
    sealed class Source
    {
        public Random Random { get; } = new(Host.Seed ?? unchecked((int)Time.UtcNow.Ticks));
    }
}

namespace Kestrovar.Playtest;

/// <summary>The monkey's draws. They come from a generator of its own, so that they leave the game's alone.</summary>
static class Dice
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weight)
    {
        double left = random.NextDouble() * choices.Sum(weight);
        return choices.SkipLast(1).Where(choice => (left -= weight(choice)) < 0).Append(choices[^1]).First();
    }

    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    /// <summary>From 1 to a limit, every order of magnitude as likely as the next.</summary>
    public static int UpTo(this Random random, int limit) => (int)Math.Pow(limit + 1, random.NextDouble());

    /// <summary>A point of the view, or now and then one just outside, where a drag can end.</summary>
    public static Vector2 Anywhere(this Random random) =>
        Screen.ToWorld(Screen.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * 1.04f - new Vector2(0.02f)));
}

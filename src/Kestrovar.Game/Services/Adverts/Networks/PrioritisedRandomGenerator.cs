namespace Kestrovar;

/// <summary>Draws keys in proportion to their weights, from a generator of its own that leaves a run's draws alone.</summary>
public sealed class PrioritisedRandomGenerator<T> where T : notnull
{
    readonly List<T> _list = [];
    readonly Random _random = new(unchecked((int)Time.LocalNow.Ticks));

    public PrioritisedRandomGenerator(IReadOnlyDictionary<T, int> weights)
    {
        foreach (var (key, weight) in weights)
            for (int i = 0; i < weight; i++)
                _list.Insert(_random.Next(_list.Count), key);
    }

    /// <exception cref="ArgumentOutOfRangeException">No key has a positive weight.</exception>
    public T GetRandom() => _list[_random.Next(_list.Count)];
}

/*
 * Turns draws from the shared generator into yes-or-no chances, list picks, weighted picks and
 * shuffles. WeightedChoice walks the indices in the order that ShuffledIndices gives, so one pick
 * can take many draws.
 */
namespace Kestrovar.Utils;

/// <summary>Chances, choices and shuffles drawn from <see cref="XRandom"/>.</summary>
public static class RandomHelper
{
    public static bool Chance(float chance, float total) => XRandom.Range(0f, total) <= chance;

    public static bool Chance01(float chance) => Chance(chance, 1);

    /// <summary>
    /// An empty list throws: the range from 0 to 0 gives 0, which is no index of it.
    /// </summary>
    public static T Choice<T>(IList<T> list) => list[XRandom.Range(0, list.Count)];

    /// <summary>An index drawn in proportion to its weight; evenly when the weights add up to nothing.</summary>
    public static int WeightedChoice(IList<float>? weights)
    {
        if (weights is null or [])
            throw new InvalidOperationException("There is nothing to choose from.");
        if (weights.Count == 1)
            return 0;

        var total = weights.Sum();
        if (total > 0)
        {
            // With weights 1 and 3 visited in that order, a rest of 2.5 passes index 0, drops to
            // 1.5 and lands on index 1.
            var rest = XRandom.NextFloat() * total;
            foreach (var index in ShuffledIndices(weights.Count))
            {
                if (rest < weights[index])
                    return index;
                rest -= weights[index];
            }
        }
        // Also reached when rounding leaves a little rest after the last weight.
        return XRandom.Range(0, weights.Count);
    }

    public static int[] ShuffledIndices(int length)
    {
        int[] indices = [.. Enumerable.Range(0, Math.Max(length, 0))];
        for (var i = 0; i < length; i++)
        {
            var other = XRandom.Range(0, length);
            (indices[i], indices[other]) = (indices[other], indices[i]);
        }
        return indices;
    }
}

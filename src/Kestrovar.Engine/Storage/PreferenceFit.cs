namespace Kestrovar.Engine;

/// <summary>Cuts preferences that were read to what is always written again: the longest values go first.</summary>
/// <remarks>
/// Written again, indented and with every letter outside ASCII escaped, values that a file held in a compact spelling may
/// take several times its length, and play lengthens a value now and then: left as they were, values read just within
/// what is read would have each of their writes refused. A value that takes this much room is none that the game wrote.
/// </remarks>
static class PreferenceFit
{
    /// <summary>Leaves at most <see cref="SafeFile.LargestKept"/> bytes of <paramref name="values"/>, as the writer spells them.</summary>
    /// <param name="spelled">The length of the file that the writer makes of values.</param>
    /// <returns>Whether any value was left out, which the log tells.</returns>
    public static bool Cut<T>(string file, Dictionary<string, T> values, Func<Dictionary<string, T>, long> spelled)
    {
        long length = spelled(values);
        if (length <= SafeFile.LargestKept)
            return false;

        // Each member alone, less the braces that every file has: what the file loses without it.
        Dictionary<string, T> one = [];
        long braces = spelled(one);
        var members = values.Select(member =>
        {
            one.Clear();
            one.Add(member.Key, member.Value);
            return (member.Key, Length: spelled(one) - braces);
        }).OrderByDescending(member => member.Length).ToList();

        // The whole is measured again only once the estimate fits, which it then does but for a separator or so.
        int cut = 0;
        const long Most = SafeFile.LargestKept;
        for (long left = length; cut < members.Count && (left > Most || spelled(values) > Most); cut++)
        {
            values.Remove(members[cut].Key);
            left -= members[cut].Length;
        }

        var longest = members[0].Key is { Length: > 40 } key ? key[..40] + "..." : members[0].Key;
        Log.Warning($"{file} would be written {length:N0} bytes long, more than the {SafeFile.LargestKept:N0} that are kept "
            + $"of what is read, so {cut:N0} of its values were left out, the longest first, beginning with \"{longest}\".");
        return true;
    }
}

using System.Buffers;
using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kestrovar.ZUserData;

// A record that was read is always written again within what is read.
public static partial class JsonService
{
    /// <summary>
    /// Cuts a record that was read to what <see cref="SafeFile.LargestKept"/> holds once written: its longest lists lose
    /// their longest entries first, until it fits, and the log tells what went. Its plain members stay as they are.
    /// </summary>
    /// <remarks>
    /// The reader takes shorter spellings than the writer writes (a number for a text, 0 for false, 1e9 for a whole
    /// number, an empty object for a whole nested record), and play adds to a record: left as it was, a record read
    /// just within the cap would have each of its writes refused. Only a file that was made so holds such lists, and in
    /// one that is padded out so, the entries that take the most room are the padding, not the ids of the items.
    /// </remarks>
    /// <param name="fileLength">The length of the file that holds a given length of the record's JSON.</param>
    /// <returns>Whether anything was cut.</returns>
    public static bool Fit<T>(T record, string file, Func<long, long> fileLength) where T : class
    {
        var measure = new Measure();
        // A record made of a great many empty entries is not spelled to its end: that it is far too long is enough.
        long length = fileLength(measure.Of(record, typeof(T), upTo: 4 * SafeFile.LargestSave));
        if (length <= SafeFile.LargestKept)
            return false;

        long most = longestJson(SafeFile.LargestKept, fileLength);
        List<FittedList> lists = [];
        findLists(record, typeof(T), "", lists);
        foreach (var list in lists)
            list.MeasureEntries(measure, most);

        while (true)
        {
            foreach (var list in lists)
                list.Apply();
            long whole = measure.Of(record, typeof(T));
            if (whole <= most || lists.TrueForAll(list => list.Length == 0))
                break;
            // Until the estimate fits, which the whole then does but for a separator or so.
            for (long estimate = whole; estimate > most && lists.MaxBy(list => list.Length) is { Length: > 0 } longest;)
                estimate -= longest.DropLongest();
        }

        var cuts = lists.Where(list => list.Dropped > 0)
            .Select(list => $"{list.Place} from {list.Count:N0} to {list.Count - list.Dropped:N0}");
        var over = length > 4 * SafeFile.LargestSave ? "more than " : "";
        Log.Warning($"{file} would be written {over}{length:N0} bytes long, more than the {SafeFile.LargestKept:N0} that are "
            + $"kept of what is read, so its longest lists were cut: {string.Join(", ", cuts.DefaultIfEmpty("none could be"))}.");
        return true;
    }

    /// <summary>The longest JSON whose file is at most <paramref name="most"/> bytes long.</summary>
    static long longestJson(long most, Func<long, long> fileLength)
    {
        var (low, high) = (0L, most);
        while (low < high)
        {
            long middle = low + (high - low + 1) / 2;
            if (fileLength(middle) <= most)
                low = middle;
            else
                high = middle - 1;
        }
        return low;
    }

    /// <summary>The lists of a record and of the records in it, not those within the entries of a list.</summary>
    static void findLists(object record, Type type, string place, List<FittedList> lists)
    {
        foreach (var property in Compact.GetTypeInfo(type).Properties)
        {
            if (property.Get?.Invoke(record) is not { } value)
                continue;
            var memberPlace = place.Length == 0 ? property.Name : $"{place}.{property.Name}";
            var contract = Compact.GetTypeInfo(property.PropertyType);
            if (contract.Kind == JsonTypeInfoKind.Object)
                findLists(value, property.PropertyType, memberPlace, lists);
            else if (contract is { Kind: JsonTypeInfoKind.Enumerable, ElementType: { } entryType } && value is IList list)
                lists.Add(new(memberPlace, list, entryType));
        }
    }

    /// <summary>Spells values as the writer does, and counts their bytes.</summary>
    sealed class Measure : IBufferWriter<byte>
    {
        readonly ArrayBufferWriter<byte> _text = new();
        readonly Utf8JsonWriter _json;
        long _upTo;

        public Measure()
        {
            _json = new Utf8JsonWriter(this, new JsonWriterOptions { Encoder = SaveTextEncoder.Instance });
        }

        /// <returns>The bytes of the value; past <paramref name="upTo"/>, a length just above it.</returns>
        public long Of(object? value, Type type, long upTo = long.MaxValue)
        {
            _text.ResetWrittenCount();
            _json.Reset(this);
            _upTo = upTo;
            try
            {
                JsonSerializer.Serialize(_json, value, type, Compact);
                return _text.WrittenCount;
            }
            catch (TooLong)
            {
                return upTo + 1;
            }
        }

        public void Advance(int count) => _text.Advance(count);

        public Memory<byte> GetMemory(int sizeHint = 0) =>
            _text.WrittenCount > _upTo ? throw new TooLong() : _text.GetMemory(sizeHint);

        public Span<byte> GetSpan(int sizeHint = 0) => GetMemory(sizeHint).Span;

        sealed class TooLong : Exception;
    }

    /// <summary>One list of a record, and the entries that it loses.</summary>
    sealed class FittedList(string place, IList list, Type entryType)
    {
        readonly object?[] _entries = [.. list];
        long[] _lengths = [];
        int[] _longestFirst = [];
        int _next;
        readonly bool[] _dropped = new bool[list.Count];

        public string Place => place;
        public int Count { get; } = list.Count;
        public int Dropped { get; private set; }

        /// <summary>The bytes that its entries left take, each with its separator.</summary>
        public long Length { get; private set; }

        /// <remarks>
        /// Entries after those that would fill <paramref name="most"/> alone are left out at once: they could never all be
        /// kept, and a list made so long is not measured to its end.
        /// </remarks>
        public void MeasureEntries(Measure measure, long most)
        {
            _lengths = new long[Count];
            int measured = 0;
            for (; measured < Count && Length <= most; measured++)
                Length += _lengths[measured] = measure.Of(_entries[measured], entryType) + 1;
            for (int i = measured; i < Count; i++)
                _dropped[i] = true;
            Dropped = Count - measured;
            // Of equal ones, the later goes first.
            _longestFirst = [.. Enumerable.Range(0, measured).OrderByDescending(i => _lengths[i]).ThenByDescending(i => i)];
        }

        /// <summary>Leaves out its longest entry that is left, and gives the bytes that this saves.</summary>
        public long DropLongest()
        {
            int entry = _longestFirst[_next++];
            _dropped[entry] = true;
            Dropped++;
            Length -= _lengths[entry];
            return _lengths[entry];
        }

        /// <summary>Takes the entries left out from the list itself, keeping the order of the others.</summary>
        public void Apply()
        {
            if (list.Count == Count - Dropped)
                return;
            list.Clear();
            for (int i = 0; i < Count; i++)
                if (!_dropped[i])
                    list.Add(_entries[i]);
        }
    }
}

using System.Runtime.InteropServices;

namespace Kestrovar.Engine;

/// <summary>Remembers which shapes touch, oldest contact first, and tells their owners what has changed.</summary>
/// <remarks>Entries come and go only outside the listeners' calls, so a listener may switch anything on or off.</remarks>
sealed class ContactBook
{
    const int Room = 2048;

    readonly List<Entry> _entries = new(Room);
    readonly Dictionary<(int, int), int> _indexByIds = new(Room);

    /// <summary>What the two sides of a contact are told.</summary>
    enum News { Began, Stayed, Ended }

    Span<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    /// <summary>The two touch in this step; <paramref name="anew"/> ends an earlier contact of theirs first.</summary>
    public void Note(Shape a, Shape b, bool anew = false)
    {
        var ids = a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);
        ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(_indexByIds, ids, out bool known);
        if (!known)
        {
            index = _entries.Count;
            _entries.Add(new() { A = a, B = b, Ids = ids });
        }
        Entries[index].Touches = true;
        Entries[index].BeginsAnew |= anew;
    }

    /// <summary>Reports the ends of the step, and then the contacts that go on or begin.</summary>
    public void Report()
    {
        foreach (ref var entry in Entries)
        {
            entry.IsOver |= !entry.Touches;
            if (entry.IsOver || entry.BeginsAnew)
                TellEnd(ref entry);
        }

        foreach (ref var entry in Entries)
        {
            TellTouch(ref entry, ref entry.AKnows, new(entry.A, entry.B));
            TellTouch(ref entry, ref entry.BKnows, new(entry.B, entry.A));
            entry.Touches = entry.BeginsAnew = false;
        }
        ForgetEnded();
    }

    /// <summary>Ends the contacts of a shape that is no longer live, and drops those not yet reported.</summary>
    public void EndAll(Shape shape)
    {
        foreach (ref var entry in Entries)
        {
            if (entry.A != shape && entry.B != shape)
                continue;

            entry.IsOver = true;
            TellEnd(ref entry);
        }
    }

    static void TellTouch(ref Entry entry, ref bool knows, Contact contact)
    {
        if (entry.IsOver)
            return;

        var news = knows ? News.Stayed : News.Began;
        knows = true;
        Tell(news, contact, in entry.IsOver);
    }

    static void TellEnd(ref Entry entry)
    {
        var (aKnows, bKnows) = (entry.AKnows, entry.BKnows);
        entry.AKnows = entry.BKnows = false;
        if (aKnows)
            Tell(News.Ended, new(entry.A, entry.B), false);
        if (bKnows)
            Tell(News.Ended, new(entry.B, entry.A), false);
    }

    /// <param name="outdated">Read again before each listener, as the one before may have ended the contact.</param>
    static void Tell(News news, Contact contact, in bool outdated)
    {
        var owner = contact.OwnShape.Owner;
        var components = owner.Components;
        for (int i = 0, count = components.Count; i < count && owner.ActiveInTree && !outdated; i++)
        {
            if (components[i] is not { IsLive: true } component)
                continue;

            try
            {
                switch (news)
                {
                    case News.Began: (component as IContactBegan)?.ContactBegan(contact); break;
                    case News.Stayed: (component as IContactStayed)?.ContactStayed(contact); break;
                    case News.Ended: (component as IContactEnded)?.ContactEnded(contact); break;
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    void ForgetEnded()
    {
        int kept = 0;
        var entries = Entries;
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i].IsOver)
            {
                _indexByIds.Remove(entries[i].Ids);
                continue;
            }

            if (kept < i)
            {
                entries[kept] = entries[i];
                _indexByIds[entries[i].Ids] = kept;
            }
            kept++;
        }
        _entries.RemoveRange(kept, entries.Length - kept);
    }

    /// <summary>Two shapes that touch.</summary>
    struct Entry
    {
        public Shape A, B;
        public (int, int) Ids;
        public bool Touches, BeginsAnew, IsOver, AKnows, BKnows;
    }
}

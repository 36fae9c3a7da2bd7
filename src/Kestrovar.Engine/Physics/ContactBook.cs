using System.Runtime.InteropServices;

namespace Kestrovar.Engine;

/// <summary>Remembers which shapes touch, oldest contact first, and tells their owners what has changed.</summary>
/// <remarks>Entries come and go only outside the listeners' calls, so a listener may switch anything on or off.</remarks>
sealed class ContactBook
{
    const int Room = 2048;
    const int None = -1;

    // An entry keeps its slot while it lasts; only the short list of slots is closed up.
    readonly List<Entry> _entries = new(Room);
    readonly List<int> _slotsByAge = new(Room);
    readonly Stack<int> _freeSlots = new(Room);
    readonly Dictionary<long, int> _slotByPair = new(Room);

    /// <summary>What the two sides of a contact are told.</summary>
    enum News { Began, Stayed, Ended }

    /// <summary>The two touch in this step; <paramref name="anew"/> ends an earlier contact of theirs first.</summary>
    public void Note(Shape a, Shape b, bool anew = false)
    {
        long pair = PairOf(Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));
        ref int slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_slotByPair, pair, out bool known);
        if (!known)
        {
            if (!_freeSlots.TryPop(out slot))
            {
                slot = _entries.Count;
                _entries.Add(default);
            }
            In(slot) = new() { A = a, B = b, Pair = pair };
            _slotsByAge.Add(slot);
            Link(a, slot);
            Link(b, slot);
        }
        In(slot).Touches = true;
        In(slot).BeginsAnew |= anew;
    }

    /// <summary>Reports the ends of the step, and then the contacts that go on or begin.</summary>
    public void Report()
    {
        foreach (int slot in _slotsByAge)
        {
            ref var entry = ref In(slot);
            entry.IsOver |= !entry.Touches;
            if (entry.IsOver || entry.BeginsAnew)
                TellEnd(ref entry);
        }

        foreach (int slot in _slotsByAge)
        {
            ref var entry = ref In(slot);
            TellTouch(ref entry, ref entry.AKnows, new(entry.A, entry.B));
            TellTouch(ref entry, ref entry.BKnows, new(entry.B, entry.A));
            entry.Touches = entry.BeginsAnew = false;
        }
        ForgetEnded();
    }

    /// <summary>Ends the contacts of a shape that is no longer live, and drops those not yet reported.</summary>
    public void EndAll(Shape shape)
    {
        // The shape's own contacts, oldest first as in the whole book; no listener can add or forget one meanwhile.
        for (int slot = shape.FirstContact; slot != None; slot = NextOf(ref In(slot), shape))
        {
            ref var entry = ref In(slot);
            entry.IsOver = true;
            TellEnd(ref entry);
        }
    }

    /// <summary>One number for two ids. The odd factor loses nothing, and keeps neighbouring pairs from hashing alike.</summary>
    static long PairOf(int lowerId, int higherId) => ((long)lowerId << 32 | (uint)higherId) * 0x2545_f491_4f6c_dd1d;

    static void TellTouch(ref Entry entry, ref bool knows, Contact contact)
    {
        if (entry.IsOver)
            return;

        var news = knows ? News.Stayed : News.Began;
        knows = true;
        var owner = contact.OwnShape.Owner;
        if (news == News.Began ? owner.HearsBegins : owner.HearsStays)
            Tell(news, contact, in entry.IsOver);
    }

    static void TellEnd(ref Entry entry)
    {
        var (aKnows, bKnows) = (entry.AKnows, entry.BKnows);
        entry.AKnows = entry.BKnows = false;
        if (aKnows && entry.A.Owner.HearsEnds)
            Tell(News.Ended, new(entry.A, entry.B), false);
        if (bKnows && entry.B.Owner.HearsEnds)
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

    static ref int NextOf(ref Entry entry, Shape shape) => ref shape == entry.A ? ref entry.NextOfA : ref entry.NextOfB;

    static ref int PreviousOf(ref Entry entry, Shape shape) =>
        ref shape == entry.A ? ref entry.PreviousOfA : ref entry.PreviousOfB;

    ref Entry In(int slot) => ref CollectionsMarshal.AsSpan(_entries)[slot];

    /// <summary>Puts a new contact at the end of its shape's chain.</summary>
    void Link(Shape shape, int slot)
    {
        ref var entry = ref In(slot);
        (PreviousOf(ref entry, shape), NextOf(ref entry, shape)) = (shape.LastContact, None);
        if (shape.LastContact == None)
            shape.FirstContact = slot;
        else
            NextOf(ref In(shape.LastContact), shape) = slot;
        shape.LastContact = slot;
    }

    void Unlink(Shape shape, int slot)
    {
        ref var entry = ref In(slot);
        int previous = PreviousOf(ref entry, shape), next = NextOf(ref entry, shape);
        if (previous == None)
            shape.FirstContact = next;
        else
            NextOf(ref In(previous), shape) = next;
        if (next == None)
            shape.LastContact = previous;
        else
            PreviousOf(ref In(next), shape) = previous;
    }

    void ForgetEnded()
    {
        int kept = 0;
        var slots = CollectionsMarshal.AsSpan(_slotsByAge);
        foreach (int slot in slots)
        {
            if (!In(slot).IsOver)
            {
                slots[kept++] = slot;
                continue;
            }

            ref var entry = ref In(slot);
            _slotByPair.Remove(entry.Pair);
            Unlink(entry.A, slot);
            Unlink(entry.B, slot);
            In(slot) = default;
            _freeSlots.Push(slot);
        }
        CollectionsMarshal.SetCount(_slotsByAge, kept);
    }

    /// <summary>Two shapes that touch, and the slots of the contacts before and after this one of each shape.</summary>
    struct Entry
    {
        public Shape A, B;
        public long Pair;
        public int PreviousOfA, NextOfA, PreviousOfB, NextOfB;
        public bool Touches, BeginsAnew, IsOver, AKnows, BKnows;
    }
}

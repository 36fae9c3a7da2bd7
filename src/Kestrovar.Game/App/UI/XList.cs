/*
 * Clones a template under a parent and keeps the wanted component of each clone, in the order of
 * adding. The list changes only through addItem and removeItem, which raise the events, so a
 * listener can keep step with it.
 */
using Kestrovar.ZPool;

namespace Kestrovar.UI;

/// <summary>Fills a parent with copies of one template, each of which carries a <typeparamref name="T"/>.</summary>
public abstract class XList<T> : Component where T : Component
{
    readonly List<T> _items = [];

    public event Action<T>? OnItemAdded;
    public event Action<T>? OnItemRemoved;

    public required Template ItemTemplate { get; init; }
    public required Node Parent { get; init; }

    public int Count => _items.Count;
    public IReadOnlyList<T> Items => _items;

    public T getItem(int idx) => _items[idx];

    public T addItem()
    {
        var copy = Assets.Clone(ItemTemplate, Parent);
        copy.Active = true;
        var item = copy.Require<T>();
        _items.Add(item);
        OnItemAdded?.Invoke(item);
        return item;
    }

    public void removeItem(int i)
    {
        var item = _items[i];
        _items.RemoveAt(i);
        // The item has left the list by now, but its node is destroyed only afterwards, so a
        // handler can still read it.
        OnItemRemoved?.Invoke(item);
        item.Node.Destroy();
    }

    public void removeAllItems()
    {
        // Going from the back shifts no other item's index.
        while (_items.Count > 0)
            removeItem(_items.Count - 1);
    }
}

namespace Kestrovar.Gameplay.Components;

/// <summary>The items of one spawner that are on the field, kept for saving the run.</summary>
sealed class LiveItems<T> where T : FieldItem
{
    readonly List<T> _items = [];

    /// <summary>Oldest first, without those that are shot down and only finishing a clip.</summary>
    public IEnumerable<T> Standing => _items.Where(item => !item.Health.IsDead);

    public void Add(T item)
    {
        _items.Add(item);
        item.Destroyer.OnDestroy += _ => _items.Remove(item);
    }

    public void Clear() => _items.Clear();
}

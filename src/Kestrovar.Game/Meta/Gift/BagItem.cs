namespace Kestrovar.UI;

/// <summary>One of the bags that a free gift may be hiding in.</summary>
public sealed class BagItem : Component, IPointerDown
{
    public event Action<int>? OnSelect;

    public required int BagId { get; init; }
    public required Rig Rig { get; init; }

    public void OnPointerDown(PointerEvent pointer) => OnSelect?.Invoke(BagId);
}

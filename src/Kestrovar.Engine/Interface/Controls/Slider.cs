namespace Kestrovar.Engine;

/// <summary>A bar that shows a fraction: its fill grows from the left, and its handle rides on the fill's end.</summary>
public sealed class Slider : Component
{
    /// <summary>Stretched over the track.</summary>
    public required Rect Fill { get; init; }

    public Rect? Handle { get; init; }

    /// <summary>Bounded to the range from 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, 1) : 0;
            if (Exists)
                Show();
        }
    }

    private protected override void Attached() => Show();

    void Show()
    {
        Fill.AnchorMax = Fill.AnchorMax with { X = Value };
        if (Handle is null)
            return;

        Handle.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}

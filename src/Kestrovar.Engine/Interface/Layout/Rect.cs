namespace Kestrovar.Engine;

/// <summary>An object's rectangle in pixels, anchored to its parent's. Every change takes effect at once.</summary>
/// <remarks>
/// The pivot stands at the object's position, so <see cref="AnchoredPosition"/> and <see cref="Node.LocalPosition"/> are two
/// views of one thing. Unless it was given another, a new rectangle takes the object's local position as its anchored one.
/// </remarks>
public sealed class Rect : Component
{
    Vector2 _anchorMin = Align.Center;
    Vector2 _anchorMax = Align.Center;
    Vector2 _pivot = Align.Center;
    Vector2 _sizeOffset;
    Vector2? _anchored;
    Vector2 _placedAt;
    Vector2 _anchorPoint;

    /// <summary>The lower left corner of the anchors, as fractions of the parent's box.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>Puts both anchors on one point.</summary>
    public Vector2 Anchor { set => AnchorMin = AnchorMax = value; }

    /// <summary>The point of the rectangle, as fractions, that stands at the object's position.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeOffset { get => _sizeOffset; set => Change(ref _sizeOffset, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Exists && Node.LocalPosition != _placedAt ? Node.LocalPosition - _anchorPoint : _anchored.GetValueOrDefault();
        set => Place(value);
    }

    public Vector2 Size { get => Span + _sizeOffset; set => SizeOffset = value - Span; }
    public float Width { get => Size.X; set => SizeOffset = _sizeOffset with { X = value - Span.X }; }
    public float Height { get => Size.Y; set => SizeOffset = _sizeOffset with { Y = value - Span.Y }; }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - _sizeOffset * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeOffset; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle round the object's own origin.</summary>
    public Box Box { get; private set; }

    public Box WorldBox => Box.Transformed(Node.LocalToWorld);

    /// <summary>What the anchors refer to, round the parent's origin.</summary>
    internal Box ParentBox { get; private set; }

    Vector2 Span => ParentBox.Size * (_anchorMax - _anchorMin);

    /// <summary>A rectangle that covers its parent's but for a margin all round; a negative margin reaches beyond it.</summary>
    public static Rect Stretched(float margin = 0) => Stretched(margin, margin, margin, margin);

    public static Rect Stretched(float left, float top, float right, float bottom) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, OffsetMin = new(left, bottom), OffsetMax = new(-right, -top) };

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Node.LocalToWorld, out var toLocal) && Box.Contains(Vector2.Transform(worldPoint, toLocal));

    /// <summary>Fits the rectangles at and below an object to a parent that has changed.</summary>
    internal static void Refit(Node node)
    {
        if (node.Rect is { } rect)
            rect.Place(rect.AnchoredPosition);
        else
            RefitChildren(node);
    }

    private protected override void Attached()
    {
        Place(_anchored ?? Node.LocalPosition);
        RefitChildren(Node);
    }

    static void RefitChildren(Node node)
    {
        for (int i = 0; i < node.Children.Count; i++)
            Refit(node.Children[i]);
    }

    /// <summary>An object without a rectangle hands the size of the one above it on, round its own origin.</summary>
    static Box BoxOf(Node? node) => node switch
    {
        null => default,
        { Rect: { } rect } => rect.Box,
        { OwnCanvas: not null } => Box.Around(Vector2.Zero, Screen.Size),
        _ => Box.Around(Vector2.Zero, BoxOf(node.Parent).Size),
    };

    void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeOffset = max - min;
        Place(min + _sizeOffset * _pivot);
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        if (Exists)
            Place(AnchoredPosition);
    }

    void Place(Vector2 anchored)
    {
        _anchored = anchored;
        if (!Exists)
            return;

        bool isScreen = Node.OwnCanvas is not null && Node.Parent?.Canvas is null;
        ParentBox = isScreen ? Box.Around(Vector2.Zero, Screen.Size) : BoxOf(Node.Parent);
        _anchorPoint = ParentBox.Min + ParentBox.Size * _anchorMin + Span * _pivot;
        Node.LocalPosition = _placedAt = _anchorPoint + anchored;

        var box = new Box(-Size * _pivot, Size * (Vector2.One - _pivot));
        if (box == Box)
            return;

        Box = box;
        RefitChildren(Node);
    }
}

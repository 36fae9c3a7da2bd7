namespace Kestrovar.Engine;

/// <summary>The tweens of rectangles, pictures, texts and opacity groups.</summary>
public static class InterfaceTweens
{
    /// <summary>To a size offset, which is simply the size of a rectangle whose anchors meet.</summary>
    public static Tween ResizeTo(this Rect rect, Vector2 sizeOffset, float seconds) =>
        Tween.Value(rect.Node, () => rect.SizeOffset, value => rect.SizeOffset = value, sizeOffset, seconds);

    public static Tween MoveAnchoredTo(this Rect rect, Vector2 position, float seconds) =>
        Tween.Value(rect.Node, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds);

    public static Tween FadeTo(this OpacityGroup group, float opacity, float seconds) =>
        Tween.Value(group.Node, () => group.Opacity, value => group.Opacity = value, opacity, seconds);

    public static Tween TintTo(this Visual visual, Color color, float seconds) =>
        Tween.Value(visual.Node, () => visual.Color, value => visual.Color = value, color, seconds, Color.Lerp);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.Value(image.Node, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);
}

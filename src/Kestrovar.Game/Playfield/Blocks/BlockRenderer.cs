namespace Kestrovar.Gameplay.Components;

/// <summary>Fades a block's hit-point number in and out.</summary>
public sealed class BlockRenderer(Text text) : Component
{
    const float FadeSeconds = 1.2f;

    public void EnableRenderer(bool enable) => Tween.Value(
        text.Node, () => text.Color.A, alpha => text.Color = text.Color.WithAlpha(alpha), enable ? 1 : 0, FadeSeconds);
}

namespace Kestrovar.Gameplay.Components;

/// <summary>Fades a block's hit-point number in and out.</summary>
public sealed class BlockRenderer(Text text) : Component
{
    const float FadeSeconds = 1.2f;

    // An invisible block hides and shows its number again and again, and its pool hands it on to life after life:
    // each way has one fade, played again. The other way stops, as a newer fade would overrule it.
    Tween? _fadeIn;
    Tween? _fadeOut;

    public void EnableRenderer(bool enable)
    {
        (enable ? _fadeOut : _fadeIn)?.Kill();
        ref var fade = ref enable ? ref _fadeIn : ref _fadeOut;
        if (fade is null)
            fade = Tween.Value(text.Node, () => text.Color.A, alpha => text.Color = text.Color.WithAlpha(alpha), enable ? 1 : 0, FadeSeconds);
        else
            fade.Restart();
    }
}

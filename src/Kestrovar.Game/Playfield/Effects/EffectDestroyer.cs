namespace Kestrovar.Gameplay.Components;

/// <summary>An effect that ends after a fixed stretch of game time.</summary>
public class EffectDestroyer(float autoHideInSeconds = 1) : Effect
{
    float _remainInSeconds;

    public override void Init()
    {
        IsDestroyed = false;
        _remainInSeconds = autoHideInSeconds;
    }

    protected override void Frame()
    {
        if (_remainInSeconds > 0 && (_remainInSeconds -= Time.Delta) <= 0)
            hide();
    }

    void hide() => DestroyEffect();
}

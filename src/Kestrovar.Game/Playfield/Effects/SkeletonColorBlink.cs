namespace Kestrovar.Gameplay.Components;

/// <summary>Makes a rig blink. Only the oldest blinker runs, so that one thing at a time calls for attention.</summary>
public sealed class SkeletonColorBlink(Rig rig) : Component
{
    public Color Color { get; init; } = Color.White;
    public float Speed { get; init; } = 4;

    static List<SkeletonColorBlink> Instances => Runtime.Shared<List<SkeletonColorBlink>>();

    protected override void Activated() => Instances.Add(this);

    protected override void Deactivated() => Instances.Remove(this);

    protected override void Frame()
    {
        if (Instances[0] == this)
            rig.Tint = Color.Lerp(Color, Color.White.WithAlpha(0), Vectors.PingPong(Time.Now * Speed));
    }
}

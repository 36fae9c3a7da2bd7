namespace Kestrovar.Engine;

/// <summary>One speck of an <see cref="Emitter"/>, in the space of the emitter's object. It ends when its age is up.</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, float Rotation, float Spin, float Size, float Lifetime)
{
    public float Age { get; set; }
}

namespace Kestrovar.Engine;

/// <summary>Sends out particles in a burst, a stream or both. They move with its object and vanish when it is hidden.</summary>
/// <remarks>Lengths are those of the object's own space: units in the world, pixels in a canvas.</remarks>
public sealed class Emitter : Renderer, IAnimated
{
    Particle[] _particles = [];
    int _count;
    int _streamed;
    double _time;
    bool _streams;

    public required Picture Picture { get; init; }
    public bool Unscaled { get; init; }
    public bool PlaysWhenActivated { get; init; } = true;

    /// <summary>The most particles alive at once.</summary>
    public int Capacity { get; set; } = 64;

    /// <summary>How many set out at the moment of <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How many follow each second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;
    public Between Lifetime { get; set; } = 1;

    /// <summary>The width and height of the ellipse in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Degrees counter-clockwise from +x.</summary>
    public Between Direction { get; init; } = new(0, 360);

    public Between Speed { get; set; }

    /// <summary>How quickly speed is lost: at 1, about two thirds of it every second.</summary>
    public float Drag { get; init; }

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>At birth, in sizes of the picture.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>A particle's last size as a multiple of its first.</summary>
    public float Growth { get; init; } = 1;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle fades out.</summary>
    public float FadeOut { get; init; }

    /// <summary>True while particles are alive or still to come.</summary>
    public bool IsPlaying => _streams || _count > 0;

    /// <summary>The living particles, oldest first, for an owner that steers them.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Sends out the burst and starts the stream over. Particles already under way fly on.</summary>
    public void Play()
    {
        if (_particles.Length < Capacity)
            Array.Resize(ref _particles, Capacity);
        (_time, _streamed, _streams) = (0, 0, Rate > 0);
        for (int i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Ends the stream and removes every particle.</summary>
    public void Clear() => (_streams, _count) = (false, 0);

    void IAnimated.Animate()
    {
        float seconds = Unscaled ? Time.RealDelta : Time.Delta;
        Move(seconds);
        if (!_streams)
            return;

        _time += seconds;
        _streams = _time < Duration;
        for (double due = Math.Round(Math.Min(_time, Duration) * Rate); _streamed < due; _streamed++)
            Emit();
    }

    protected internal override void Draw(DrawList list)
    {
        float unitsPerPixel = Node.Canvas is null ? 1 / Screen.PixelsPerUnit : 1;
        foreach (ref readonly var particle in Particles)
        {
            float life = particle.Age / particle.Lifetime;
            var axis = Vectors.FromAngle(particle.Rotation) * (particle.Size * float.Lerp(1, Growth, life) * unitsPerPixel);
            var pose = new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, particle.Position.X, particle.Position.Y);
            var color = Color.Lerp(StartColor, EndColor, life);
            float opacity = (life < FadeIn ? life / FadeIn : 1) * (1 - life < FadeOut ? (1 - life) / FadeOut : 1);
            list.Add(Picture, pose * Node.LocalToWorld, color.WithAlpha(color.A * opacity));
        }
    }

    protected override void Activated()
    {
        base.Activated();
        if (PlaysWhenActivated)
            Play();
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        Clear();
    }

    void Move(float seconds)
    {
        int alive = 0;
        float slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity *= slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                _particles[alive++] = particle;
        }
        _count = alive;
    }

    void Emit()
    {
        if (_count >= Math.Min(Capacity, _particles.Length))
            return;

        var chance = Runtime.Shared<Chance>();
        var position = Vectors.FromAngle(chance.Of((0, 360))) * MathF.Sqrt(chance.Of((0, 1))) * Area / 2;
        var velocity = Vectors.FromAngle(chance.Of(Direction)) * chance.Of(Speed);
        _particles[_count++] =
            new(position, velocity, chance.Of(Rotation), chance.Of(Spin), chance.Of(Size), chance.Of(Lifetime));
    }

    /// <summary>Particles have dice of their own, so that a new sparkle never changes how a seeded run goes.</summary>
    sealed class Chance
    {
        readonly Random _random = new(1);

        public float Of(Between bounds) => float.Lerp(bounds.Min, bounds.Max, _random.NextSingle());
    }
}

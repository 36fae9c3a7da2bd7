/*
 * Attaches effects to a node, lets a set time pass and reads the vertices of a draw, four to a
 * particle or dot. Expected values follow from rate, speed and elapsed game time. The last test
 * measures allocation after a warm-up instead.
 */
namespace Kestrovar.Tests;

/// <summary>Particles, lines and streaks.</summary>
public sealed class EffectTests : IDisposable
{
    readonly Headless _engine = Headless.StartEngine();
    readonly Node _node = new("Effect");
    readonly Picture _picture = Resources.Picture("Shurikens/srk001");

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AnEmitterBurstsStreamsAndEnds()
    {
        var emitter = _node.Attach(new Emitter { Picture = _picture, Burst = 5, Rate = 20, Duration = 0.5f, Speed = 2 });
        Assert.Equal(5, emitter.Particles.Length);
        _engine.Pass(0.75);
        // Burst 5 and rate 20 over 0.5 seconds make 5 + 10 = 15 particles, still alive at 0.75. At
        // speed 2 the first has gone 1.5 units.
        Assert.Equal(15 * 4, _engine.Draw().Vertices.Length);
        Assert.Equal(1.5f, emitter.Particles[0].Position.Length(), 3);

        Time.Scale = 0;
        _engine.Pass(2);
        Assert.Equal(15, emitter.Particles.Length);
        Time.Scale = 1;
        _engine.Pass(0.8);
        Assert.False(emitter.IsPlaying);

        // Capacity cuts the burst of 5 to 3, and the stream finds no room for more.
        emitter.Capacity = 3;
        emitter.Play();
        _engine.Pass(0.5);
        Assert.Equal(3, emitter.Particles.Length);
    }

    [Fact]
    public void AParticleIsAsLargeInACanvasAsOnTheField()
    {
        _node.Attach(new Emitter { Picture = _picture, Burst = 1 });
        var canvas = new Node("Canvas").Attach(new Canvas());
        canvas.Node.Child("Effect").Attach(new Emitter { Picture = _picture, Burst = 1 });
        var vertices = _engine.Draw().Vertices.ToArray();
        Assert.Equal(vertices[..4], vertices[4..]);
    }

    [Fact]
    public void ALineFadesAlongItsLengthAsABandOrAsDots()
    {
        var line = _node.Attach(new Line { StartWidth = 0.5f, EndColor = Color.White.WithAlpha(0) });
        // The doubled first point makes a stretch of no length, which must not disturb the width
        // or the fade.
        line.Points.AddRange(new(0, 0), new(0, 0), new(1, 0), new(4, 0));
        Assert.All(_engine.Draw().Vertices.ToArray(),
            vertex => Assert.Equal((0.25f, 1 - vertex.Position.X / 4), (Math.Abs(vertex.Position.Y), vertex.Color.A)));

        (line.Picture, line.DotSpacing) = (_picture, 1);
        // Spacing 1 on a length of 4 puts dots at 0.5, 1.5, 2.5 and 3.5, so the first has alpha 1
        // - 0.5 / 4 = 0.875.
        Assert.Equal([0.875f, 0.625f, 0.375f, 0.125f], _engine.Draw().Vertices.ToArray().Chunk(4).Select(dot => dot[0].Color.A));
    }

    [Fact]
    public void AStreakReachesBackItsSecondsAndIsGoneAfterAPool()
    {
        _node.Attach(new Streak { Seconds = 0.125f });
        _node.MoveTo(new(20, 0), 1).Eased(Ease.Linear);
        _engine.Pass(0.5);
        // At 20 units a second the node is at 10 after half a second, and 0.125 seconds reach back
        // 2.5, to 7.5.
        var xs = _engine.Draw().Vertices.ToArray().Select(vertex => vertex.Position.X).ToList();
        Assert.Equal(7.5f, xs.Min(), 3);
        Assert.Equal(10, xs.Max(), 3);

        _node.Active = false;
        _node.Active = true;
        _engine.Step();
        Assert.Equal(0, _engine.Draw().Vertices.Length);
    }

    [Fact]
    public void ManyStreaksTweensAndParticlesAllocateNothing()
    {
        for (int i = 0; i < 200; i++)
            _node.Child("Star", i).Attach(new Streak());
        _node.Attach(new Emitter { Picture = _picture, Burst = 64, Rate = 200, Lifetime = (0.1f, 0.5f) });
        _node.RotateBy(360, 1).Eased(Ease.Linear).Looped();
        // Half a second is the longest lifetime, so particles are already being replaced before
        // the measuring, which then draws into the same list.
        _engine.Pass(0.5);
        var list = _engine.Draw();

        Allocations.AssertNone(() =>
        {
            _engine.Runtime.Step();
            _engine.Runtime.Draw(list);
        });
    }
}

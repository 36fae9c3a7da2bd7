namespace Kestrovar.Tests;

/// <summary>A bare engine, and ways to put shapes and flying stars into it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected const float BlockRadius = 0.76f;
    protected const float StarRadius = 0.25f;

    // The engine leaves naming the layers to its game; these tests name two as a game would.
    protected const ShapeLayers Blocks = (ShapeLayers)2;
    protected const ShapeLayers Ninja = (ShapeLayers)4;

    protected Headless Engine { get; } = Headless.StartEngine();

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Put(string name, Shape shape, float x = 0, float y = 0)
    {
        var node = new Node(name) { Position = new(x, y) };
        node.Attach(shape);
        return node;
    }

    protected static Node Block(float x = 0, float y = 0, string name = "block") =>
        Put(name, new CircleShape(BlockRadius) { Layer = Blocks }, x, y);

    protected static Body Star(Vector2 position, Vector2 velocity)
    {
        var circle = new CircleShape(StarRadius) { IgnoredLayers = Ninja };
        return Put("star", circle, position.X, position.Y).Attach(new Body(circle) { Velocity = velocity });
    }

    private protected static ContactRecorder Listen(Node node) => node.Attach(new ContactRecorder());
}

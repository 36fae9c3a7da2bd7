namespace Kestrovar.Tests;

/// <summary>A bare engine with one canvas and a dispatcher.</summary>
public abstract class InterfaceFixture : IDisposable
{
    protected InterfaceFixture()
    {
        Page = NewCanvas("Page");
        Dispatcher = new Node("Dispatcher").Attach(new PointerDispatcher());
    }

    protected Headless Player { get; } = Headless.StartEngine();
    protected Node Page { get; }
    protected PointerDispatcher Dispatcher { get; }

    public void Dispose() => Player.Dispose();

    protected static Node NewCanvas(string name, int order = 0) => new Node(name).Attach(new Canvas { Order = order }).Node;

    protected static Node Panel(Node parent, string name, float width, float height, float x = 0, float y = 0) =>
        parent.Child(name, x, y).Attach(new Rect { Size = new(width, height) }).Node;

    /// <summary>The world point of some pixels from the middle of the screen.</summary>
    protected static Vector2 At(float x, float y) => new Vector2(x, y) / Screen.PixelsPerUnit;
}

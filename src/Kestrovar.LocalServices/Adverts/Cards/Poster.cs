using Kestrovar.UI;

namespace Kestrovar.LocalServices;

/// <summary>A full-screen advert that is up. However it goes away, it says so once.</summary>
public sealed class Poster : Component
{
    public event Action? Closed;

    protected override void Created()
    {
        foreach (var button in Node.AllBelow<XButton>())
            button.OnClicked += _ => Node.Destroy();
    }

    protected override void Destroyed() => Closed?.Invoke();
}

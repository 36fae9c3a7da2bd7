namespace Kestrovar.Driver;

// The player's hands. Points are in world space, where objects of the field and of a canvas alike report their position.
public partial class Headless
{
    public void Point(Vector2 point)
    {
        Runtime.Input.MovePointer(Screen.FromWorld(point));
        Step();
    }

    public void Press(Vector2 point)
    {
        Runtime.Input.MovePointer(Screen.FromWorld(point));
        Runtime.Input.Press();
        Step();
    }

    public void Release()
    {
        _runtime?.Input.Release();
        Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int i = 1; i <= frames && IsRunning; i++)
            Point(Vector2.Lerp(from, to, i / (float)frames));
        Release();
    }

    public void TurnWheel(float notches)
    {
        Runtime.Input.TurnWheel(notches);
        Step();
    }

    /// <summary>Presses a key and lets it go some frames later.</summary>
    public void Hit(Key key, int frames = 1)
    {
        Runtime.Input.KeyDown(key);
        Step(frames);
        _runtime?.Input.KeyUp(key);
    }

    public void Type(string text)
    {
        Runtime.Input.Type(text);
        Step();
    }
}

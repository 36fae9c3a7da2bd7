namespace Kestrovar.Utils;

/// <summary>A stopwatch that counts real time for whichever screen is on top of its own stack of names.</summary>
public sealed class Timeline : Component
{
    readonly Stack<string> _screens = new();
    readonly Dictionary<string, float> _seconds = [];

    public void AddScreen(string screenName)
    {
        if (_screens.Contains(screenName))
            throw new InvalidOperationException($"\"{screenName}\" is already being timed.");

        _screens.Push(screenName);
        _seconds[screenName] = 0;
    }

    /// <summary>Pops the top screen. Returns its seconds, or 0 when it was not the one named.</summary>
    public float CloseScreen(string screenName)
    {
        if (!_screens.Contains(screenName))
            throw new InvalidOperationException($"\"{screenName}\" is not being timed.");
        if (_screens.Pop() == screenName)
            return _seconds[screenName];

        Log.Info($"screen {screenName}");
        return 0;
    }

    protected override void Created() => Node.KeepAcrossLoads();

    protected override void FirstFrame()
    {
        _screens.Clear();
        _seconds.Clear();
    }

    protected override void Frame()
    {
        if (_screens.TryPeek(out var top))
            _seconds[top] += Time.RealDelta;
    }
}

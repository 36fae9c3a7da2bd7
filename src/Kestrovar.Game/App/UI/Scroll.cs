namespace Kestrovar.UI;

/// <summary>A paper scroll that unrolls with a message and rolls up again. It runs on real time.</summary>
public sealed class Scroll : Component
{
    float _animationTime;
    Vector2 _fullSize;
    Data? _data;
    Routine? _autoHide;

    public enum Type
    {
        Vertical,
        Horizontal,
    }

    /// <summary>The rectangle that grows and shrinks.</summary>
    public required Rect Background { get; init; }

    /// <summary>The message; a scroll that holds a form has none.</summary>
    public XText? Content { get; init; }

    public Type Direction { get; init; }

    Vector2 RolledSize => Direction == Type.Vertical ? _fullSize with { Y = 0 } : _fullSize with { X = 0 };

    public void Init(float animationTime)
    {
        _animationTime = animationTime;
        // A screen that is opened again finds its scroll rolled up, which is not the size to remember.
        Background.Size = _fullSize = Vector2.Max(_fullSize, Background.Size);
    }

    /// <param name="data">Null shows the last message again.</param>
    public void Show(Data? data, Action? showCompleted = null)
    {
        Node.Active = true;
        if (data is not null)
            take(data);
        Background.Size = RolledSize;
        rollTo(_fullSize, () =>
        {
            showCompleted?.Invoke();
            _data?.OnShown?.Invoke();
        });
    }

    public void Hide(Action? hideCompleted = null)
    {
        _autoHide?.Stop();
        _autoHide = null;
        rollTo(RolledSize, () =>
        {
            Node.Active = false;
            hideCompleted?.Invoke();
            _data?.OnHidden?.Invoke();
        });
    }

    void take(Data data)
    {
        _data = data;
        Content?.Value = data.Content;
        if (data.AutoHideTime <= 0)
            return;
        _autoHide?.Stop();
        _autoHide = Run(Wait.RealSeconds(data.AutoHideTime).Then(() => Hide()));
    }

    void rollTo(Vector2 target, Action completed)
    {
        Background.Node.KillTweens();
        Tween.Value(Background.Node, () => Background.Size, size => Background.Size = size, target, _animationTime)
            .Unscaled()
            .Then(completed);
    }

    /// <summary>One message.</summary>
    public sealed class Data
    {
        public string Content { get; set; } = "";

        /// <summary>Seconds until the scroll rolls up by itself; at 0 it stays.</summary>
        public float AutoHideTime { get; set; } = 2;

        public Action? OnShown { get; set; }
        public Action? OnHidden { get; set; }
    }
}

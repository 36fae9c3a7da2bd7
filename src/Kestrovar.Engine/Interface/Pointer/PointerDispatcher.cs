namespace Kestrovar.Engine;

/// <summary>A scene's switch for the interface: while any one is live, every canvas hears the pointer and the keys.</summary>
public sealed class PointerDispatcher : Component
{
    /// <summary>A control lies under the pointer. Pictures, texts and shields do not count.</summary>
    public static bool IsOverInterface => TargetAt<IPointerTarget>(Screen.ToWorld(Input.Pointer)) is not null;

    /// <summary>The topmost object that takes a press at a point; none while no dispatcher is live.</summary>
    public static Node? NodeAt(Vector2 worldPoint) => Router.IsOn ? HitTest.Topmost(worldPoint) : null;

    /// <summary>The object to which an event of one kind at a point would bubble.</summary>
    public static Node? TargetAt<T>(Vector2 worldPoint) where T : class, IPointerTarget => HitTest.Bubble<T>(NodeAt(worldPoint));

    static PointerRouter Router => Runtime.Current.Pointer;

    protected override void Activated() => Router.Dispatchers++;

    protected override void Deactivated() => Router.Dispatchers--;
}

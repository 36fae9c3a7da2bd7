using Kestrovar.ZPool;

namespace Kestrovar.ZZ;

/// <summary>A screen's companion: registers it, sorts its canvases, and gives its notices in a fixed order.</summary>
public sealed class ControllerSupporter(Controller controller, Canvas[] canvases, PointerDispatcher? eventSystem) : Component
{
    /// <summary>Frames between an animated request and its start, so that a slow load does not eat the motion.</summary>
    public const int WAIT_ANIM_FRAME = 4;

    PointerDispatcher? m_EventSystem = eventSystem;
    int m_FrameCounter;
    bool m_CreatedShields;
    State m_State;
    Data? m_Data;

    /// <summary>The last notice of every screen's showing.</summary>
    public static event Action<Controller>? OnOpen
    {
        add => Runtime.Shared<Listeners>().Open += value;
        remove => Runtime.Shared<Listeners>().Open -= value;
    }

    /// <summary>The last notice of every screen's hiding.</summary>
    public static event Action<Controller>? OnClose
    {
        add => Runtime.Shared<Listeners>().Close += value;
        remove => Runtime.Shared<Listeners>().Close -= value;
    }

    enum State { IDLE, SHOW, HIDE }

    // Registering activates the screen, which must find all its widgets created.
    protected override bool IsCreatedLast => true;

    public void OnActive(Data? data)
    {
        controller.OnActive(data);
        m_Data = data;
    }

    public void Show(bool hasAnimation)
    {
        await(hasAnimation ? State.SHOW : State.IDLE);
        if (hasAnimation)
            controller.HideBeforeShowing();
        else
            controller.Show(false);
    }

    public void Hide(bool hasAnimation)
    {
        await(hasAnimation ? State.HIDE : State.IDLE);
        if (!hasAnimation)
            controller.Hide(false);
    }

    public void OnShown()
    {
        Log.Info($"Showing {controller.SceneName()}");
        controller.OnShown();
        m_Data?.OnShown?.Invoke(controller);
        Runtime.Shared<Listeners>().Open?.Invoke(controller);
    }

    public void OnHidden()
    {
        controller.OnHidden();
        m_Data?.OnHidden?.Invoke(controller);
        Runtime.Shared<Listeners>().Close?.Invoke(controller);
    }

    /// <summary>Numbers the canvases upward from <paramref name="min"/>, keeping their stacking.</summary>
    public void ResortDepth(int min)
    {
        canvases = [.. canvases.OrderBy(canvas => canvas.Order)];
        foreach (var canvas in canvases)
            canvas.Order = min++;
    }

    /// <summary>Puts a dim sheet behind everything on each canvas, once.</summary>
    public void CreateShields()
    {
        if (m_CreatedShields)
            return;

        m_CreatedShields = true;
        foreach (var canvas in canvases)
            Assets.Clone(Shield.Template, canvas.Node).SiblingIndex = 0;
    }

    public void DestroyEventSystem() => m_EventSystem?.Node.Destroy();

    /// <summary>An enabled dispatcher becomes a root, so that it goes on serving overlays while its screen is covered.</summary>
    public void ActiveEventSystem(bool active)
    {
        if (m_EventSystem is null)
            return;

        m_EventSystem.Enabled = active;
        if (active)
            m_EventSystem.Node.SetParent(null);
    }

    /// <summary>Takes over another screen's dispatcher.</summary>
    public void ReplaceEventSystem(Controller other) =>
        (m_EventSystem, other.Supporter.m_EventSystem) = (other.Supporter.m_EventSystem, null);

    protected override void Created() => SceneManager.OnLoaded(controller);

    protected override void Frame()
    {
        if (m_State == State.IDLE || ++m_FrameCounter < WAIT_ANIM_FRAME)
            return;

        // Idle first: a screen without an animation gives its notices inside the call, and they may ask for more.
        var show = m_State == State.SHOW;
        m_State = State.IDLE;
        if (show)
            controller.Show(true);
        else
            controller.Hide(true);
    }

    void await(State state) => (m_State, m_FrameCounter) = (state, 0);

    /// <summary>Those who hear of every screen that opens or closes.</summary>
    sealed class Listeners
    {
        public Action<Controller>? Open { get; set; }
        public Action<Controller>? Close { get; set; }
    }
}

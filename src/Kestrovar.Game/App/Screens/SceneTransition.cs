namespace Kestrovar.ZZ;

/// <summary>The black sheet that fades between base scenes and, while clear, keeps presses from screens on the move.</summary>
public sealed class SceneTransition : Component
{
    public const string FadeInAnimName = "FadeIn";
    public const string FadeOutAnimName = "FadeOut";

    string m_SceneName = "";
    bool m_ClearAll;
    State m_State;

    enum State { SHIELD_OFF, SHIELD_ON, SHIELD_FADE_IN, SHIELD_FADE_OUT, SCENE_LOADING }

    /// <summary>Holds the two clips, each one second long.</summary>
    public required ClipPlayer ShieldAnimation { get; init; }

    public bool Active => Node.Active;

    public void ShieldOn()
    {
        if (m_State != State.SHIELD_OFF)
            return;

        enter(State.SHIELD_ON);
        ShieldAnimation[FadeOutAnimName].Sample(0);
    }

    public void ShieldOff()
    {
        if (m_State == State.SHIELD_ON)
            enter(State.SHIELD_OFF);
    }

    public void LoadScene(string sceneName, bool clearAll)
    {
        m_SceneName = sceneName;
        m_ClearAll = clearAll;
        FadeOutScene();
    }

    public void FadeOutScene() => fade(State.SHIELD_FADE_OUT, FadeOutAnimName, OnFadedOut);

    public void FadeInScene()
    {
        // A scene that leaves again while it is being activated keeps its fade-out.
        if (m_State != State.SHIELD_FADE_OUT)
            fade(State.SHIELD_FADE_IN, FadeInAnimName, OnFadedIn);
    }

    public void OnFadedOut()
    {
        enter(State.SCENE_LOADING);
        SceneManager.OnFadedOut(m_SceneName, m_ClearAll);
    }

    public void OnFadedIn()
    {
        enter(State.SHIELD_OFF);
        SceneManager.OnFadedIn();
    }

    void fade(State state, string clip, Action ended)
    {
        enter(state);
        if (SceneManager.SceneFadeTime <= 0)
        {
            ended();
            return;
        }
        ShieldAnimation[clip].Speed = 1 / SceneManager.SceneFadeTime;
        ShieldAnimation.Play(clip);
    }

    void enter(State state)
    {
        m_State = state;
        Node.Active = state != State.SHIELD_OFF;
    }
}

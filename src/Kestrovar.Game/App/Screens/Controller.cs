namespace Kestrovar.ZZ;

/// <summary>The base of every screen and popup. It sits on the root object of the scene that bears its name.</summary>
public abstract class Controller : Component, IController
{
    /// <summary>Set when the scene is built, before any hook runs.</summary>
    public ControllerSupporter Supporter { get; internal set; } = null!;

    /// <summary>Without one the screen comes and goes at once.</summary>
    public SceneAnimation? Animation { get; internal set; }

    /// <summary>The request that last activated this screen.</summary>
    public SceneData SceneData { get; set; }

    public abstract string SceneName();

    /// <summary>The screen is about to appear, for the first time or again.</summary>
    public virtual void OnActive(Data? data) { }

    public virtual void OnFocus(bool isFocus) { }

    /// <summary>Its animation, or the fade into it, has ended.</summary>
    public virtual void OnShown() { }

    /// <summary>It has been closed, replaced, or covered by a full-screen overlay. Its object is already inactive.</summary>
    public virtual void OnHidden() { }

    public virtual void OnKeyBack() => SceneManager.Close();

    public virtual void OnAnySceneLoaded(Controller controller) { }

    public virtual void OnAnySceneActivated(Controller controller) { }

    public virtual void Show(bool hasAnimation)
    {
        if (Animation is null)
            SceneManager.OnShown(this);
        else
            Animation.Show(hasAnimation);
    }

    public virtual void Hide(bool hasAnimation)
    {
        if (Animation is null)
            SceneManager.OnHidden(this);
        else
            Animation.Hide(hasAnimation);
    }

    public void HideBeforeShowing() => Animation?.HideBeforeShowing();

    /// <summary>Closes this very screen, even when another has opened above it in the meantime.</summary>
    protected void CloseSelf(bool hasAnimation = true) => SceneManager.Close(hasAnimation, SceneName());
}

namespace Kestrovar.ZZ;

/// <summary>What the transition's two clips act on: the darkness of its sheet, and the calls at their ends.</summary>
public sealed class SceneTransitionEventTrigger(Image image) : Component
{
    public float Alpha { set => image.Color = Color.Black.WithAlpha(value); }

    SceneTransition Target => Node.GetAbove<SceneTransition>()!;

    public void OnFadedIn() => Target.OnFadedIn();

    public void OnFadedOut() => Target.OnFadedOut();
}

/*
 * Steps a clip by hand on real time. Created sets the speeds, PlayAnimation picks the clip and
 * rewinds the time, and Frame samples it up to its end. Then finish clears the clip and calls
 * OnShown or OnHidden by its name.
 */
namespace Kestrovar.ZZ;

/// <summary>Plays the clips "Show" and "Hide" of the clip player on its object, each within the animation time.</summary>
public sealed class SceneLegacyAnimation : SceneAnimation
{
    public const string ShowAnimName = "Show";
    public const string HideAnimName = "Hide";

    Clip? m_CurrState;
    float m_AccumTime;
    bool m_IsEndAnim;

    ClipPlayer Clips => Node.Require<ClipPlayer>();

    public override void HideBeforeShowing() => Clips[ShowAnimName].Sample(0);

    public override void Show(bool hasAnimation) => PlayAnimation(Clips[ShowAnimName], hasAnimation);

    public override void Hide(bool hasAnimation) => PlayAnimation(Clips[HideAnimName], hasAnimation);

    protected override void Created()
    {
        // A clip of 1 s given 0.25 s runs at speed 4; the fallback gives speed 1.
        foreach (var clip in (Clip[])[Clips[ShowAnimName], Clips[HideAnimName]])
            clip.Speed = clip.Length / AnimationTime(fallback: clip.Length);
    }

    protected override void Deactivated() => m_CurrState = null;

    protected override void Frame()
    {
        if (m_CurrState is not { } clip)
            return;
        // Set by the frame before, so the end pose gets a frame before the notice goes out.
        if (m_IsEndAnim)
        {
            finish(clip);
            return;
        }
        m_AccumTime += Time.RealDelta * clip.Speed;
        m_IsEndAnim = m_AccumTime >= clip.Length;
        clip.Sample(m_AccumTime);
    }

    void PlayAnimation(Clip clip, bool hasAnimation)
    {
        (m_CurrState, m_AccumTime, m_IsEndAnim) = (clip, 0, false);
        if (!hasAnimation)
            finish(clip);
    }

    void finish(Clip clip)
    {
        // Cleared before the notice, because a handler may start another clip, which clearing
        // afterwards would drop.
        m_CurrState = null;
        clip.Sample(clip.Length);
        if (clip.Name == ShowAnimName)
            OnShown();
        else
            OnHidden();
    }
}

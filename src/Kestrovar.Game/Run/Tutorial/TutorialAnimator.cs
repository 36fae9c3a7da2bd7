namespace Kestrovar.Scenes;

/// <summary>What the tutorial shows besides its words: a ring round the thing to hit, and the two ways to aim at it.</summary>
public sealed class TutorialAnimator : Component
{
    const float SlideSeconds = 0.4f;
    const float PressSeconds = 0.9f;
    const float GlideSeconds = 2.2f;

    /// <summary>The share of a glide after which the mouse has arrived, and rests.</summary>
    const float Arrival = 0.55f;

    /// <summary>The mouse stops this far short of the target, in line with it: it hides nothing, and copying it works.</summary>
    const float StopShort = 1.5f;

    static readonly Vector2 GlideFrom = new(0, -4);

    float _glideBegan;

    public required Node MainUI { private get; init; }
    public required Node Ring { private get; init; }
    public required Node MouseHint { private get; init; }
    public required Node JoystickHint { private get; init; }
    public required HandTutorialAnim Hand { private get; init; }

    /// <summary>What the ring is round.</summary>
    public Node? Target { get; private set; }

    /// <summary>The hints come with "step1" and stay until the player has aimed twice, as the first time may be luck.</summary>
    public void SetTrigger(string name)
    {
        switch (name)
        {
            case "step1":
                lowerMainUI();
                showHints();
                break;
            case "step3":
                _glideBegan = Time.Now;
                break;
            case "step4":
                hideHints();
                break;
        }
    }

    public void Mark(Node? target)
    {
        Target = target;
        Ring.Active = target is not null;
        Frame();
    }

    public void Clear()
    {
        hideHints();
        Mark(null);
    }

    protected override void Frame()
    {
        if (Target is null)
            return;

        float share = (Time.Now - _glideBegan) % GlideSeconds / GlideSeconds;
        Ring.Position = Target.Position;
        var glideTo = -Target.Position.Normalized() * StopShort;
        MouseHint.Position = Target.Position + Vector2.Lerp(GlideFrom, glideTo, Ease.Out.At(share / Arrival));
    }

    void lowerMainUI()
    {
        if (MainUI.Active)
            return;

        var place = MainUI.LocalPosition;
        MainUI.Active = true;
        MainUI.LocalPosition += new Vector2(0, Theme.TopBarHeight);
        MainUI.MoveLocalTo(place, SlideSeconds).Unscaled();
    }

    void showHints()
    {
        _glideBegan = Time.Now;
        MouseHint.Active = JoystickHint.Active = Hand.Skeleton.Node.Active = true;
        Hand.StartAnim();
        After(PressSeconds, () => Hand.Skeleton.AnimationName = "tutorial_firsttutorial");
    }

    void hideHints()
    {
        StopRoutines();
        Hand.FinishAnim();
        MouseHint.Active = JoystickHint.Active = false;
    }
}

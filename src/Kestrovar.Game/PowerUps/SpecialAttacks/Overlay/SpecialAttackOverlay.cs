using Kestrovar.UI;
using Kestrovar.Utils;
using Type = Kestrovar.Gameplay.Components.SpecialAttackController.Type;

namespace Kestrovar.Gameplay.Components;

/// <summary>Frames a special attack: dusk falls on the yard, and a card and a hand show the katana's gesture.</summary>
public sealed partial class SpecialAttackOverlay : Component
{
    const float FadeSeconds = 0.25f;
    const float HandDelaySeconds = 1;
    const float HandScale = C.GameConfig.SASystemConfig.Wind2.TutorialAnimScale;
    const string BasicUsedKey = $"{C.PlayerPrefKeys.FirstSpecialAttack}_katana_basic";

    Type _attackType;
    float _animScale = HandScale;

    public event Action? OnOKClicked;

    public required XButton OkButton { private get; init; }
    public required Sprite BlurBg { private get; init; }

    /// <summary>The title and the card with the instructions.</summary>
    public required OpacityGroup Briefing { private get; init; }

    public required Node DoubleTapHint { private get; init; }
    public required XText IntroText { private get; init; }
    public required XImage TutorialTextImage { private get; init; }
    public required XSkeletonGraphic TutorialSkeletonGraphic { private get; init; }

    /// <summary>Set to the size of the rope circle, as a share of the usual one, so that the circling hand follows it.</summary>
    public float AnimScale { set => _animScale = HandScale * value; }

    /// <summary>The player's very first attack, with the first katana, waits until they have read the card.</summary>
    public bool IsFirstTime => _attackType == Type.KATANA_BASIC && Prefs.GetInt(BasicUsedKey) == 0;

    public void Init(Type type)
    {
        (_attackType, _animScale) = (type, HandScale);
        ResetAnimation();
        var lesson = Lesson.Of(type);
        IntroText.Value = TextHelper.GetTextByKey(lesson.IntroKey);
        TutorialTextImage.ImagePath = lesson.Picture;
    }

    /// <param name="step">0 asks for the double tap; 1 opens the turn.</param>
    public void Show(int step)
    {
        Node.Active = true;
        DoubleTapHint.Active = step == 0 && _attackType == Type.KATANA_ADVANCED;
        if (step != 1)
            return;

        BlurBg.Node.Active = true;
        BlurBg.FadeTo(1, FadeSeconds);
        Briefing.FadeTo(1, FadeSeconds);
        if (IsFirstTime)
        {
            OkButton.Node.Active = true;
            OkButton.OnClicked += onOK;
        }
        else
        {
            After(HandDelaySeconds, showHand);
        }
    }

    /// <summary>The player has found the gesture, and needs to see the field.</summary>
    public void OnStart()
    {
        hideHand();
        Briefing.Node.KillTweens();
        Briefing.FadeTo(0, FadeSeconds);
        if (IsFirstTime)
            Prefs.SetInt(BasicUsedKey, 1);
    }

    public void Hide() => ResetAnimation();

    void ResetAnimation()
    {
        hideHand();
        OkButton.RemoveAllListeners();
        BlurBg.Node.KillTweens();
        Briefing.Node.KillTweens();
        (BlurBg.Color, Briefing.Opacity) = (BlurBg.Color.WithAlpha(0), 0);
        Node.Active = BlurBg.Node.Active = OkButton.Node.Active = DoubleTapHint.Active = false;
    }

    void onOK(XButton button)
    {
        button.Node.Active = false;
        OnOKClicked?.Invoke();
    }

    void showHand()
    {
        var (hand, lesson) = (TutorialSkeletonGraphic, Lesson.Of(_attackType));
        hand.Node.Active = true;
        hand.Node.LocalPosition = lesson.HandPlace;
        hand.Node.LocalScale = new(_attackType == Type.WIND_2 ? _animScale : 1);
        hand.AnimationName = lesson.Hand.ToString();
    }

    /// <summary>A hand that has yet to come is not wanted either.</summary>
    void hideHand()
    {
        StopRoutines();
        TutorialSkeletonGraphic.Node.Active = false;
    }
}

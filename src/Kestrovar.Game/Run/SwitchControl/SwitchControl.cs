/*
 * Runs a popup of two steps over one set of nodes. OnActive shows the choices with only the No
 * button; choosing a scheme swaps it for Yes, and either button leads through nextStep to the
 * note. Yes on the note reports the scheme in use, runs the caller's callback and closes. OnHidden
 * drops the handlers that OnActive adds, so another opening does not make them fire twice.
 */
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using static Kestrovar.Utils.TrackingManager.ButtonName.SwitchControl;

namespace Kestrovar.Scenes.Popup;

/// <summary>Offers the other control schemes, and then says where to find them again.</summary>
public sealed class SwitchControl : Controller
{
    const int NotedStep = 2;
    const float NoteLift = 150;

    int _step = 1;
    /// <summary>
    /// Where the text stood at the first opening. nextStep lifts it by 150, so without this a
    /// second opening would put the question 150 too high.
    /// </summary>
    Vector2? _questionPosition;

    /// <summary>Runs when the note has been read, whether the scheme was changed or not.</summary>
    public Action? OnYesBtnClicked { get; set; }

    public required ControlChoices Choices { get; init; }
    public required Node ImgJoystick { get; init; }
    public required XText Content { get; init; }
    public required XButton YesBtn { get; init; }
    public required XButton NoBtn { get; init; }

    public override string SceneName() => C.Scenes.SwitchControl;

    public override void OnActive(ZZ.Data? data)
    {
        TrackingManager.TrackOpenScreen("scr_change_control");
        Choices.OnChosen += offerYes;
        YesBtn.OnClicked += _ => yesClicked();
        NoBtn.OnClicked += _ => nextStep();

        _step = 1;
        Content.Value = TextHelper.GetTextByKey("switch_control");
        Content.Node.LocalPosition = _questionPosition ??= Content.Node.LocalPosition;
        YesBtn.Text = TextHelper.GetTextByKey("yes");
        Choices.TickCurrent();
        Choices.Node.Active = NoBtn.Node.Active = true;
        YesBtn.Node.Active = ImgJoystick.Active = false;
    }

    public override void OnHidden()
    {
        Choices.OnChosen -= offerYes;
        YesBtn.RemoveAllListeners();
        NoBtn.RemoveAllListeners();
        // The callback serves one opening only, so the caller has to set it each time.
        OnYesBtnClicked = null;
    }

    /// <summary>
    /// Leaves from either step without running OnYesBtnClicked.
    /// </summary>
    public override void OnKeyBack() => CloseSelf();

    /// <summary>
    /// The buttons take turns: exactly one is active, here and in OnActive.
    /// </summary>
    void offerYes() => (YesBtn.Node.Active, NoBtn.Node.Active) = (true, false);

    void nextStep()
    {
        Content.Value = TextHelper.GetTextByKey("switch_control_noted");
        Content.Node.LocalPosition += new Vector2(0, NoteLift);
        YesBtn.Text = TextHelper.GetTextByKey("ok");
        offerYes();
        (Choices.Node.Active, ImgJoystick.Active) = (false, true);
        _step++;
    }

    void yesClicked()
    {
        // In the first step Yes only confirms the choice, so it moves on to the note instead of
        // closing.
        if (_step != NotedStep)
        {
            nextStep();
            return;
        }

        if (ControlChoices.ForCurrent(Basic, Touch, Drag) is { } button)
            TrackingManager.TrackTapButton(button);
        // Has to come before CloseSelf, since OnHidden clears the callback.
        OnYesBtnClicked?.Invoke();
        CloseSelf();
    }

    /// <summary>The two callbacks and nothing more.</summary>
    public sealed class Data : ZZ.Data;
}

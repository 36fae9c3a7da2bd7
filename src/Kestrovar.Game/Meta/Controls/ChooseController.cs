/*
 * Runs the control choice popup: activation wires the close button, clears a raised NewQuest flag
 * and ticks the scheme in use, and hiding unhooks the button again.
 */
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using static Kestrovar.Utils.TrackingManager.ButtonName;

namespace Kestrovar.Scenes.Popup;

/// <summary>The choice of how the joystick works. A choice holds at once; the close button only reports it.</summary>
public sealed class ChooseController : Controller
{
    public required ControlChoices Choices { get; init; }
    public required XButton BtnClose { get; init; }

    public override string SceneName() => C.Scenes.ChooseController;

    public override void OnActive(ZZ.Data? data)
    {
        BtnClose.OnClicked += _ => close();
        if (Prefs.GetInt(C.PlayerPrefKeys.NewQuest) == 1)
            Prefs.SetInt(C.PlayerPrefKeys.NewQuest, 0);
        Choices.TickCurrent();
    }

    public override void OnShown() => G.AdsService.ShowBanner();

    /// <summary>
    /// Pairs with the subscription in OnActive; without it, showing the popup again would make one
    /// tap close and report twice.
    /// </summary>
    public override void OnHidden() => BtnClose.RemoveAllListeners();

    void close()
    {
        // When there is no id for the current scheme nothing is reported, but the popup still
        // closes.
        if (ControlChoices.ForCurrent(ChooseControl.Basic, ChooseControl.Touch, ChooseControl.Drag) is { } id)
            TrackingManager.TrackTapButton(id);
        CloseSelf();
    }
}

using Kestrovar.UI;

namespace Kestrovar.Scenes.Popup;

/// <summary>One control scheme on offer: its button, the word that invites a click, and the tick that replaces it.</summary>
public readonly record struct UIController(XButton BtnController, Node TxtSelect, Node ImgTick)
{
    public void SelectController() => (TxtSelect.Active, ImgTick.Active) = (false, true);

    public void DeSelectController() => (TxtSelect.Active, ImgTick.Active) = (true, false);
}

using Kestrovar.UI;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes.Popup;

/// <summary>A popup that is only there to be read and closed.</summary>
public abstract class InfoPage : Controller
{
    public required XButton CloseBtn { get; init; }

    public override void OnActive(ZZ.Data? data) => CloseBtn.OnClicked += _ => CloseSelf();

    public override void OnHidden() => CloseBtn.RemoveAllListeners();
}

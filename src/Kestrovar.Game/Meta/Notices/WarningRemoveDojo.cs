using Kestrovar.UI;

namespace Kestrovar.Scenes.Popup;

/// <summary>Says that some of the player's gear was retired, and what was paid back for it.</summary>
public sealed class WarningRemoveDojo : Warning
{
    public required XText CoinsNum { get; init; }

    public override string SceneName() => C.Scenes.WarningRemoveDojo;

    public override void OnActive(ZZ.Data? data)
    {
        base.OnActive(data);
        if (data is Data notice)
            CoinsNum.Value = notice.CoinsNum;
    }

    /// <summary>The words and the refund.</summary>
    public new sealed class Data : Warning.Data
    {
        public string? CoinsNum { get; set; }
    }
}

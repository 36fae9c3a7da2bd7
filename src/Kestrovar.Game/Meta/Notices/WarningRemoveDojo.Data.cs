using Kestrovar.Utils;

namespace Kestrovar.Scenes.Popup;

public partial class WarningRemoveDojo
{
    /// <summary>The words and the refund of the notice about retired items.</summary>
    public sealed class Data : ZZ.Data
    {
        public string? ScreenName { get; set; }
        public string? Title { get; set; }
        public string? Content { get; set; }
        public string OKText { get; set; } = TextHelper.GetTextByKey("ok");
        public string? CoinsNum { get; set; }
    }
}

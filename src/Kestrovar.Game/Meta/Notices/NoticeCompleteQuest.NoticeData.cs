namespace Kestrovar.Scenes.Popup;

public partial class NoticeCompleteQuest
{
    /// <summary>The quest that the banner announces.</summary>
    public sealed class NoticeData : ZZ.Data
    {
        public string Description { get; set; } = "";
    }
}

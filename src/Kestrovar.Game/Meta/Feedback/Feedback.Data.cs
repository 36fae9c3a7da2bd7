namespace Kestrovar.Scenes.Popup;

public sealed partial class Feedback
{
    /// <summary>How the player came to the form.</summary>
    public sealed class Data : ZZ.Data
    {
        /// <summary>The stars given just before; 0 when the form is opened from a menu.</summary>
        public int RateValue { get; set; }

        public Action? OnClose { get; set; }
    }
}

namespace Kestrovar.Scenes.Popup;

public sealed partial class Rating
{
    /// <summary>What the player was about to do when he was asked for his stars.</summary>
    public sealed class Data : ZZ.Data
    {
        /// <summary>Runs when the rating ends, whichever way.</summary>
        public Action? OnRatingFinished { get; set; }
    }
}

namespace Kestrovar.Scenes.Popup;

public sealed partial class RewardMilestone
{
    /// <summary>How the waiting prizes are to be handed over.</summary>
    public sealed class Data : ZZ.Data
    {
        /// <summary>All at once, as back pay, instead of box by box.</summary>
        public bool IsCompensateOldUser { get; set; }
    }
}

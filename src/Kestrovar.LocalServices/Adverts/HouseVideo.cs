/*
 * Spends one load on each Show, then ties the countdown to onRewarded and the poster to onClosed.
 */
using Kestrovar.Framework.Interface.Ads;

namespace Kestrovar.LocalServices;

/// <summary>A full-screen card that pays only when it was watched to its end.</summary>
sealed class HouseVideo(CardDeck deck) : HouseAdvert, IRewardedVideo
{
    public void Subscribe(AdCallbacks callbacks) => Callbacks = callbacks;

    public void Load(SdkAdRequest request, string unitId) => LoadUnit(unitId);

    public void Show()
    {
        if (!IsLoaded)
            return;

        IsLoaded = false;
        Report(Callbacks.onAdShowing);
        Report(Callbacks.onAdStarted);
        var (poster, countdown) = PosterScene.Rewarded(deck.Next());
        // Raised as the count reaches zero, when Collect first appears, so the reward does not
        // wait for a press.
        countdown.Finished += () => Report(Callbacks.onRewarded);
        poster.Closed += () => Report(Callbacks.onClosed);
    }
}

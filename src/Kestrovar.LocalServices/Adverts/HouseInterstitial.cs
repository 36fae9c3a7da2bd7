/*
 * Spends one load on each Show: without IsLoaded it does nothing, and it clears the flag, so
 * another Load must succeed before the next card.
 */
using Kestrovar.Framework.Interface.Ads;

namespace Kestrovar.LocalServices;

/// <summary>A full-screen card that can be closed at once.</summary>
sealed class HouseInterstitial(string unitId, CardDeck deck) : HouseAdvert, IInterstitialView
{
    public void Load(SdkAdRequest request) => LoadUnit(unitId);

    public void Show()
    {
        if (!IsLoaded)
            return;

        IsLoaded = false;
        Report(Callbacks.onAdShowing);
        PosterScene.Interstitial(deck.Next()).Closed += () => Report(Callbacks.onClosed);
    }
}

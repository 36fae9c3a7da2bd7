/*
 * Keeps a strip up only while the banner is both wanted and loaded; showing, hiding and load
 * results all meet in SetShown.
 */
using Kestrovar.Framework.Interface.Ads;

namespace Kestrovar.LocalServices;

/// <summary>A strip with one of the game's tips, and another each time it comes back.</summary>
sealed class HouseBanner(string unitId, BannerLayout layout, CardDeck deck) : HouseAdvert, IBannerView
{
    bool _isShown;
    Node? _strip;

    public void Load(SdkAdRequest request) => LoadUnit(unitId);

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public override void Destroy()
    {
        base.Destroy();
        Hide();
    }

    /// <summary>
    /// A Show that came before the load takes effect here.
    /// </summary>
    protected override void LoadEnded() => SetShown(_isShown);

    void SetShown(bool isShown)
    {
        _isShown = isShown;
        if (isShown && IsLoaded)
        {
            // A repeated Show keeps the strip and draws no new tip.
            _strip ??= BannerScene.Build(layout, deck.NextTip());
            return;
        }

        _strip?.Hidden().Destroy();
        _strip = null;
    }
}

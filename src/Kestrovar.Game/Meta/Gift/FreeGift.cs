/*
 * Leads the player through a gift of coins in a fixed order. OnActive resets the stage and shows
 * the first message; a pressed bag goes through onBagSelect to BagList, which raises OnShowReward
 * when the bag has burst open. onShownReward then reveals the amount and swaps the message, and
 * only after that does _canCollect let a press launch the coins. The popup closes itself after
 * LingerSeconds.
 */
using System.Collections;
using System.Globalization;
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes.Popup;

/// <summary>Presents an advert's coins: pick a bag, see the amount, click to collect. The opener credits them.</summary>
public sealed class FreeGift : Controller, IPointerDown
{
    const float RollSeconds = 0.25f;
    const float RevealSeconds = 0.75f;
    const float LingerSeconds = 2;

    /// <summary>Coins hover for half their flight, so with a longer one none would be seen to reach the purse.</summary>
    const float CoinFlightSeconds = LingerSeconds;

    Data _data = new();
    CollectCoinEffect? _effect;
    bool _canCollect;

    public required XText TextTitle { get; init; }
    public required Scroll Scroll { get; init; }
    public required Node CoinObj { get; init; }
    public required XText CoinText { get; init; }

    /// <summary>Invites the click that collects.</summary>
    public required XText Description { get; init; }

    public required BagList BagList { get; init; }
    public required Node EffectRoot { get; init; }
    public required CoinPanel CoinPanel { get; init; }

    public override string SceneName() => C.Scenes.FreeGift;

    public override void OnActive(ZZ.Data? data)
    {
        // Data of another kind, or none, leaves the previous gift in place.
        _data = data as Data ?? _data;
        // The popup may be opened again, so the amount, the invitation and the permission to
        // collect are all taken back.
        CoinObj.Active = Description.Node.Active = _canCollect = false;
        CoinText.ShowNumber(_data.Coin);
        CoinPanel.Init(false);
        BagList.LineUp();
        Scroll.Init(RollSeconds);
        say(TextHelper.GetTextByKey("freegift_content_1"));
    }

    /// <summary>
    /// Bags are heard from here until OnHidden, which must remove the same handlers, or a second
    /// opening would answer each press twice.
    /// </summary>
    public override void OnShown()
    {
        BagList.OnShowReward += onShownReward;
        foreach (var bag in BagList.Bags)
            bag.OnSelect += onBagSelect;
    }

    public override void OnHidden()
    {
        BagList.OnShowReward -= onShownReward;
        foreach (var bag in BagList.Bags)
            bag.OnSelect -= onBagSelect;
        _effect?.DestroyEffect();
        // Also lifts the guard in showCollectCoinEffect, so the next opening can collect again.
        _effect = null;
    }

    // A gift cannot be refused.
    public override void OnKeyBack()
    {
        TextTitle.Color = Theme.Red;
        TextTitle.Node.PunchScale(new(0.1f), 1, vibrations: 5, elasticity: 0.1f).Then(() => TextTitle.Color = Theme.Gold);
    }

    /// <summary>
    /// Presses on the popup count for nothing until the second message is being shown.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (_canCollect)
            showCollectCoinEffect(CoinObj.Position);
    }

    void onBagSelect(int id)
    {
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.ButtonClick);
        BagList.Select(id);
    }

    void onShownReward()
    {
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.CoinDrop2);
        CoinObj.Active = true;
        // Grows from nothing to full size, slightly past it on the way because of OutBack.
        CoinObj.LocalScale = Vector2.Zero;
        CoinObj.ScaleTo(1, RevealSeconds).Eased(Ease.OutBack);
        // The new message waits for the old one to roll up, as both use the same scroll.
        Scroll.Hide(() =>
        {
            say(string.Format(CultureInfo.InvariantCulture, TextHelper.GetTextByKey("freegift_content_2"), _data.Coin));
            Description.Node.Active = _canCollect = true;
        });
    }

    void showCollectCoinEffect(Vector2 startPosition)
    {
        // _canCollect stays true after the click, so a running effect is what stops further clicks
        // from launching more coins and a second closing.
        if (_effect is not null)
            return;

        Description.Node.Active = false;
        _effect = CollectCoinEffect.Launch(EffectRoot, startPosition, CoinPanel.Icon.Position, CoinFlightSeconds);
        Run(closeDelay(LingerSeconds));
    }

    /// <summary>
    /// Counts real seconds, so a changed time scale does not hold the popup open.
    /// </summary>
    IEnumerator closeDelay(float delay) => Wait.RealSeconds(delay).Then(() => CloseSelf(hasAnimation: false));

    void say(string words) => Scroll.Show(new() { Content = words, AutoHideTime = 0 });

    /// <summary>What the gift is worth, whichever bag is picked.</summary>
    public sealed class Data : ZZ.Data
    {
        public int Coin { get; set; }
    }
}

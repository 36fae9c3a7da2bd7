/*
 * Builds the two full-screen cards. Both entry points have Sheet lay the common parts on a new
 * root, add their own controls at the foot, and attach a Poster, whose Closed event the callers
 * listen to. The rewarded card also gets a RewardCountdown, which swaps the waiting panel for the
 * Collect button.
 */
namespace Kestrovar.LocalServices;

/// <summary>Lays out the full-screen adverts: the card's subject in a burst of light, over a scroll that tells of it.</summary>
static class PosterScene
{
    /// <summary>
    /// One height for both the waiting panel and the button that takes its place, so the swap
    /// happens on the spot.
    /// </summary>
    const float FootY = -730;

    public static Poster Interstitial(Card card)
    {
        var root = Sheet("InterstitialAdvert", card);
        root.Button("Continue", Theme.Primary, "advert_continue", y: FootY, width: 520, height: 150);
        return root.Attach(new Poster());
    }

    public static (Poster, RewardCountdown) Rewarded(Card card)
    {
        var root = Sheet("RewardedAdvert", card);
        var waiting = root.Panel("Ui/panel_wood", 900, 200, y: FootY);
        waiting.Label("advert_wait", x: 80, y: 38, size: 42, width: 640);
        // Lies over the waiting panel, so only one of the two may show: it is hidden below until
        // the countdown ends.
        var collect = root.Button(
            "Collect", Theme.Primary, "advert_collect", y: FootY, width: 720, height: 150, icon: "Icons/gift");
        var countdown = root.Attach(new RewardCountdown
        {
            Waiting = waiting,
            SecondsLeft = waiting.Panel("Ui/seal", 150, 150, x: -345).Label(size: 84),
            Progress = waiting.Bar(640, x: 80, y: -34, color: "gold", height: 48),
            Collect = collect.Hidden(),
        });
        return (root.Attach(new Poster()), countdown);
    }

    static Node Sheet(string name, Card card)
    {
        var root = Takeover.Begin(name);
        root.Backdrop("night");
        root.RigView("Rigs/Shine", "idle", y: 300, scale: 1.25f);
        root.CardPicture(card, size: 420, y: 300);
        root.RigView("Rigs/Petals", "idle");
        root.Ribbon(card.Topic, y: 690, width: 760);

        var scroll = root.PaperScroll(height: 470, width: 900, y: -290);
        scroll.Caption(y: 110, size: Theme.HeadingSize, color: Theme.Red).Value = card.Title;
        scroll.Paragraph(y: -55, lines: 4).Value = card.Body;

        root.Panel("Ui/plate", 480, 72, x: -270, y: 870).Label("advert_own", size: Theme.SmallSize);
        root.IconButton("CloseAdvert", "close", x: 450, y: 870, size: 116, Theme.Danger);
        return root;
    }
}

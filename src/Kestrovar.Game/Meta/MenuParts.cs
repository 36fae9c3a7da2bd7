using Kestrovar.UI;

namespace Kestrovar;

/// <summary>What the menu and the screens over it have in the same place.</summary>
static class MenuParts
{
    /// <summary>The height of the purse and of whatever stands beside it.</summary>
    public const float TopLine = 890;

    public static CoinPanel Purse(this Node canvas) => CoinPanel.Build(canvas, x: -372, y: TopLine, width: 296);

    /// <summary>The red cross of a full-screen page, just where the menu has its settings button.</summary>
    public static XButton PageCloseButton(this Node page) =>
        page.IconButton("Close", "close", x: 458, y: TopLine - 14, size: 116, Theme.Danger);

    /// <summary>Where gifts are handed over: a pool of light under the night sky, with petals drifting by.</summary>
    public static void GiftStage(this Node canvas, float width, float height, float y)
    {
        canvas.Backdrop("night");
        canvas.Panel("Ui/glow", width, height, y: y).Require<Image>().Color = Theme.Gold.WithAlpha(0.4f);
        canvas.RigView("Rigs/Petals", "idle");
    }
}

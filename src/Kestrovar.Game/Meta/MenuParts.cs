using Kestrovar.UI;

namespace Kestrovar;

/// <summary>What the menu and the screens over it have in the same place.</summary>
static class MenuParts
{
    /// <summary>The height of the purse and of whatever stands beside it.</summary>
    public const float TopLine = 890;

    public static CoinPanel Purse(this Node canvas) => CoinPanel.Build(canvas, x: -372, y: TopLine, width: 296);
}

namespace Kestrovar;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    /// <summary>Green: the one button of a screen that says what to do next.</summary>
    public static readonly ButtonStyle Primary = new("Ui/button_green");

    public static readonly ButtonStyle Secondary = new("Ui/button_wood");
    public static readonly ButtonStyle Danger = new("Ui/button_red");
    public static readonly ButtonStyle Purchase = new("Ui/button_gold");
    public static readonly ButtonStyle Muted = new("Ui/button_grey");

    public static readonly Color Ink = Color.Hex("#3a2230");
    public static readonly Color Paper = Color.Hex("#fff6e0");
    public static readonly Color Wood = Color.Hex("#8f5a3c");
    public static readonly Color Red = Color.Hex("#d93a3a");
    public static readonly Color Green = Color.Hex("#47a544");
    public static readonly Color Gold = Color.Hex("#ffc93c");
    public static readonly Color Blue = Color.Hex("#4a9fd8");
    public static readonly Color Navy = Color.Hex("#2b3560");

    /// <summary>A price that the player cannot pay.</summary>
    public static readonly Color Unaffordable = Color.Hex("#ff7a6b");

    public const float HeadingSize = 72;
    public const float LabelSize = 52;
    public const float BodySize = 42;
    public const float SmallSize = 34;

    public const float ButtonHeight = 130;
    public const float ScrollWidth = 840;
    public const float TopBarHeight = 205;

    /// <summary>What menus leave free at the bottom of the screen.</summary>
    public const float BannerHeight = 170;
}

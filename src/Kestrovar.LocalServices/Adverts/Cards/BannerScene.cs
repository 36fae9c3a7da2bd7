using Kestrovar.Framework.Interface.Ads;

namespace Kestrovar.LocalServices;

/// <summary>Lays out the banner: a picture and a tip on a paper card. It takes no presses, so it can block nothing.</summary>
public static class BannerScene
{
    public const string Name = "BannerAdvert";

    /// <summary>In pixels. The paddings come from a server, and may leave less room than a tip needs.</summary>
    const float LeastWidth = 720;

    internal static Node Build(BannerLayout layout, Card card)
    {
        var root = new Node(Name);
        root.KeepAcrossLoads();
        // Above the popups, and below the fade between scenes.
        root.Attach(new Canvas { Layer = SortingLayer.Topmost, Order = -1 });

        var (size, centre) = Place(layout);
        var strip = root.Panel("Ui/card", size.X, size.Y, centre.X, centre.Y);
        strip.CardPicture(card, size: 108, x: 80 - size.X / 2);
        float width = size.X - 190;
        strip.Caption(x: -65, y: 28, size: 40, width: width - 250, color: Theme.Red, align: Align.Left).Value = card.Title;
        strip.Caption("advert_own_short", size.X / 2 - 155, 28, size: 32, width: 240, color: Theme.Wood, align: Align.Right);
        strip.Paragraph(x: 60, y: -22, lines: 1, size: 36, width: width, align: Align.Left).Value = card.Body;
        return root;
    }

    static (Vector2 Size, Vector2 Centre) Place(BannerLayout layout)
    {
        float density = Screen.Dpi / BannerLayout.PixelsPerInch;
        var size = new Vector2(Math.Clamp(layout.Width * density, LeastWidth, Screen.Width), layout.Height * density);
        var reach = (Screen.Size - size) / 2;
        var centre = layout.Position switch
        {
            IAdPosition.Top => new(0, reach.Y),
            IAdPosition.Bottom => new(0, -reach.Y),
            _ => new Vector2(layout.X * density - reach.X, reach.Y - layout.Y * density),
        };
        return (size, Vector2.Clamp(centre, -reach, reach));
    }
}

/*
 * Builds the rating popup and connects its buttons to Rating, which does not subscribe to them
 * itself. The question scroll and the thank-you scroll share one panel, and Rating shows the
 * second after the first has rolled up.
 */
using Kestrovar.UI;

namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the rating popup: the ninja and his lunch wait for the verdict above five stars.</summary>
static class RatingScene
{
    const float Height = 1100;
    const int Stars = 5;
    const float StarSize = 144;

    public static Rating Build(Scene scene)
    {
        var panel = scene.PopupPanel(Theme.ScrollWidth, Height);
        var scroll = panel.PaperScroll(Height, y: 30);
        scroll.Heading("rating_title", y: 410);
        scroll.RigView("Rigs/Sushi", "sushi_idle", x: -240, y: 130);
        scroll.RigView("Rigs/RiceBall1", "riceball1_idle", x: 240, y: 130);
        scroll.RigView("Rigs/Ninja", "cheer", y: 170, scale: 1.4f).Rig.Skin = "char001";
        scroll.Paragraph("rating_question", y: -20, lines: 1, size: 38);
        scroll.Caption("rating_worst", x: -2 * StarSize, y: -250, size: Theme.SmallSize, width: 180, color: Theme.Wood);
        scroll.Caption("rating_best", x: 2 * StarSize - 10, y: -250, size: Theme.SmallSize, width: 180, color: Theme.Wood);
        // The array matters: stars is walked twice below, and a lazy query would build a second
        // set of stars on the second walk.
        var stars = Enumerable.Range(1, Stars).Select(level => star(scroll, level)).ToArray();
        var rating = new Rating
        {
            ListActiveStars = [.. stars.Select(star => star.Node.Picture("Ui/star_on").Node)],
            NotNowBtn = scroll.Button("NotNow", Theme.Secondary, "rating_not_now", y: -390, width: 360),
            RatingScroll = scroll.Rolling(),
            ThankYouScroll = panel.MessageScroll(),
        };
        rating.NotNowBtn.OnClicked += _ => rating.onCloseClicked();
        // The index counts from 0, so the first star reports a rating of 1.
        foreach (var (index, star) in stars.Index())
            star.OnClicked += _ => rating.OnUserRateGame(index + 1);
        return rating;
    }

    static XButton star(Node scroll, int level)
    {
        // The middle star is level 3, so levels 1, 3 and 5 stand at -288, 0 and 288. The halving
        // is exact only for an odd number of stars.
        var place = scroll.Child("StarPlace", x: (level - (Stars + 1) / 2) * StarSize, y: -150);
        // Periods from 2.2 to 3 let the stars drift out of step. The button is a child of this
        // place, so its lit picture sways along.
        place.Attach(new Sway { Period = 2 + level * 0.2f, Tilt = 5 });
        return place.Picture("Ui/star_off").Node.AsButton($"Star{level}");
    }
}

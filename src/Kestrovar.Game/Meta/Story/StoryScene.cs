using Kestrovar.ZZ;
using static Kestrovar.C.AudioIds.Sound;

namespace Kestrovar.Scenes;

/// <summary>Lays out the story: the film over the whole screen, its captions below and the way out above.</summary>
static class StoryScene
{
    static Film Film => new(
        RigPath: "Rigs/Story", Clip: "story", Score: "story_film",
        Captions:
        [
            (0, "story_lunch"), (3.1f, "story_practice"), (6.6f, "story_night"), (10, "story_dawn"), (12.8f, "story_fight"),
        ],
        Sounds:
        [
            (3.35f, SpecialMoveSwipe1), (3.75f, SpecialMoveSwipe2), (4.15f, SpecialMoveSwipe1), (4.55f, SpecialMoveSwipe3),
            (8.05f, Bomb), (11.2f, Bomb),
            (13.75f, SpecialMoveSwipe1), (14.05f, DestroyBlock), (14.35f, SpecialMoveSwipe2), (14.65f, DestroyBlock),
        ]);

    public static Story Build(Scene scene)
    {
        // The story is a base scene at the first launch, and an overlay ever after.
        var canvas = SceneManager.Top() is null ? scene.BaseCanvas() : scene.OverlayCanvas();
        var screen = canvas.Cover("Screen");
        screen.Attach(new Image { Color = Color.Black, TakesPresses = true });
        screen.Attach(new Mask());

        var picture = screen.Child("Film").Hidden().Attach(new Rig { Unscaled = true });
        var caption = canvas.Label(y: -735, size: 54, width: 1020);
        var skip = canvas.Panel("Ui/plate", 350, 80, x: 340, y: MenuParts.TopLine);
        skip.Label("story_skip", size: 36).LedBy(skip.Icon("skip", size: 48));
        return new Story
        {
            Title = skip,
            TextureVideo = picture.Node,
            VideoPlay = screen.Attach(new FilmPlayer(Film, picture, caption)),
        };
    }
}

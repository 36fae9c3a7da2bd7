/*
 * Builds the nodes of the popup and hands them to a new GameOver, which later starts the mist and
 * fades the groups. The scroll's Holder gets an OpacityGroup of its own, so GameOver can hide the
 * contents while prizes are shown, and the figures and buttons get one each to fade in separately.
 */
namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the game-over popup: the title over the run's figures, with mist rising past the scroll.</summary>
static class GameOverScene
{
    const float Height = 880;

    public static GameOver Build(Scene scene)
    {
        var scroll = scene.PaperScroll(height: Height, y: 30);
        var all = scroll.Require<PaperRoll>().Holder;
        var figures = scroll.Area("Figures", 720, 360, y: 40);
        // With a height of 880 this is 135 - 440 = -305, so the row stays 135 above the scroll's
        // lower edge if Height changes.
        var buttons = scroll.Area("Buttons", 720, 140, y: 135 - Height / 2);

        return new GameOver
        {
            CanvasUIAllGameOver = all.Attach(new OpacityGroup()),
            Fog = mist(all),
            Title = scroll.Heading(y: Height / 2 - 132),
            ScoreGroup = figures.Attach(new OpacityGroup()),
            ScoreText = figures.RunScore(y: 65),
            CoinText = figures.CoinAmount(x: -165, y: -55),
            BestScoreText = figures.BestScore(x: 165, y: -55),
            UnlockEnemySlider = figures.UnlockBar(width: 700, y: -165),
            ButtonGroup = buttons.Attach(new OpacityGroup()),
            HomeBtn = buttons.IconButton("Home", "home", x: -290),
            RetryBtn = buttons.Button("Retry", Theme.Primary, "gameover_retry", width: 390, height: 140),
            FeedbackBtn = buttons.IconButton("Feedback", "mail", x: 290),
        };
    }

    static Emitter mist(Node behind)
    {
        var ground = behind.Child("Fog", y: -Height / 2 - 150);
        // First among its siblings, so the mist is drawn behind the scroll.
        ground.SiblingIndex = 0;
        // Waits for Fog.Play in ShowScoreEffect, and runs on unscaled time like the popup's fades.
        return ground.Attach(new Emitter
        {
            Picture = Resources.Picture("Ui/glow"),
            Unscaled = true,
            PlaysWhenActivated = false,
            Burst = 8,
            Rate = 4,
            Lifetime = new(4, 7),
            Area = new(1200, 300),
            Direction = new(60, 120),
            Speed = new(30, 90),
            Size = new(1.4f, 2.4f),
            Growth = 1.6f,
            StartColor = Theme.Paper.WithAlpha(0.2f),
            EndColor = Theme.Paper.WithAlpha(0.1f),
            FadeIn = 0.25f,
            FadeOut = 0.5f,
        });
    }
}

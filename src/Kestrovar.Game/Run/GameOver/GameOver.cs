/*
 * Plays out the end of a run in a fixed order. OnActive fills in the texts and hides the popup; if
 * prizes wait, the milestone screen opens first and its OnHidden callback starts the score effect,
 * otherwise the effect starts at once. The score then counts up in one coroutine while another
 * fades in the buttons and hooks up their clicks last. OnHidden unhooks them again.
 */
using System.Collections;
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes.Popup;

/// <summary>The popup that ends a run. Waiting prizes come first; then the score counts up and the buttons appear.</summary>
public sealed partial class GameOver : Controller
{
    const float FadeSeconds = 0.25f;
    const float CountStepSeconds = 0.05f;
    const int CountSteps = 10;

    static readonly Wait Beat = Wait.RealSeconds(0.5f);

    Data data = new();

    /// <summary>All of the popup but its backdrop.</summary>
    public required OpacityGroup CanvasUIAllGameOver { get; init; }

    public required XText Title { get; init; }
    public required XText ScoreText { get; init; }
    public required XText BestScoreText { get; init; }
    public required XText CoinText { get; init; }
    public required UnlockEnemySlider UnlockEnemySlider { get; init; }
    public required Emitter Fog { get; init; }
    public required OpacityGroup ScoreGroup { get; init; }
    public required OpacityGroup ButtonGroup { get; init; }

    public override string SceneName() => C.Scenes.OverPopup;

    public override void OnActive(ZZ.Data? data)
    {
        // Null, or data of another type, becomes a fresh Data, so the popup opens with a score of
        // 0 instead of failing. The field keeps it for the coroutines and button handlers that run
        // later.
        var run = this.data = data as Data ?? new();
        Title.Value = TextHelper.GetTextByKey(run.IsBreakBestScore ? "gameover_title_highscore" : "gameover_title");
        BestScoreText.ShowNumber(G.ProfileService.BestScore);
        ScoreText.ShowNumber(0);
        CoinText.Value = $"+{run.Gold}";
        UnlockEnemySlider.Init(run.Score, UnlockEnemySlider.PlayersGoal);

        Fog.Clear();
        ScoreGroup.Opacity = ButtonGroup.Opacity = 0;
        Sdks.Current.CrashReporter.LeaveBreadcrumb("GameOver onActive");
        CheckRewardMilestoneInGame();
    }

    public override void OnShown() => G.AdsService.ShowBanner();

    public override void OnHidden() => RemoveAllListeners();

    /// <summary>
    /// Left empty so that the back key can't skip the buttons, whose handlers check for the rating
    /// and run the callbacks.
    /// </summary>
    public override void OnKeyBack() { }

    void CheckRewardMilestoneInGame()
    {
        CanvasUIAllGameOver.Opacity = 0;
        if (G.ProfileService.ListRewardMilestoneData.Count == 0)
            ShowScoreEffect();
        else
            Run(DelayShowRewardMilestoneScene());
    }

    IEnumerator DelayShowRewardMilestoneScene()
    {
        yield return Beat;
        SceneManager.View(C.Scenes.RewardMilestone, hasAnimation: false, data: new RewardMilestone.Data
        {
            OnHidden = _ => ShowScoreEffect(),
        });
    }

    void ShowScoreEffect()
    {
        CanvasUIAllGameOver.Opacity = 1;
        Fog.Play();
        Run(waitToShowEffect());
    }

    IEnumerator waitToShowEffect()
    {
        yield return Beat;
        ScoreGroup.FadeTo(1, FadeSeconds).Unscaled().Then(() => ScoreGroup.Node.PunchScale(new(0.2f), FadeSeconds).Unscaled());
        Run(inscreaseScore(CountStepSeconds, data.Score / CountSteps));

        yield return Beat;
        ButtonGroup.FadeTo(1, FadeSeconds).Unscaled();
        yield return Wait.RealSeconds(FadeSeconds);
        // Clicks are hooked up only after the fade, so a tap on a button that can't be seen yet
        // does nothing.
        initListenerButton();
    }

    IEnumerator inscreaseScore(float speed, int inscrease)
    {
        for (int currentScore = 0; currentScore < data.Score;)
        {
            // A score of 57 goes up by 5 to 55 and then by the remaining 2, twelve steps in all; a
            // score of 7 gives a step of 0, which is raised to 1. The loop condition keeps the
            // remainder at 1 or more, so Clamp's upper bound can't fall below its lower one.
            currentScore += Math.Clamp(inscrease, 1, data.Score - currentScore);
            ScoreText.ShowNumber(currentScore);
            yield return Wait.RealSeconds(speed);
        }
    }

    /// <summary>What the run came to.</summary>
    public sealed class Data : ZZ.Data
    {
        public int Score { get; set; }

        /// <summary>The coins collected, and those among the waiting prizes.</summary>
        public int Gold { get; set; }

        public bool IsBreakBestScore { get; set; }
        public bool HasUnlockedNewEnemy { get; set; }
    }
}

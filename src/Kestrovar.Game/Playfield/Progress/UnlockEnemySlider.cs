using static Kestrovar.C.GameConfig.BlockConfig;

namespace Kestrovar.UI;

/// <summary>The bar that shows a score against the next goal, with the enemy that waits there.</summary>
public sealed class UnlockEnemySlider(Slider slider, Node indicator, XImage nextEnemyInfo, XText nextScoreText) : Component
{
    readonly Slider _slider = slider;
    readonly Node _indicatorPoint = slider.Handle!.Node;
    readonly Node _indicator = indicator;
    readonly XImage _nextEnemyInfo = nextEnemyInfo;
    readonly XText _nextScoreText = nextScoreText;
    float _percent = 1;
    int _current;
    int _nextScore = 1;

    /// <summary>The score that unlocks the next enemy or, when all are known, ends the current set of milestones.</summary>
    public static int PlayersGoal =>
        G.ProfileService.IsUnclockAll() ? G.ProfileService.CurrentMilestonScore : G.ProfileService.GetNextScoreToUnlockEnemey();

    /// <summary>The bar alone, without the enemy and the goal beside it.</summary>
    public Rect Track => _slider.Node.Require<Rect>();

    public void Init(int currentScore, int nextScore)
    {
        _current = currentScore;
        UpdateNext(nextScore);
    }

    public void UpdateScore(int score)
    {
        _current = score;
        _percent = (float)score / _nextScore;
        updateUI();
    }

    public void UpdateNext(int next)
    {
        _nextScore = next;
        int kind = ScoreToUnlockNewBlock.IndexOf(next);
        _nextEnemyInfo.ImagePath = kind > 0 ? $"Portraits/{BlockOrder[kind]}" : "Ui/crown";
        UpdateScore(_current);
    }

    void updateUI()
    {
        _slider.Value = _percent;
        _nextEnemyInfo.Node.Active = _percent < 1;
        _nextScoreText.ShowNumber(_nextScore);
        _indicator.LocalPosition = _indicatorPoint.LocalPosition;
    }
}

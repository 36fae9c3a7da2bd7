using Kestrovar.UI;
using Kestrovar.Utils;

namespace Kestrovar.Gameplay.Components;

/// <summary>Adds up the blocks killed in a run, and keeps the player's best score level with it.</summary>
public sealed class Score(BattleField battleField, XText scoreText, XText bestScore, Rig bestScoreAnim) : Component
{
    readonly BattleField _battleField = battleField;
    readonly XText _scoreText = scoreText;
    readonly XText _bestScore = bestScore;
    readonly Rig _bestScoreAnim = bestScoreAnim;
    int _currentScore;

    // The score bounces with every kill, and one punch played again serves them all.
    Tween? _punch;

    /// <summary>The sum before the multiplier.</summary>
    int _originScore;

    bool _isBreakBestScore;

    /// <summary>Raised while the profile still holds the previous best score.</summary>
    public event Action? OnScoreChange;

    public int Current => _currentScore;

    /// <summary>The run has passed the best score, or there was none to pass.</summary>
    public bool IsBreakBestScore => _isBreakBestScore;

    public void Init(int current, bool isBreakBestScore)
    {
        Destroy();
        _battleField.OnRemoved += onRemoved;
        _currentScore = _originScore = current;
        Log.Info($"current multiplier: {G.ProfileService.GetCurrentMultiplier()}");
        _isBreakBestScore = isBreakBestScore || G.ProfileService.BestScore == 0;
        _bestScoreAnim.Node.Active = false;
        updateUI();
    }

    /// <summary>Stops counting. The score stays readable until the next run.</summary>
    public void Destroy() => _battleField.OnRemoved -= onRemoved;

    public void OnGameOver()
    {
        Destroy();
        if (G.ProfileService.BestScore < _currentScore)
            G.ProfileService.SetBestScore(_currentScore);
    }

    void onRemoved(IBattleObject? removed)
    {
        if (!_battleField.IsOneMoreChance && removed is Block { Health.Current: <= 0 } block)
            add(block.Score);
    }

    void add(int amount)
    {
        _originScore += amount;
        _currentScore = MathHelper.RoundToInt(_originScore * G.ProfileService.GetCurrentMultiplier());
        OnScoreChange?.Invoke();
        if (G.ProfileService.BestScore < _currentScore)
        {
            if (!_isBreakBestScore)
                celebrate();
            G.ProfileService.SetBestScore(_currentScore);
        }
        updateUI();
        if (_punch is null)
            _punch = _scoreText.Node.PunchScale(new(0.16f), 0.22f, vibrations: 4).Unscaled();
        else
            _punch.Restart();
    }

    void celebrate()
    {
        _isBreakBestScore = true;
        _bestScoreAnim.Node.Active = true;
        _bestScoreAnim.Play("reach_hiscore", completed: _ => _bestScoreAnim.Node.Active = false);
    }

    void updateUI()
    {
        _scoreText.ShowNumber(_currentScore);
        _bestScore.ShowNumber(G.ProfileService.BestScore);
    }
}

namespace Kestrovar.UI;

/// <summary>The countdown of one survive quest, which reports every second survived.</summary>
public sealed class SurviveTimeItem : Component
{
    static readonly string[] Difficulties = ["Easy", "Medium", "Hard"];

    bool _isStartCountdown;
    double _currentCountDownValueInSeconds;
    string _questID = "";
    float _tempTime;
    int? _shownSeconds;

    public static Template Template { get; } = new("SurviveTime", row =>
    {
        row.Attach(new Rect { Size = new(250, 64) });
        row.Paint("Ui/plate");
        row.Icon("quest", x: -88, size: 54);
        row.Attach(new SurviveTimeItem
        {
            TxtIndex = row.Label(x: -47, size: Theme.SmallSize, width: 36, color: Theme.Gold),
            TxtCountdown = row.Label(x: 42, size: 38, width: 130),
        });
    });

    /// <summary>Called with the quest's id for every second of the countdown.</summary>
    public Action<string>? OnUpdate { get; set; }

    public required XText TxtCountdown { get; init; }

    /// <summary>The quest's difficulty, from 1 to 3.</summary>
    public required XText TxtIndex { get; init; }

    public string QuestID => _questID;

    public void Init(string questID, double seconds)
    {
        _questID = questID;
        _currentCountDownValueInSeconds = seconds;
        _isStartCountdown = true;
        _tempTime = 1;
        if (Array.FindIndex(Difficulties, questID.Contains) is >= 0 and var difficulty)
            TxtIndex.ShowNumber(difficulty + 1);
        // A resumed run stands still at first, and its row must not be blank meanwhile.
        showTime();
    }

    protected override void FixedStep()
    {
        if (!_isStartCountdown)
            return;
        if (_currentCountDownValueInSeconds < 0)
        {
            Node.Active = _isStartCountdown = false;
            return;
        }

        _currentCountDownValueInSeconds -= Time.Delta;
        _tempTime += Time.Delta;
        showTime();
        // Fifty steps add up to a hair under a second. Waiting for one more would leave the quest short when the row runs out.
        if (OnUpdate is not null && _tempTime >= 1 - Time.Delta / 2)
        {
            _tempTime = 0;
            OnUpdate(_questID);
        }
    }

    void showTime()
    {
        int seconds = (int)_currentCountDownValueInSeconds;
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        TxtCountdown.Value = CountdownText.Minutes(seconds);
    }
}

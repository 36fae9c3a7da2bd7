using Kestrovar.ZZ;
using Keys = Kestrovar.C.PlayerPrefKeys.GameSession;

namespace Kestrovar.Utils;

/// <summary>Measures the time that the game spends in the foreground, and reports each session's start and end.</summary>
public sealed class GameSession : Component
{
    // Whoever joins later than this has hardly had a first day, and is given the next one too.
    static readonly TimeOnly LateJoin = new(23, 44);

    // A double, because a float that gains a sixtieth at a time drifts by minutes over an evening.
    double _durationInSeconds;
    bool _isInited;

    public void Init()
    {
        startSession();
        _isInited = true;
    }

    // Written by the engine once every part of the game has heard of the pause or the quit: the profile goes first, and
    // the preferences after it.
    public void saveDuration() => Prefs.SetFloat(Keys.Duration, (float)_durationInSeconds);

    protected override void Created()
    {
        Node.KeepAcrossLoads();
        Prefs.SetInt(Keys.IsStarting, 0);

        // A pause during start-up would otherwise write over the last launch's session.
        addStoredDurationToTotal();
    }

    protected override void Frame()
    {
        _durationInSeconds += 1.0 / Time.FramesPerSecond;
        if (!isMinuteMarkDue())
            return;

        Prefs.SetInt(C.PlayerPrefKeys.TrackMinMark, 1);
        TrackingManager.TrackMinMark(Prefs.GetFloat(Keys.TotalDuration) + (float)_durationInSeconds,
            SceneManager.CurrentSceneName, G.ProfileService.NumGameStarted, G.ProfileService.BestScore);
    }

    protected override void AppPaused(bool paused)
    {
        if (paused)
        {
            saveDuration();
            TrackingManager.TrackSessionEnd((int)MathF.Ceiling((float)_durationInSeconds));
        }
        else if (Prefs.GetInt(Keys.IsStarting) == 1)
        {
            startSession();
        }
    }

    protected override void AppQuitting() => saveDuration();

    static void addStoredDurationToTotal()
    {
        Prefs.SetFloat(Keys.TotalDuration, Prefs.GetFloat(Keys.TotalDuration) + Prefs.GetFloat(Keys.Duration));
        Prefs.SetFloat(Keys.Duration, 0);
    }

    void startSession()
    {
        addStoredDurationToTotal();

        // The report below uses up the day's first session before any run can ask for it, so the count starts over here.
        if (TrackingManager.IsFirstSessionOfDay())
            Prefs.SetInt(C.PlayerPrefKeys.NumberGameOfDay, 0);
        TrackingManager.TrackSessionStart(Time.LocalNow.Hour);
        _durationInSeconds = 0;
        Prefs.SetInt(Keys.IsStarting, 1);
        Prefs.Save();
    }

    bool isMinuteMarkDue() =>
        Prefs.GetInt(C.PlayerPrefKeys.TrackMinMark) != 1
        && _isInited && TrackingManager.IsInitialized && G.IsInitialized && SceneManager.CurrentSceneName != ""
        && TrackingManager.GetJoinHour() is { } joined
        && TrackingManager.GetDaysSinceJoining() >= (joined > LateJoin ? 2 : 1);
}

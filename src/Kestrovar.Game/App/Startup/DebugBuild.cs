using System.Collections;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Entrances;

/// <summary>The entry object: sets the game up behind the title, then opens the first screen.</summary>
public sealed partial class DebugBuild(DebugBuild.SuperData superData) : Component
{
    readonly SuperData _superData = superData;
    bool _isFirstTime;

    /// <summary>Everything that a screen needs is set up.</summary>
    public bool IsGameReady { get; private set; }

    protected override void Created()
    {
        Sdks.Current.SocialEvents.Start();
        addObjects();
        initGameSettings();
        Run(supervise(initAllServices()));
    }

    protected override void FirstFrame() => Run(supervise(openFirstScene()));

    static void initGameSettings()
    {
        SceneManager.ShieldColor = Color.Black.WithAlpha(0.6f);
        SceneManager.SceneFadeTime = 0.25f;
        SceneManager.SceneAnimationTime = 0.25f;
        SceneManager.LoadingSceneName = C.Scenes.Loading;
    }

    IEnumerator initAllServices()
    {
        yield return G.Init();
        G.AudioPlayer.Ready([.. _superData.AudioData.Audios], _superData.AudioData.RegularAudioIds);
        _isFirstTime = Prefs.GetInt(C.PlayerPrefKeys.FirstTimeLaunch) == 0;

        // 1 marks the one start on which a player from before this key existed is compensated.
        var settled = _isFirstTime || Prefs.GetInt(C.PlayerPrefKeys.IsCompensateOldUser) > 0;
        Prefs.SetInt(C.PlayerPrefKeys.IsCompensateOldUser, settled ? 2 : 1);
        initSuperProfile();
        initTrackingService();
        IsGameReady = true;
        TrackingManager.TrackFirstLaunch();
        spareOldPlayersTheTutorials();
    }
}

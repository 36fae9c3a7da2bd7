using System.Collections;
using Kestrovar.Entrances;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes;

/// <summary>The film of how the lunch went bad. A press or the back key skips it.</summary>
public sealed class Story : Controller
{
    const float LastPictureSeconds = 1;

    Data? _data;
    bool _hasClose;

    /// <summary>Says how to skip.</summary>
    public required Node Title { get; init; }

    public required Node TextureVideo { get; init; }
    public required FilmPlayer VideoPlay { get; init; }

    public override string SceneName() => C.Scenes.Story;

    public override void OnActive(ZZ.Data? data)
    {
        _data = data as Data;
        Title.Active = true;
    }

    public override void OnShown()
    {
        _hasClose = false;
        Run(PlayVideo());
    }

    public override void OnKeyBack() => leave();

    protected override void Frame()
    {
        // The end of a touch is the click that opened the story. Leaving during the fade in would leave again after it.
        if (Input.Touch is not (TouchPhase.None or TouchPhase.Ended) && !SceneManager.ActiveShield())
            leave();
    }

    IEnumerator PlayVideo()
    {
        TextureVideo.Active = false;
        VideoPlay.Prepare();
        while (!VideoPlay.IsPrepared)
        {
            Log.Info("Preparing Video");
            yield return null;
        }

        TextureVideo.Active = true;
        VideoPlay.Play();
        while (VideoPlay.IsPlaying)
            yield return null;

        Log.Info("Video play done!");
        yield return Wait.Seconds(LastPictureSeconds);
        leave();
    }

    void leave()
    {
        if (_hasClose)
            return;

        _hasClose = true;
        if (_data is { FirstTime: true })
            DebugBuild.OpenTutorialOrMenu();
        else
            CloseSelf(hasAnimation: false);
    }

    /// <summary>Why the story is shown.</summary>
    public sealed class Data : ZZ.Data
    {
        /// <summary>It is the game's first screen, and leads on instead of closing.</summary>
        public bool FirstTime { get; set; }
    }
}

using Kestrovar.UI;
using Kestrovar.Utils;

namespace Kestrovar.Scenes;

/// <summary>Plays a film once, on real time, and holds its last picture. It obeys the music and sound switches.</summary>
public sealed class FilmPlayer(Film film, Rig picture, XText caption) : Component
{
    // Not one of the audio player's sources, or it would forget the menu's tune.
    readonly SoundSource _score = new();

    float _time;
    int _nextCaption;
    int _nextSound;

    public bool IsPrepared { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Rewinds, and has the film loaded by the next frame.</summary>
    public void Prepare()
    {
        IsPrepared = IsPlaying = false;
        (_time, _nextCaption, _nextSound) = (0, 0, 0);
        Run(Wait.EndOfFrame.Then(() =>
        {
            picture.Load(film.RigPath);
            _score.Clip = Resources.FindSound(film.Score);
            IsPrepared = true;
        }));
    }

    public void Play()
    {
        IsPlaying = true;
        picture.Play(film.Clip, completed: _ => IsPlaying = false);
        if (G.AudioPlayer.IsEnableMusic)
            _score.Play();
    }

    protected override void Created() => Node.Attach(_score);

    protected override void Frame()
    {
        if (!IsPlaying)
            return;

        _time += Time.RealDelta;
        while (_nextCaption < film.Captions.Length && film.Captions[_nextCaption].At <= _time)
            caption.Value = TextHelper.GetTextByKey(film.Captions[_nextCaption++].Key);
        while (_nextSound < film.Sounds.Length && film.Sounds[_nextSound].At <= _time)
            G.AudioPlayer.PlaySound(film.Sounds[_nextSound++].Id);
    }

    protected override void Deactivated()
    {
        IsPlaying = false;
        caption.Value = "";
    }
}

/*
 * Plays sounds and music through the real audio player and asks the game driver's audio what was
 * started and what can be heard. Each test gets a freshly started game, since the play counts and
 * the switches live in it.
 */
using static Kestrovar.C.AudioIds;

namespace Kestrovar.Tests;

/// <summary>Sounds and music: what is heard, how often, and the two switches.</summary>
public sealed class AudioPlayerTests : IDisposable
{
    readonly GameDriver _game = GameDriver.StartGame();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryAudioIdIsInTheClipTable()
    {
        // The ids are read by reflection, so a newly added one is tested without being listed
        // here.
        var ids = new[] { typeof(Music), typeof(Sound) }.SelectMany(group => group.GetFields()).Select(id => id.GetValue(null));

        Assert.All(ids.Cast<string>(), id =>
        {
            G.AudioPlayer.PlaySound(id);
            Assert.Equal(1, _game.Audio.TimesPlayed(id));
        });
    }

    [Fact]
    public void ARegularSoundPilesUpTenTimesAtMostAndOnlyLimitsItself()
    {
        for (var i = 0; i < 15; i++)
        {
            G.AudioPlayer.PlaySound(Sound.HittingBlock);
            G.AudioPlayer.PlaySound(Sound.DestroyBlock);
            G.AudioPlayer.PlaySound(Sound.Bomb);
        }
        // Fifteen rounds with no time passing: the two regular sounds stop at 10 each, while the
        // bomb has no such limit.
        Assert.Equal([10, 10, 15], new[] { Sound.HittingBlock, Sound.DestroyBlock, Sound.Bomb }.Select(_game.Audio.TimesPlayed));

        // Half the clip's length and one frame later there is room for an eleventh play.
        _game.Pass(Resources.FindSound(Sound.HittingBlock)!.Length / 2 + Time.RealDelta);
        G.AudioPlayer.PlaySound(Sound.HittingBlock);
        Assert.Equal(11, _game.Audio.TimesPlayed(Sound.HittingBlock));
    }

    [Fact]
    public void TheSwitchesSilenceEverythingAndAreRemembered()
    {
        G.AudioPlayer.PlayLoopBackgroundMusic(Music.MainMenu);
        G.AudioPlayer.PlayBackgroundMusic(Sound.OMC);
        G.AudioPlayer.IsEnableMusic = false;
        G.AudioPlayer.IsEnableSound = false;
        Assert.Empty(_game.Audio.Audible);

        _game.Restart();
        _game.AwaitServices();
        G.AudioPlayer.PlaySound(Sound.Bomb);
        G.AudioPlayer.PlayLoopBackgroundMusic(Music.GameplayBG_1);
        Assert.Empty(_game.Audio.Audible);

        // The music asked for while the switch was off starts now, and setting the switch a second
        // time must not start it again.
        G.AudioPlayer.IsEnableMusic = true;
        G.AudioPlayer.IsEnableMusic = true;
        Assert.Equal([Music.GameplayBG_1], _game.Audio.Audible);
        Assert.Equal(1, _game.Audio.TimesPlayed(Music.GameplayBG_1));
    }
}

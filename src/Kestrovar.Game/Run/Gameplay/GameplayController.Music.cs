using System.Collections;
using Kestrovar.Utils;

namespace Kestrovar.Scenes;

public sealed partial class GameplayController
{
    const float IntroSeconds = 3;

    /// <summary>Plays the intro, and as it rings out one of the two loops, unless the run has ended by then.</summary>
    void startMusic()
    {
        G.AudioPlayer.PlayBackgroundMusic(C.AudioIds.Music.Gameplay);
        thisRun.Run(waitToPlayBGMusic());
    }

    IEnumerator waitToPlayBGMusic()
    {
        yield return Wait.Seconds(IntroSeconds);
        // The offer of one more chance has a tune of its own.
        while (isLosing)
            yield return null;

        G.AudioPlayer.PlayLoopBackgroundMusic(
            XRandom.Range(0, 2) == 0 ? C.AudioIds.Music.GameplayBG_1 : C.AudioIds.Music.GameplayBG_2);
    }
}

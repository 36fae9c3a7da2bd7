using System.Collections;
using Kestrovar.ZZ;

namespace Kestrovar.Entrances;

public sealed partial class DebugBuild
{
    // A start quicker than this is stretched, so that the title does not just flash by.
    const float QuickStartSeconds = 1;
    const float StretchedStartSeconds = 1.5f;

    IEnumerator openFirstScene()
    {
        var t = Time.SinceSceneLoad;
        while (!_isGameReady)
            yield return null;

        yield return Wait.EndOfFrame;

        var deltaTime = Time.SinceSceneLoad - t;
        if (deltaTime < QuickStartSeconds)
            yield return Wait.Seconds(StretchedStartSeconds - deltaTime);

        SceneManager.Scene(_isFirstTime ? C.Scenes.Story : C.Scenes.MainMenu, clearAll: true);
    }
}

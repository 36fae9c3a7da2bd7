using System.Collections;
using Kestrovar.Scenes;
using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Entrances;

public sealed partial class DebugBuild
{
    // A start quicker than this is stretched, so that the title does not just flash by.
    const float QuickStartSeconds = 1;
    const float StretchedStartSeconds = 1.5f;
    const int LastTutorialStep = 8;

    static bool NeedsTutorial => G.ProfileService.TutorialStep < LastTutorialStep;

    /// <summary>Where a player without a run to resume begins.</summary>
    internal static void OpenTutorialOrMenu() =>
        SceneManager.Scene(NeedsTutorial ? C.Scenes.Tutorial : C.Scenes.MainMenu, clearAll: true);

    IEnumerator openFirstScene()
    {
        var t = Time.SinceSceneLoad;
        while (!IsGameReady)
            yield return null;

        yield return fetchRemoteConfig();
        NativeHelper.FindCountryByApi();
        registerAdEvents();
        loadAds();
        yield return Wait.EndOfFrame;

        var deltaTime = Time.SinceSceneLoad - t;
        if (deltaTime < QuickStartSeconds)
            yield return Wait.Seconds(StretchedStartSeconds - deltaTime);

        afterDamageNotice(openFirstScreen);
    }

    void openFirstScreen()
    {
        // A saved run waits for the menu's play button, should the story come first.
        if (_isFirstTime)
            SceneManager.Scene(C.Scenes.Story, clearAll: true, new Story.Data { FirstTime = true });
        else if (G.GameDataService.HasSaved)
            askToResume();
        else
            OpenTutorialOrMenu();
    }

    static void askToResume() => YesNo.Open(
        "resume_title", "resume_content",
        yes: () => SceneManager.Scene(C.Scenes.Gameplay, clearAll: true),
        no: () =>
        {
            G.GameDataService.ClearGameData();
            SceneManager.Scene(C.Scenes.MainMenu, clearAll: true);
        });
}

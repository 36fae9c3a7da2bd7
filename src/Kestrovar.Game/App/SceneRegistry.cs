using Kestrovar.Entrances;
using Kestrovar.Scenes;
using Kestrovar.Scenes.Popup;
using Kestrovar.ZUserData;
using Kestrovar.ZZ;

namespace Kestrovar;

/// <summary>Every scene of the game, by name, and what a host must tell its engine before it starts them.</summary>
public static class SceneRegistry
{
    const string FirstScene = "Title";

    /// <summary>
    /// The screen of an upright phone, 80 pixels to a unit of the field; on a desktop Esc stands for the phone's back key
    /// and Space, held, for shaking it.
    /// </summary>
    public static Stage Stage { get; } = new(new ScreenShape(1080, 1920, Dpi: 480, PixelsPerUnit: 80), Typefaces.SemiBold)
    {
        BackKey = Key.Escape,
        ShakeKey = Key.Space,
    };

    /// <summary>Starts the game in the current engine.</summary>
    public static void Launch(Sdks sdks)
    {
        // Until the bootstrap has read the saves, which it does in a later frame than the preferences.
        Host.ReadingSaves(true);
        UnsavedProgress.Listen();
        Sdks.Current = sdks;
        Add(C.Scenes.Gameplay, GameplayScene.Build);
        Add(C.Scenes.Pause, PauseScene.Build);
        Add(C.Scenes.OMCPopup, OneMoreChanceScene.Build);
        Add(C.Scenes.OverPopup, GameOverScene.Build);
        Add(C.Scenes.Loading, LoadingScene.Build);
        Add(C.Scenes.MainMenu, MainMenuScene.Build);
        Add(C.Scenes.Dojo, DojoScene.Build);
        Add(C.Scenes.Quest, QuestScene.Build);
        Add(C.Scenes.Shop, ShopScene.Build);
        Add(C.Scenes.FreeGift, FreeGiftScene.Build);
        Add(C.Scenes.Leaderboard, LeaderboardScene.Build);
        Add(C.Scenes.Feedback, FeedbackScene.Build);
        Add(C.Scenes.Rating, RatingScene.Build);
        Add(C.Scenes.RewardMilestone, RewardMilestoneScene.Build);
        Add(C.Scenes.SwitchControl, SwitchControlScene.Build);
        Add(C.Scenes.Tutorial, TutorialScene.Build);
        Add(C.Scenes.UnlockEnemy, UnlockEnemyScene.Build);
        Add(C.Scenes.Exit, ExitScene.Build);
        Add(C.Scenes.Story, StoryScene.Build);
        Add(C.Scenes.Setting, SettingScene.Build);
        Add(C.Scenes.HowTo, HowToScene.Build);
        Add(C.Scenes.ChooseController, ChooseControllerScene.Build);
        Add(C.Scenes.SpecialAttack, SpecialAttackScene.Build);
        Add(C.Scenes.NoticeCompleteQuest, NoticeCompleteQuestScene.Build);
        Add(C.Scenes.WarningRemoveDojo, WarningRemoveDojoScene.Build);
        Add(C.Scenes.Warning, WarningScene.Build);
        Add(C.Scenes.YesNo, YesNoScene.Build);

        // Whoever asked for a screen waits for its notices, often with the game paused, so there is no going on without it.
        // A title that cannot be built is a start that has got nowhere, and is refused as any failed start is.
        SceneLoader.OnFailure(failure =>
        {
            if (Runtime.Current.IsReadingSaves)
            {
                DebugBuild.RefuseFailed(failure);
                return;
            }

            Log.Error(failure);
            FailureNotice.Show("Cannot go on", failure);
        });
        SceneLoader.Register(FirstScene, TitleScene.Build);
        SceneLoader.LoadAlone(FirstScene);
    }

    /// <summary>Names a screen. Its builder lays it out and returns the controller, not yet attached to anything.</summary>
    public static void Add(string name, Func<Scene, Controller> build) =>
        SceneLoader.Register(name, scene => wire(scene.Root, build(scene)));

    /// <summary>Gives a controller the scene's root, its animation if it has one, its companion and a dispatcher.</summary>
    static void wire(Node root, Controller controller)
    {
        var dispatcher = root.Child("EventSystem").Attach(new PointerDispatcher());
        root.Attach(controller);
        controller.Animation = root.AllBelow<SceneAnimation>().SingleOrDefault();
        // A canvas that lies on the field keeps its place there; only the interface is restacked with the screens.
        var canvases = root.AllBelow<Canvas>().Where(canvas => canvas.Layer >= SortingLayer.Canvas);
        controller.Supporter = root.Attach(new ControllerSupporter(controller, [.. canvases], dispatcher));
    }
}

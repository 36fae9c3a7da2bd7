namespace Kestrovar.ZZ;

public static partial class SceneManager
{
    /// <summary>A screen's scene has been built: files it and carries out the request that waits for it.</summary>
    internal static void OnLoaded(Controller controller)
    {
        State.Scenes.Add(controller.SceneName(), controller);
        foreach (var screen in State.Scenes.Values.ToList())
            screen.OnAnySceneLoaded(controller);
        ExcuteCommand(controller.SceneName());
    }

    /// <summary>A screen's showing has ended. A base scene gets its notices when the fade into it ends instead.</summary>
    internal static void OnShown(Controller controller)
    {
        var type = controller.SceneData.SceneType;
        if (isOverlay(type))
            endMotion(controller);
        if (type >= SceneType.POPUP)
            RaiseShownAndDeactivePrevScenes(controller);
    }

    static bool isOverlay(SceneType type) => type is SceneType.POPUP or SceneType.VIEW or SceneType.VIEW_FULL_SCREEN;

    static void ExcuteCommand(string sceneName)
    {
        var controller = State.Scenes[sceneName];
        controller.Node.Active = true;
        var requested = State.Commands.Remove(sceneName, out var request);
        if (isOverlay(request.SceneType) && Top() is { } below)
        {
            // The height of the stack is not enough once a screen has been closed from under others.
            request = request with { MinDepth = Math.Max(request.MinDepth, below.SceneData.MinDepth + DepthPerScreen) };
        }
        if (isOverlay(request.SceneType))
            State.Moving.Add(controller);
        if (request.InStack || !requested)
            ExcutePushStack(controller);
        ExcuteController(controller, request);
        ExcuteSceneType(controller, request.SceneType);
        foreach (var screen in State.Scenes.Values.ToList())
            screen.OnAnySceneActivated(controller);
    }

    static void ExcutePushStack(Controller controller)
    {
        Top()?.OnFocus(false);
        Stack.Add(controller);
    }

    static void ExcuteController(Controller controller, SceneData request)
    {
        controller.SceneData = request;
        controller.Node.Position = request.Position;
        // A screen that fails to fill itself must still appear, or the shield would stay up for good.
        Log.Guard(() => controller.Supporter.OnActive(request.Data));
        controller.OnFocus(true);
        controller.Supporter.ResortDepth(request.MinDepth);
        controller.Supporter.Show(request.HasAnimation);
    }

    static void ExcuteSceneType(Controller controller, SceneType type)
    {
        switch (type)
        {
            case SceneType.LOADING:
                State.Loading.Adopt(controller);
                return;
            case SceneType.TAB:
                State.Tab.Adopt(controller);
                return;
            case var _ when isOverlay(type):
                if (type == SceneType.POPUP)
                    controller.Supporter.CreateShields();
                // The base scene's dispatcher serves every overlay.
                controller.Supporter.DestroyEventSystem();
                break;
            default:
                becomeBaseScene(controller, type);
                break;
        }
        State.CurrentSceneView = Top()?.SceneName();
    }

    static void becomeBaseScene(Controller controller, SceneType type)
    {
        var previous = State.CurrentSceneController;
        State.CurrentSceneController = controller;
        // Before the old scene is hidden: the run then asks for the banner back, which it may not have while it is in front.
        State.CurrentSceneView = controller.SceneName();
        if (type == SceneType.SCENE && previous is not null)
        {
            controller.Supporter.DestroyEventSystem();
            controller.Supporter.ReplaceEventSystem(previous);
        }
        else
        {
            controller.Supporter.ActiveEventSystem(true);
        }

        DeactivePrevSceneOnShown(controller);
        // A scene that is reused may have been left under a popup.
        checkAndEnableBlurEffect(false);
        State.Transition.FadeInScene();
    }

    static void RaiseShownAndDeactivePrevScenes(Controller controller)
    {
        controller.Supporter.OnShown();
        DeactivePrevSceneOnShown(controller);
    }

    static void DeactivePrevSceneOnShown(Controller controller)
    {
        var place = Stack.LastIndexOf(controller);
        if (place < 1)
            return;

        if (controller.SceneData.SceneType == SceneType.VIEW_FULL_SCREEN)
        {
            DeactiveRaiseHidden(Stack[place - 1]);
        }
        else if (controller.SceneData.SceneType == SceneType.SCENE)
        {
            Stack.RemoveAt(place);
            while (Stack.Count > 0)
                DeactiveRaiseHidden(pop());
            Stack.Add(controller);
        }
    }
}

namespace Kestrovar.ZZ;

public static partial class SceneManager
{
    /// <summary>Closes the named screen, or the top one. It leaves the stack now and gets its notices when it is gone.</summary>
    public static void Close(bool hasAnimation = true, string sceneName = "")
    {
        var place = Stack.FindLastIndex(screen => sceneName == "" || screen.SceneName() == sceneName);
        if (place < 0)
        {
            if (sceneName != "")
                Log.Warning($"\"{sceneName}\" cannot be closed: it is not open.");
            return;
        }

        var controller = Stack[place];
        if (place == 0 && controller == State.CurrentSceneController)
        {
            Log.Warning($"\"{controller.SceneName()}\" cannot be closed: there would be nothing left to press.");
            return;
        }

        if (Stack.Count == 2)
            checkAndEnableBlurEffect(false);
        State.Transition.ShieldOn();
        var wasFullScreen = controller.SceneData.SceneType == SceneType.VIEW_FULL_SCREEN;
        hideFromUnder(place, hasAnimation);

        if (wasFullScreen && place > 0)
            Stack[place - 1].Node.Active = true;
        if (Top() is { } top)
            State.CurrentSceneView = top.SceneName();
    }

    /// <summary>A screen's hiding has ended.</summary>
    internal static void OnHidden(Controller controller) => LostFocusAndRaiseHidden(controller);

    /// <summary>A closing screen begins to move away, which gives the focus back to the one it uncovers.</summary>
    internal static void ActiveTopScene(Controller controller)
    {
        if (Top() is not { } top)
            return;

        top.OnFocus(true);
        if (controller.SceneData.SceneType == SceneType.VIEW_FULL_SCREEN)
            top.Supporter.OnShown();
    }

    /// <summary>Hides a screen with those above it set aside, so that whatever its notices open takes its place.</summary>
    static void hideFromUnder(int place, bool hasAnimation)
    {
        var above = Stack[(place + 1)..];
        Stack.RemoveRange(place + 1, above.Count);
        var controller = pop();
        State.Closing.Add(controller);
        State.Moving.Add(controller);
        // An inactive screen gets no frames, so its animation would never end.
        controller.Supporter.Hide(hasAnimation && controller.Node.ActiveInTree);
        Stack.AddRange(above);
    }

    static void BackToScene(bool hasAnimation)
    {
        if (Stack.Count < 2)
            return;

        var top = pop();
        while (Stack.Count > 1)
            LostFocusAndRaiseHidden(pop());
        Stack.Add(top);

        // A full-screen overlay from the middle of the stack went without uncovering the base scene.
        var baseScene = Stack[0];
        var uncovers = !baseScene.Node.Active && top.SceneData.SceneType != SceneType.VIEW_FULL_SCREEN;
        Close(hasAnimation);
        if (uncovers)
        {
            baseScene.Node.Active = true;
            baseScene.Supporter.OnShown();
        }
    }

    /// <summary>Screens still on their way out get their notices too: one may hold the game paused.</summary>
    static void HideAll()
    {
        while (State.Closing.Count + Stack.Count > 0)
            LostFocusAndRaiseHidden(State.Closing.Count > 0 ? State.Closing[0] : pop());
    }

    static void LostFocusAndRaiseHidden(Controller controller)
    {
        State.Closing.Remove(controller);
        controller.OnFocus(false);
        DeactiveRaiseHidden(controller);
    }

    static void DeactiveRaiseHidden(Controller controller)
    {
        endMotion(controller);
        controller.Node.Active = false;
        // One screen's failure must not leave the stack half taken apart.
        Log.Guard(controller.Supporter.OnHidden);
    }

    static Controller pop()
    {
        var top = Stack[^1];
        Stack.RemoveAt(Stack.Count - 1);
        return top;
    }
}

namespace Kestrovar.ZZ;

public static partial class SceneManager
{
    const int DepthPerScreen = 10;
    const int PopupDepth = 60;

    /// <summary>Fades over to a base scene.</summary>
    /// <param name="clearAll">
    /// Unloads every other screen. Without it they are kept for reuse, and naming the current base scene only closes
    /// what is above it.
    /// </param>
    public static void Scene(string sceneName, bool clearAll, Data? data = null)
    {
        sceneName = AddPrefixToSceneName(sceneName);
        if (!hasScene(sceneName))
            return;
        if (!clearAll && sceneName == CurrentSceneName)
        {
            BackToScene(true);
            return;
        }

        // There is one fade, so a base scene that it was heading for is given up either way.
        ClearCommands(kind => clearAll || kind is SceneType.SCENE or SceneType.SCENE_CLEAR_ALL);
        var type = clearAll ? SceneType.SCENE_CLEAR_ALL : SceneType.SCENE;
        AddCommand(sceneName, new(type, Vector2.Zero, data, HasAnimation: false, MinDepth: 0, InStack: true));
        State.Transition.LoadScene(sceneName, clearAll);
    }

    /// <summary>Opens an overlay above the screens that are open.</summary>
    /// <param name="fullScreen">Hides the screen below until this one closes.</param>
    /// <param name="isBlurEffect">Blurs the base scene, when this is the first overlay above it.</param>
    public static void View(
        string sceneName, bool fullScreen = false, bool hasAnimation = true, Data? data = null, bool isBlurEffect = true)
    {
        var type = fullScreen ? SceneType.VIEW_FULL_SCREEN : SceneType.VIEW;
        AddView(sceneName, type, DepthPerScreen * Stack.Count, hasAnimation, data, !fullScreen && isBlurEffect);
    }

    /// <summary>Opens an overlay in front of every view, on a dim shield.</summary>
    public static void Popup(string sceneName, bool hasAnimation = true, Data? data = null) =>
        AddView(sceneName, SceneType.POPUP, PopupDepth + DepthPerScreen * Stack.Count, hasAnimation, data, blur: false);

    /// <summary>Loads the base scene afresh.</summary>
    public static void Reset(Data? data = null)
    {
        if (CurrentSceneName != "")
            Scene(CurrentSceneName, clearAll: true, data);
    }

    internal static void OnFadedOut(string sceneName, bool clearAll)
    {
        if (!clearAll)
        {
            LoadScene(sceneName);
            return;
        }

        // The load only happens next frame. It is asked for first so that whatever the hidden notices open comes after it.
        SceneLoader.LoadAlone(sceneName);
        foreach (var overlay in State.Commands.Keys.Where(name => name != sceneName))
        {
            // Loaded before the base scene, it would be destroyed with the old one and yet stay on the stack.
            SceneLoader.Cancel(overlay);
            SceneLoader.LoadAdded(overlay);
        }
        HideAll();
        State.Scenes.Clear();
    }

    internal static void OnFadedIn() => State.CurrentSceneController?.Supporter.OnShown();

    static void AddView(string sceneName, SceneType type, int depth, bool hasAnimation, Data? data, bool blur)
    {
        sceneName = AddPrefixToSceneName(sceneName);
        if (!hasScene(sceneName))
            return;

        // The end of its last hiding must not take the screen away again once it is back.
        if (State.Scenes.TryGetValue(sceneName, out var loaded) && State.Closing.Contains(loaded))
            loaded.Supporter.Hide(false);

        if (blur && Stack.Count == 1)
            checkAndEnableBlurEffect(true);
        State.Transition.ShieldOn();
        AddCommand(sceneName, new(type, Vector2.Zero, data, hasAnimation, depth, InStack: true));
        LoadScene(sceneName);
    }

    static bool hasScene(string sceneName)
    {
        var exists = SceneLoader.Exists(sceneName);
        if (!exists)
            Log.Warning($"There is no scene \"{sceneName}\" to open.");
        return exists;
    }

    static void LoadScene(string sceneName)
    {
        if (State.Scenes.ContainsKey(sceneName))
            ExcuteCommand(sceneName);
        else
            SceneLoader.LoadAdded(sceneName);
    }

    static void AddCommand(string sceneName, SceneData request) => State.Commands.Add(sceneName, request);

    /// <summary>Drops waiting requests together with their loads, so that no screen turns up unasked.</summary>
    static void ClearCommands(Func<SceneType, bool> ofKind)
    {
        foreach (var (sceneName, request) in State.Commands.Where(command => ofKind(command.Value.SceneType)).ToList())
        {
            State.Commands.Remove(sceneName);
            SceneLoader.Cancel(sceneName);
            request.Data?.OnDropped?.Invoke();
        }
    }
}

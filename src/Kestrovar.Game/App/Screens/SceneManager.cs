namespace Kestrovar.ZZ;

/// <summary>Opens and closes screens by name, and keeps the stack of those that are open.</summary>
public static partial class SceneManager
{
    /// <summary>The colour of the sheet behind a popup.</summary>
    public static Color ShieldColor { get => State.ShieldColor; set => State.ShieldColor = value; }

    public static float SceneFadeTime { get => State.SceneFadeTime; set => State.SceneFadeTime = value; }

    public static float SceneAnimationTime { get => State.SceneAnimationTime; set => State.SceneAnimationTime = value; }

    /// <summary>Put before every name that is opened, apart from those to be ignored.</summary>
    public static string? ScenePrefix { get => State.ScenePrefix; set => State.ScenePrefix = value; }

    /// <summary>The name of the base scene; empty before the first one.</summary>
    public static string CurrentSceneName => State.CurrentSceneController?.SceneName() ?? "";

    /// <summary>The open screens, from the base scene up.</summary>
    public static IReadOnlyList<Controller> OpenScreens => Stack;

    static ScreenState State => Runtime.Shared<ScreenState>();

    static List<Controller> Stack => State.Stack;

    public static Controller? Top() => Stack.Count > 0 ? Stack[^1] : null;

    /// <summary>True while the screen is open, or asked for and not yet shown.</summary>
    public static bool IsOpenOrOpening(string sceneName)
    {
        sceneName = AddPrefixToSceneName(sceneName);
        return State.Commands.ContainsKey(sceneName) || Stack.Any(screen => screen.SceneName() == sceneName);
    }

    /// <summary>True while nothing covers the run.</summary>
    public static bool IsGamePlayScene() => State.CurrentSceneView == C.Scenes.Gameplay;

    /// <summary>True while presses and the back key are kept from the screens.</summary>
    public static bool ActiveShield() => State.Transition.Active || State.Loading.Active;

    public static void SetIgnorePrefixScenes(string[] sceneNames) => State.IgnorePrefixList = [.. sceneNames];

    public static string AddPrefixToSceneName(string name) => State.IgnorePrefixList.Contains(name) ? name : ScenePrefix + name;

    /// <summary>Lowers the shield with the last screen to come to rest, so that none is clicked while it moves.</summary>
    static void endMotion(Controller controller)
    {
        State.Moving.Remove(controller);
        var isLoading = State.Commands.Values.Any(request => isOverlay(request.SceneType));

        // A motion on game time is not waited for: under a popup that pauses the game it would never end.
        if (!isLoading && State.Moving.All(screen => screen.Animation is { FollowsGameTime: true }))
            State.Transition.ShieldOff();
    }

    static void checkAndEnableBlurEffect(bool enable)
    {
        if (Camera.Main is { } camera)
            camera.Blur = enable;
    }

    /// <summary>Everything that the manager remembers, with the two objects that outlive every scene.</summary>
    sealed class ScreenState
    {
        public ScreenState() => new Node(nameof(SceneManagerSupporter)).Attach(new SceneManagerSupporter());

        public SceneTransition Transition { get; } = SceneTransitionTemplate.Create();

        /// <summary>Every screen whose scene is loaded, in the order of loading.</summary>
        public OrderedDictionary<string, Controller> Scenes { get; } = [];

        /// <summary>The requests that wait for a fade or a load; one for each name at most.</summary>
        public Dictionary<string, SceneData> Commands { get; } = [];

        public List<Controller> Stack { get; } = [];

        /// <summary>Screens that have left the stack and are still on their way out.</summary>
        public List<Controller> Closing { get; } = [];

        /// <summary>Overlays on their way in or out.</summary>
        public HashSet<Controller> Moving { get; } = [];

        public FixedScreen Loading { get; } = new(SceneType.LOADING, depth: 99);
        public FixedScreen Tab { get; } = new(SceneType.TAB, depth: 50);
        public Controller? CurrentSceneController { get; set; }
        public string? CurrentSceneView { get; set; }
        public HashSet<string> IgnorePrefixList { get; set; } = [];
        public string? ScenePrefix { get; set; }
        public Color ShieldColor { get; set; } = new(0.235f, 0.235f, 0.235f, 0.5f);
        public float SceneFadeTime { get; set; } = 0.5f;
        public float SceneAnimationTime { get; set; } = 0.283f;
    }
}

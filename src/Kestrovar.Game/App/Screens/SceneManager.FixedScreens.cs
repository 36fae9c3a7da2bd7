namespace Kestrovar.ZZ;

public static partial class SceneManager
{
    /// <summary>Names the loading screen and loads it, hidden. Only the first name counts.</summary>
    public static string LoadingSceneName { set => State.Loading.Load(value); }

    /// <summary>Names the tab screen and loads it, hidden. Only the first name counts.</summary>
    public static string TabSceneName { set => State.Tab.Load(value); }

    /// <summary>Shows or hides the loading screen, and returns it once it is loaded.</summary>
    public static Controller? Loading(bool active) => State.Loading.SetActive(active);

    public static void Tab(bool active) => State.Tab.SetActive(active);

    /// <summary>A screen outside the stack that survives every scene and is only switched on and off.</summary>
    sealed class FixedScreen(SceneType type, int depth)
    {
        Controller? _controller;

        public bool Active { get; private set; }

        public void Load(string sceneName)
        {
            if (_controller is not null || !hasScene(sceneName))
                return;

            AddCommand(sceneName, new(type, Vector2.Zero, Data: null, HasAnimation: false, depth, InStack: false));
            SceneLoader.LoadAdded(sceneName);
        }

        public void Adopt(Controller controller)
        {
            _controller = controller;
            controller.Node.Active = Active;
            controller.Supporter.DestroyEventSystem();
            controller.Node.KeepAcrossLoads();
        }

        public Controller? SetActive(bool active)
        {
            Active = active;
            _controller?.Node.Active = active;
            return _controller;
        }
    }
}

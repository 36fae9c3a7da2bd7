using Kestrovar.ZZ;

namespace Kestrovar.Tests;

/// <summary>The real game with its title replaced by a bare base scene, and bare screens that write down their notices.</summary>
public sealed class ProbeGame : GameDriver
{
    public ProbeGame()
    {
        Start();
        AwaitServices();
        Declare("Yard", scene => scene.BaseCanvas());
        Declare("Hall", scene => scene.BaseCanvas());
        Declare("Scroll", scene => scene.PopupPanel(800, 600));
        Declare("Note", scene => scene.PopupPanel(800, 600));
        Declare("Banner", scene => scene.OverlayCanvas());
        Declare("Page", scene => scene.FullScreenPage());
        ControllerSupporter.OnOpen += screen => Notices.Add($"{screen.SceneName()} open");
        ControllerSupporter.OnClose += screen => Notices.Add($"{screen.SceneName()} close");

        SceneManager.Scene("Yard", clearAll: true);
        AwaitScreen("Yard");
        Notices.Clear();
    }

    public List<string> Notices { get; } = [];

    /// <summary>The screens whose button a press has reached, in order.</summary>
    public List<string> Presses { get; } = [];

    /// <summary>Data whose two callbacks are written down as well.</summary>
    public ZZ.Data Witness() => new(
        screen => Notices.Add($"{screen.SceneName()} data shown"),
        screen => Notices.Add($"{screen.SceneName()} data hidden"));

    /// <summary>Adds a screen with one button in its middle, named after it.</summary>
    public void Declare(string name, Func<Scene, Node> frame) => SceneRegistry.Add(name, scene =>
    {
        var button = frame(scene).Child($"{name}Button");
        button.Attach(new Rect { Size = new(300, 200) });
        var probe = new Probe(name, Notices, button.Attach(new Button()));
        probe.Button.Clicked += () => Presses.Add(name);
        return probe;
    });

    public Probe Open(string name, bool fullScreen = false, ZZ.Data? data = null)
    {
        SceneManager.View(name, fullScreen, data: data);
        return AwaitScreen<Probe>(name);
    }

    /// <summary>Presses the middle of a screen's button, as a player would, and tells whether that screen alone heard it.</summary>
    public bool Answers(string screen)
    {
        var button = All<Probe>().FirstOrDefault(probe => probe.SceneName() == screen)?.Button.Node;
        if (button is not { ActiveInTree: true })
            return false;

        Presses.Clear();
        Click(button.Position);
        return Presses.SequenceEqual([screen]);
    }

    public List<string> TakeNotices()
    {
        List<string> taken = [.. Notices];
        Notices.Clear();
        return taken;
    }

    /// <summary>A screen that only writes down its notices.</summary>
    public sealed class Probe(string name, List<string> notices, Button button) : Controller
    {
        public Button Button => button;

        public override string SceneName() => name;

        public override void OnActive(ZZ.Data? data) => notices.Add($"{name} active");

        public override void OnFocus(bool isFocus) => notices.Add($"{name} {(isFocus ? "focus" : "unfocus")}");

        public override void OnShown() => notices.Add($"{name} shown");

        public override void OnHidden() => notices.Add($"{name} hidden");
    }
}

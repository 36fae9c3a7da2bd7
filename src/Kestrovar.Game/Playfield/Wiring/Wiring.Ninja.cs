using Kestrovar.IoC.Factories;
using Kestrovar.UI;

namespace Kestrovar.Gameplay.Components;

// The ninja and what the player steers him with.
public sealed partial class Wiring
{
    /// <summary>The interface over the field.</summary>
    public Node Canvas { get; set; } = null!;
    public UI.CanvasAutoSize AutoSize { get; set; } = null!;

    public Node TopBar { get; set; } = null!;
    public XButton PauseBt { get; set; } = null!;
    public InputController InputController { get; set; } = null!;
    public Joystick Joystick { get; set; } = null!;
    public AimSupport AimSupport { get; set; } = null!;
    public Gun Gun { get; set; } = null!;
    public SpecialAttackFactory SpecialAttackFactory { get; set; } = null!;

    /// <summary>The parent of every shuriken in flight, so that none outlives the scene; throws start at its position.</summary>
    public Node BallStartPosition { get; set; } = null!;

    /// <summary>Brings a shuriken into the run, which saves it and clears it away like those that the ninja throws.</summary>
    public Func<Ball> CreateBall { get; set; } = null!;
}

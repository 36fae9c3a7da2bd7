/*
 * Assembles the nodes and parts for aiming and hands them to AimSupport and Joystick, which do the
 * work at run time. Neither is started here: each still needs its Init.
 */
namespace Kestrovar.Gameplay.Components;

/// <summary>Builds the aim line and the joystick.</summary>
static class AimingTemplates
{
    public static AimSupport AimLine(Node field)
    {
        var node = field.Child("AimSupport");
        // The node is both the parent of the segments and the point where the line starts.
        return node.Attach(new AimSupport { LineRenderer = new("Segment", segment), StartPosition = node });
    }

    public static Joystick Joystick(Node canvas, InputController input)
    {
        var node = canvas.Child("Joystick", y: -680);
        // It lies on the sand, so that it never hides the food that walks over it.
        node.Attach(new Canvas().At(FieldDepth.Yard, nudge: 30));
        var background = node.Picture("Ui/joystick_base");
        // Starts the knob at the bottom of the rim: a base 400 high puts it at -200, just where
        // placeKnob would for a downward aim.
        var knob = node.Picture("Ui/joystick_knob", y: -background.Rect.Height / 2);
        knob.Rect.Pivot = Components.Joystick.RestingPivot;
        return node.Attach(new Joystick
        {
            InputController = input,
            BackgroundImage = background,
            JoystickImage = knob,
            CanvasGroup = node.Attach(new OpacityGroup()),
        });
    }

    static void segment(Node node) => node.Attach(new Line
    {
        Picture = Resources.Picture("Ui/disc"),
        DotSpacing = 0.33f,
        StartWidth = 0.15f,
        StartColor = Theme.Red,
        EndColor = Theme.Red,
    }.At(FieldDepth.AimLine));
}

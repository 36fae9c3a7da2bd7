/*
 * Builds the quit question on a paper scroll with three food figures, and hands its heading,
 * paragraph and two buttons to the Exit controller. Title and Description get no words here; those
 * are worded in Exit.Data.
 */
namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the question whether to quit, with the lunch looking forward to it.</summary>
static class ExitScene
{
    public static Exit Build(Scene scene)
    {
        var scroll = scene.PaperScroll(height: 820);
        scroll.RigView("Rigs/Sushi", "sushi_idle", x: -200, y: 95, scale: 1.1f);
        scroll.RigView("Rigs/Salmon", "salmon_idle", y: 110, scale: 1.4f);
        scroll.RigView("Rigs/RiceBall1", "riceball1_idle", x: 200, y: 95, scale: 1.1f);
        return new Exit
        {
            Title = scroll.Heading(y: 280),
            Description = scroll.Paragraph(y: -85, width: 560),
            NoBtn = scroll.Button("No", Theme.Primary, x: -180, y: -260),
            YesBtn = scroll.Button("Yes", Theme.Secondary, x: 180, y: -260),
        };
    }
}

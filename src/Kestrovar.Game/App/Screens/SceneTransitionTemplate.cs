/*
 * Assembles the inactive transition node, which outlives scene loads, and wires its sheet's clips
 * to a trigger that sets the darkness and reports each end to the SceneTransition above.
 */
namespace Kestrovar.ZZ;

/// <summary>Builds the one transition: a sheet above every screen, with its two fades.</summary>
static class SceneTransitionTemplate
{
    public static SceneTransition Create()
    {
        var node = new Node("SceneTransition") { Active = false };
        node.KeepAcrossLoads();
        node.Attach(new Canvas { Layer = SortingLayer.Topmost });

        var sheet = node.Child("Sheet");
        sheet.Attach(Rect.Stretched());
        // The trigger looks up its SceneTransition only when a clip ends, so it can be made first.
        var trigger = sheet.Attach(new SceneTransitionEventTrigger(sheet.Attach(new Image { TakesPresses = true })));
        // At time 0.25 the fade-out gives alpha 0.25, the fade-in 0.75.
        return node.Attach(new SceneTransition
        {
            ShieldAnimation = sheet.Attach(new ClipPlayer(
                new Clip(SceneTransition.FadeOutAnimName, 1, time => trigger.Alpha = time).At(1, trigger.OnFadedOut),
                new Clip(SceneTransition.FadeInAnimName, 1, time => trigger.Alpha = 1 - time).At(1, trigger.OnFadedIn))),
        });
    }
}

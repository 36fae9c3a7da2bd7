/*
 * Builds the popup's node tree once and hands back a SpecialAttack that knows only its close
 * button, since the rest of the page plays by itself. The picture goes in a sunken panel filled by
 * yard, and two help cards follow in a column beneath it.
 */
namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the page about the special attack: the ninja at work in his rope circle, and two steps below.</summary>
static class SpecialAttackScene
{
    public static SpecialAttack Build(Scene scene)
    {
        var scroll = scene.PaperScroll(height: 1520, width: 930, y: 40);
        scroll.Ribbon("special_attack_title", y: 620, width: 660);
        yard(scroll.Panel("Ui/inset", HelpCards.Width, 600, y: 240));

        var steps = scroll.Column(y: -285, spacing: 16);
        steps.HelpCard("Items/energy", "energy");
        steps.HelpCard("Ui/gesture_swipe", "slice");
        return new SpecialAttack { CloseBtn = scroll.Button("Close", Theme.Primary, "ok", y: -595, width: 380) };
    }

    static void yard(Node sand)
    {
        var ring = sand.Child("Ring", y: -20);
        ring.Picture("Ui/rope_circle");
        ring.Picture("Ui/energy_track");
        ring.Picture("Ui/energy_fill");

        // This rig stays hidden and only supplies the blade, so its skin is chosen before the
        // ninja borrows from it.
        var katana = ring.RigView("Rigs/Katana").Hidden().Rig;
        katana.Skin = "ktn001";
        var ninja = ring.RigView("Rigs/Ninja", "special_use", scale: 1.5f).Rig;
        ninja.Skin = "char001";
        ninja.Borrow(katana);
        ninja.Speed = 0.5f;

        sand.RigView("Rigs/RiceBall1", "riceball1_idle", x: -310, y: -190);
        sand.RigView("Rigs/Salmon", "salmon_idle", x: -310, y: 205);
        sand.RigView("Rigs/Sushi", "sushi_idle", x: 300, y: -170);
        // The slash, the sushi and the swiping hand share nearly the same spot, and the hand is
        // added last so that it lies on top.
        var cut = sand.Picture("Effects/sword_splash", x: 290, y: -165, scale: 0.9f).Node;
        cut.LocalRotation = 30;
        sand.RigView("Rigs/Hand", "tutorial_swipe", x: 240, y: -170, scale: 0.5f);
    }
}

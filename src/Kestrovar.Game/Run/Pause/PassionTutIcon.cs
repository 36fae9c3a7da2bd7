namespace Kestrovar.UI;

/// <summary>The badge that leads the player to the help and to the choice of controls, until he has opened them.</summary>
public sealed class PassionTutIcon(XSkeletonGraphic badge, PassionTutIcon.PassionTutorialType type) : BadgeIcon(badge)
{
    public enum PassionTutorialType { Default, All, Help, Controller }

    public static PassionTutIcon On(XButton button, PassionTutorialType type, float scale = 1)
    {
        var badge = button.Node.Badge().Hidden();
        badge.Node.LocalScale *= scale;
        return button.Node.Attach(new PassionTutIcon(badge, type));
    }

    public void Init()
    {
        bool help = Prefs.GetInt(C.PlayerPrefKeys.HelpTutorial) == 0;
        bool controller = Prefs.GetInt(C.PlayerPrefKeys.ControllerTutorial) == 0;
        bool isUnseen = type switch
        {
            PassionTutorialType.All => help || controller,
            PassionTutorialType.Help => help,
            PassionTutorialType.Controller => controller,
            _ => false,
        };
        updateIcon(isUnseen ? Available : Nothing);
    }
}

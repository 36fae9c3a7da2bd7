/*
 * Holds what the overlay needs to teach each gesture. Init takes the text key and the picture from
 * the Lesson of the type, and showHand later takes the hand's clip and place from the same Lesson.
 */
using static Kestrovar.Gameplay.Components.SpecialAttackController.Type;
using static Kestrovar.Gameplay.Components.SpecialAttackOverlay.TutorialAnimName;

namespace Kestrovar.Gameplay.Components;

public sealed partial class SpecialAttackOverlay
{
    /// <summary>The clips of the hand.</summary>
    public enum TutorialAnimName
    {
        /// <summary>
        /// The names themselves are the clip names, since showHand passes ToString() to the
        /// skeleton; a renamed member asks for another clip.
        /// </summary>
        tutorial_firsttutorial,
        tutorial_swipe,
        tutorial_shake,
        tutorial_click,
        tutorial_flick,
        tutorial_circling,
    }

    /// <summary>How the gesture of one katana is taught.</summary>
    readonly record struct Lesson(string IntroKey, string Picture, TutorialAnimName Hand, Vector2 HandPlace)
    {
        static readonly Vector2 AboveTheRope = new(0, 500);

        /// <summary>
        /// KATANA_BASIC has no arm of its own and gets the last one, as would an undefined value.
        /// </summary>
        public static Lesson Of(SpecialAttackController.Type type) => type switch
        {
            KATANA_ADVANCED => new("katana_advanced_intro", "Ui/gesture_swipe", tutorial_swipe, AboveTheRope),
            LIGHTING_1 => new("katana_lighting_1_intro", "Ui/gesture_shake", tutorial_shake, new(0, -340)),
            LIGHTING_2 => new("katana_lighting_2_intro", "Ui/gesture_click", tutorial_click, AboveTheRope),
            WIND_1 => new("katana_wind_1_intro", "Ui/gesture_flick", tutorial_flick, AboveTheRope),
            WIND_2 => new("katana_wind_2_intro", "Ui/gesture_circle", tutorial_circling, Vector2.Zero),
            _ => new("katana_basic_intro", "Ui/gesture_swipe", tutorial_swipe, AboveTheRope),
        };
    }
}

/*
 * Hands the attack templates to the factory before the controller, which is built around that same
 * factory, and then builds the overlay on the canvas. Both properties are null until
 * BuildSpecialAttacks has run.
 */
namespace Kestrovar.Gameplay.Components;

// The katana's special attack, which only a real run has.
public sealed partial class Wiring
{
    public SpecialAttackController SpecialAttackController { get; private set; } = null!;
    public SpecialAttackOverlay SpecialAttackOverlay { get; private set; } = null!;

    public void BuildSpecialAttacks()
    {
        SpecialAttackFactory.Construct(AttackTemplates.For(this));
        SpecialAttackController = Field.Child("SpecialAttack")
            .Attach(new SpecialAttackController(BattleField, InputController, SpecialAttackFactory));
        SpecialAttackOverlay = SpecialAttackOverlayTemplate.Build(Field, Canvas);
    }
}

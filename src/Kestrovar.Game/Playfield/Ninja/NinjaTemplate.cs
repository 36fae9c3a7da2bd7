using Kestrovar.Gameplay.Controllers;
using Kestrovar.IoC.Factories;

namespace Kestrovar.Gameplay.Components;

/// <summary>Stands the ninja in the middle of the field. He is not seen until a run makes him appear.</summary>
static class NinjaTemplate
{
    // A little less than his picture, so that a loss is never a near miss.
    const float Radius = 0.5f;

    public static Gun Build(Node field, SpecialAttackFactory specialFactory)
    {
        var node = field.Child("Gun");
        node.Attach(new CircleShape(Radius) { IsTrigger = true, Layer = FieldLayers.Ninja, IgnoredLayers = ~FieldLayers.Block });

        var character = node.Child("Character");
        var rig = character.Attach(new Rig("Rigs/Ninja") { Enabled = false }.At(FieldDepth.Standing));
        character.Attach(new RendererOrder(rig));

        return node.Attach(new Gun
        {
            CharacterController = character.Attach(new AnimationCharacterController
            {
                SkeletonAnimation = rig,
                KatanaAnimation = character.Child("Katana").Attach(new Rig("Rigs/Katana") { Enabled = false }),
            }),
            BackthrowReceivedEffect = ItemTemplates.BackthrowReceived,
            SpecialFactory = specialFactory,
        });
    }
}

namespace Kestrovar.Gameplay.Components;

/// <summary>The field's physics layers, beside the default one.</summary>
public static class FieldLayers
{
    /// <summary>Blocks and every other battle object: the only layer that the aim line's rays see.</summary>
    public const ShapeLayers Block = (ShapeLayers)2;

    /// <summary>The ninja, whom shurikens pass through.</summary>
    public const ShapeLayers Ninja = (ShapeLayers)4;
}

namespace Kestrovar.Gameplay.Components;

/// <summary>Turns a <see cref="FieldDepth"/> into a renderer's layer and order.</summary>
public static class FieldDepths
{
    /// <param name="nudge">Orders renderers of one depth; keep it within 50 either way.</param>
    public static T At<T>(this T renderer, FieldDepth depth, int nudge = 0) where T : Renderer
    {
        renderer.Layer = depth switch
        {
            FieldDepth.Sand => SortingLayer.Background,
            < FieldDepth.Standing => SortingLayer.Ground,
            FieldDepth.Standing => SortingLayer.Default,
            _ => SortingLayer.Effects,
        };
        renderer.Order = nudge + (depth == FieldDepth.Standing ? OrderAtHeight(0) : 100 * (int)depth);
        return renderer;
    }

    /// <summary>The order of something that stands at a height of the field.</summary>
    public static int OrderAtHeight(float y) => 1000 - (int)(y * 100);
}

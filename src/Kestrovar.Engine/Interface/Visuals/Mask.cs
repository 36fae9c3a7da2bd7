namespace Kestrovar.Engine;

/// <summary>Clips its object and everything below it to the object's rectangle, for the eye and for the pointer alike.</summary>
public sealed class Mask : Component, IDrawModifier
{
    public DrawState Modify(DrawState state)
    {
        var rect = Node.Require<Rect>();
        var clip = state.Clip.Intersect(rect.WorldBox);
        bool isShut = rect.Width <= 0 || rect.Height <= 0 || clip.Width <= 0 || clip.Height <= 0;
        return new(isShut ? 0 : state.Opacity, clip);
    }
}

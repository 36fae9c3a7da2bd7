namespace Kestrovar.Engine;

/// <summary>The opacity and the clipping box (in world space) that apply to whatever is drawn next.</summary>
public readonly record struct DrawState(float Opacity, Box Clip)
{
    public static DrawState Plain => new(1, Screen.View);
}

namespace Kestrovar.Engine;

/// <summary>A component that advances with the tweens, after the frame's hooks and routines have had their say.</summary>
public interface IAnimated
{
    void Animate();
}

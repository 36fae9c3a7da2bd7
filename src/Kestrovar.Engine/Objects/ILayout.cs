namespace Kestrovar.Engine;

/// <summary>A component that arranges things last in a frame, once destroyed objects are gone.</summary>
public interface ILayout
{
    void Layout();
}

namespace Kestrovar.ZZ;

/// <summary>Something that is opened by the name of its scene.</summary>
public interface IController
{
    string SceneName();
}

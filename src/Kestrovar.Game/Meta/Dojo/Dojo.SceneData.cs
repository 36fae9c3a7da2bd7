namespace Kestrovar.Scenes;

public sealed partial class Dojo
{
    /// <summary>Carries only the opener's callbacks.</summary>
    public sealed class SceneData : ZZ.Data;
}

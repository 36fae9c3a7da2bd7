namespace Kestrovar.ZZ;

/// <summary>Hands the back key to the top screen, unless a shield is up.</summary>
public sealed class SceneManagerSupporter : Component
{
    protected override void Created() => Node.KeepAcrossLoads();

    protected override void Frame()
    {
        if (Input.BackWasPressed && !SceneManager.ActiveShield())
            SceneManager.Top()?.OnKeyBack();
    }
}

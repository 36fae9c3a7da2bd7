namespace Kestrovar.ZZ;

/// <summary>Unrolls a panel of fixed size from no height to its own.</summary>
public sealed class MorviSceneAnimation2 : PanelAnimation
{
    protected override void Created()
    {
        base.Created();
        HideAt(Shut);
    }
}

namespace Kestrovar.UI;

/// <summary>A rig in the interface, which loops the clip that it is told.</summary>
public sealed class XSkeletonGraphic(Rig rig) : Component
{
    public Rig Rig => rig;

    /// <summary>An empty name leaves the running clip alone.</summary>
    public string? AnimationName
    {
        set
        {
            if (!string.IsNullOrEmpty(value))
                rig.Play(value, loop: true);
        }
    }

    /// <summary>An empty path shows no rig.</summary>
    public string? AssetPath { set => rig.Load(value); }
}

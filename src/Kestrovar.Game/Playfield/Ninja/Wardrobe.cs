namespace Kestrovar;

/// <summary>Dresses a ninja's rig, on the field or in a menu.</summary>
public static class Wardrobe
{
    /// <summary>The equipped character and shuriken and, once earned, the sword that the katana's rig lends.</summary>
    public static void DressAsPlayer(this Rig ninja, Rig katana)
    {
        var profile = G.ProfileService;
        ninja.Skin = profile.GetCurrentCharacter().SkinName;
        ninja.ReplacePicture("shuriken", profile.GetCurrentShuriken().ImagePath);
        if (!profile.IsUnlockKatana)
            return;

        katana.Skin = profile.GetCurrentKatana().SkinName;
        ninja.Borrow(katana);
    }
}

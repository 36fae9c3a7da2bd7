using Kestrovar.Gameplay.Components;

namespace Kestrovar.Scenes;

public abstract partial class RunController
{
    /// <summary>He throws faster at once; his level tag follows when the upgrade has flown over to him.</summary>
    protected virtual void onUpgradeGun(UpgradeGun upgradeGun)
    {
        gun.AddFireRate(upgradeGun.Amount);
        aimSupport.UpdateLevel(gun.FireRate);

        var effect = upgradeGun.CreateActiveEffect();
        effect.JumpToTarget(gun.Node);
        effect.OnComplete = () =>
        {
            levelPanel.UpdateLevel(gun.Level);
            G.AudioPlayer.PlaySound(C.AudioIds.Sound.LevelUp);
        };
    }
}

namespace Kestrovar.Gameplay.Components;

/// <summary>One half of the vortex, which stays on the ninja and swells with every circle.</summary>
public abstract class Wind2Effect(Rig rig, WindArea? area) : WindEffect(rig, area)
{
    public void SetCircleFingerCount(int circleFingerCount) =>
        Node.LocalScale = new(1 + C.GameConfig.SASystemConfig.Wind2.SizeIncreasePercentPerCircleFinger * circleFingerCount);
}

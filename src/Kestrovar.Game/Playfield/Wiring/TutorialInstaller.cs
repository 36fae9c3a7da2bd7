using Kestrovar.Gameplay.Components;
using Kestrovar.IoC.Pooling;

namespace Kestrovar.IoC.Installers;

/// <summary>Puts the tutorial scene together: the common yard, without power-ups, chests or special attacks.</summary>
static class TutorialInstaller
{
    public static Wiring Install(Scene scene)
    {
        var wiring = PlayInstaller.Install(scene);
        var settings = new PoolSettings(InitialSize: 5, Doubles: true);
        wiring.CreateBlockPools(_ => settings);
        wiring.CreateEffectPools(settings);
        return wiring;
    }
}

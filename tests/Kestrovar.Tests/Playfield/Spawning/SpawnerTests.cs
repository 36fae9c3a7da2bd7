/*
 * Drives a bare spawner through waves, a freeze and a restart, and reads its rhythm from the waves
 * that OnCreated reports. The nested spawner has fixed delays and makes something on even turns
 * alone, so the expected names can be worked out by hand.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Tests;

/// <summary>The countdown that all spawners share.</summary>
public class SpawnerTests
{
    [Fact]
    public void WavesKeepTheirRhythmAndAFreezeOnlyPutsThemOff()
    {
        using var engine = Headless.StartEngine();
        var spawner = new Node("Spawner").Attach(new EverySecondWave());
        List<string> made = [];
        spawner.OnCreated += made.Add;
        engine.Pass(2);
        Assert.Empty(made);

        // The interval is no whole number of frames, so a dropped overshoot would cost a wave.
        spawner.Init();
        // Turn n is due at 0.1 + 0.105 * (n - 1) seconds, so turn 21 falls at 2.2 and ten turns up
        // to it are even.
        engine.Pass(2.2);
        Assert.Equal(10, made.Count);

        spawner.SetActive(false);
        engine.Pass(2);
        spawner.SetActive(true);
        // Turn 22 was due 0.105 s after turn 21, so these 0.2 s reach it if the freeze kept the
        // countdown.
        engine.Pass(0.2);
        Assert.Equal("wave 22", made[^1]);

        spawner.OnGameOver();
        engine.Pass(2);
        spawner.Init();
        engine.Pass(0.3);
        Assert.Equal(["wave 22", "wave 2"], made[10..]);
    }

    sealed class EverySecondWave : Spawner<string>
    {
        public void Init() => recalcValues();

        protected override string spawn2() => $"wave {_turnCount}";

        protected override float calcTimeDelayWhenInit() => 0.1f;

        protected override float getRatioSpawnPerTime() => _turnCount % 2 == 0 ? 1 : -1;

        protected override float calcTimeToNextWave() => 0.105f;
    }
}

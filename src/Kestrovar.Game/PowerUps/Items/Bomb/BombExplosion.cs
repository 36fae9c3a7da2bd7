/*
 * Runs one blast on two clocks, a one-second timer for the hit circle and the explosion clip for
 * the rest. Init resets the state and starts both, since a pooled object may carry values from an
 * earlier blast. Frame widens the circle and then switches it off, while kills arrive through
 * IWeapon. The end of the clip reports them and gives the object back.
 */
using System.Collections.Immutable;
using Kestrovar.Data;
using Kestrovar.Utils;
using Kestrovar.ZPool;

namespace Kestrovar.Gameplay.Components;

/// <summary>A bomb's blast: a circle that widens in steps, hits everything it reaches once, and counts its kills.</summary>
public sealed class BombExplosion(CircleShape circle, Rig rig) : Component, IPoolListener, IExplosion, IWeapon
{
    const float AutoHideInSeconds = 1;

    /// <summary>The shares of the full radius that the blast reaches, each for an equal time.</summary>
    static readonly ImmutableArray<float> Steps = [0.2f, 0.5f, 1, 1];

    float _remainInSeconds;
    float _size;
    bool _startExplode;

    public int enemyKilledByBoom { get; private set; }

    public WeaponKind Kind => WeaponKind.Bomb;

    public void Init(float radius, int damage)
    {
        Node.EnsureComponent<Damage>().Amount = damage;
        _size = radius;
        circle.Radius = radius * Steps[0];
        circle.Enabled = true;
        _remainInSeconds = AutoHideInSeconds;
        enemyKilledByBoom = 0;
        // Only the picture is scaled; the rig sits on a child node, so the circle's radius is not
        // multiplied too.
        rig.Node.LocalScale = new(radius * C.GameConfig.PowerUpConfig.Bomb.RendererSizeRatio);
        rig.Play(Bomb.AnimationName.Explosion, completed: onComplete);
        OnExplode();
    }

    public void CountEnemyKilledByBoom() => enemyKilledByBoom++;

    void IWeapon.OnBlockKilled() => CountEnemyKilledByBoom();

    public void OnExplode() => _startExplode = true;

    public void OnSpawn() { }

    /// <summary>
    /// Zero time left is what idles Frame after recycling, because _startExplode stays true.
    /// </summary>
    public void OnRecycle() => _remainInSeconds = 0;

    protected override void Frame()
    {
        if (!_startExplode || _remainInSeconds <= 0)
            return;

        _remainInSeconds -= Time.Delta;
        // Time passed picks a quarter: after 0.3 s, 0.3 * 4 = 1.2 gives step 1, half the radius.
        // At 1 s or later the step is 4 or more, past the table, and the circle goes off.
        int step = (int)((1 - _remainInSeconds / AutoHideInSeconds) * Steps.Length);
        if (step < Steps.Length)
            circle.Radius = _size * Steps[step];
        else
            circle.Enabled = false;
    }

    static void report(TargetType multiKill, int times) =>
        G.QuestService.Report(ActionType.Get, multiKill, ConditionType.Bomb, times);

    void onComplete(RigEntry _)
    {
        // Whole groups count, and one kill can serve in several: 5 kills report 2 doubles, 1
        // triple and 1 quadruple.
        if (enemyKilledByBoom >= 2)
        {
            report(TargetType.Doublekill, enemyKilledByBoom / 2);
            report(TargetType.Triplekill, enemyKilledByBoom / 3);
            report(TargetType.Quadrakill, enemyKilledByBoom / 4);
        }
        Assets.Destroy(Node);
    }
}

/*
 * Turns the death of a bomb into one or two blasts that run on their own. Init sets damage and hit
 * points, and FieldItem calls onDead once those are gone. The bomb itself stays until its last
 * clip ends.
 */
using Kestrovar.Data;
using Kestrovar.ZPool;

namespace Kestrovar.Gameplay.Components;

/// <summary>The item that acts by itself: shot down, it blows up the blocks around it.</summary>
public sealed class Bomb(Hittable parts, Gun gun, Template explosion) : PowerUp(parts, Type.BOMB), IBooster
{
    int _damage;

    public TargetType QuestTarget => TargetType.Bomb;

    public void Init(int damage, int health)
    {
        _damage = damage;
        initHealth(health);
        // Has to follow initHealth, which initialises the Destroyer; vanish lifts this hold when
        // the Disappear clip completes.
        Destroyer.DontDestroy();
        appear(AnimationName.Appear, AnimationName.Idle);
    }

    protected override void onDead()
    {
        HealthDisplay.ShowText(false);
        rig.Play(AnimationName.Disappear, completed: _ => vanish());

        createBombExplosion(Node.Position);
        // The second blast is the bomb's mirror image through the gun: gun at (0, 0), bomb at (3,
        // 4), blast at (-3, -4).
        if (gun.Wears(Outfit.Type.OUTFIT_8))
            createBombExplosion(2 * gun.Node.Position - Node.Position);

        BoosterQuests.Triggered(QuestTarget);
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.Bomb);
    }

    void createBombExplosion(Vector2 position)
    {
        // Hung on the bomb's parent, not the bomb, so the blast outlasts it.
        var blast = Assets.Clone(explosion, Node.Parent);
        blast.Position = position;
        blast.Require<BombExplosion>().Init(G.DataService.GetBombSize(), _damage);
    }

    public static class AnimationName
    {
        public const string Idle = "bomb_idle";
        public const string Appear = "bomb_appear";
        public const string Disappear = "bomb_disappear";
        public const string Explosion = "bomb_explosion";
    }
}

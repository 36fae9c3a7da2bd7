namespace Kestrovar.Gameplay.Components;

public partial class Effect
{
    /// <summary>The kinds of effect; each that is spawned has a pool of its own.</summary>
    public enum Type
    {
        NONE = 0,
        FREEZE_EXPLOSION = 1,
        FREEZE_HIT = 2,
        FIRE_ACTIVE = 3,
        LEVEL_UP_ACTIVE = 4,
        FIRE_HIT = 5,
        BOME_EXPLOSION = 6,
        BLOCK_DESTROY_SALMON = 7,
        BLOCK_DESTROY_RICEBALL = 8,
        BLOCK_DESTROY_SAKURA = 9,
        ENERGY = 10,
        COLLECT_COIN = 11,
        BACKTHROW_EXPLOSION = 12,
        BACKTHROW_RECEIVED_EFFECT = 13,
        GUMMY_BEAR_ACTIVE = 14,
        BLOCK_DESTROY_EGG = 15,
        BLOCK_DESTROY_MOCHI = 16,
        BLOCK_DESTROY_KAKIGORI = 17,
        BLOCK_COIN = 18,
        DANGER_ALERT = 19,
        THUNDER_TOP = 20,
        THUNDER_BOT = 21,
        THUNDER_HIT = 22,
        WIND1_TOP = 23,
        WIND1_BOT = 24,
        WIND2_TOP = 25,
        WIND2_BOT = 26,
        SPLASH_SWORD = 27,
        STATUE_TOP = 28,
        STATUE_BOT = 29,
        STATUE_HIT = 30,
    }

    /// <summary>Tells the coins that a special attack puts on blocks from those that stay.</summary>
    public enum Kind
    {
        NORMAL = 0,
        SPECIAL_ATTACK = 1,
    }
}

namespace Kestrovar.Profile;

/// <summary>A run in progress. The names and the order of all the fields in it are the file format.</summary>
public sealed class GameData
{
    /// <summary>The turn count of the block spawners.</summary>
    public int LevelSpawnBlock;

    /// <summary>The run still has its one more chance.</summary>
    public bool CanDoOMC;

    /// <summary>There is a run to resume; without it the other fields are leftovers.</summary>
    public bool HasSaved;

    public bool IsBreakBestScore;
    public int Score;
    public float Energy;
    public int GameState;
    public PowerUpSpawner PowerUpSpanwer = new();
    public UpgradeGunSpawner UpgradeGunSpanwer = new();
    public List<Ball> Balls = [];
    public Gun GunData = new();

    /// <summary>The tutorial is handing its run over to the gameplay screen.</summary>
    public bool IsFromTutorial;

    public List<Block> Blocks = [];
    public List<ProgressQuest>? ProgressOneGameQuest = [];
    public int IndexCurrentReward;

    public sealed class Gun
    {
        public float FireRate;
        public int Level;
    }

    public sealed class Ball
    {
        public SerializableVector3 Position;
        public SerializableVector2 Director;
    }

    public sealed class PowerUpSpawner
    {
        public float CoolDownInSeconds;
        public int CurrentCounter;
        public List<PowerUp> ActivePowerUpItems = [];
    }

    public sealed class PowerUp
    {
        public int Type;
        public SerializableVector3 Position;
        public int Health;
    }

    public sealed class UpgradeGunSpawner
    {
        public float CoolDownInSeconds;
        public int N;
        public List<UpgradeGun> ActiveUpgradeGun = [];
    }

    public sealed class UpgradeGun
    {
        public SerializableVector3 Position;
        public int Health;
        public float Amount;
    }

    /// <summary>A block on the field; of the four kind records it has only the one of its own kind.</summary>
    public sealed class Block
    {
        public Gameplay.Components.Block.Type Type;
        public int Health;
        public int Score;
        public int WaveId;
        public SerializableVector3 Target;
        public SerializableVector3 Position;
        public bool HasCoin;
        public BlockAbsorb? AbsorbData;
        public BlockInvisible? InvisibleData;
        public BlockSplit? SplitData;
        public BlockTeleport? TeleportData;
    }

    public sealed class BlockAbsorb
    {
        public int TrappedShuriken;
        public float Damage;
        public float Speed;
    }

    public sealed class BlockInvisible
    {
        public float InvisibleInSeconds;
        public float ActiveAfterSeconds;
        public bool HasInvisible;
    }

    public sealed class BlockSplit
    {
        public SerializableVector3 StartPosition;
        public bool HasSplit;
    }

    public sealed class BlockTeleport
    {
        public SerializableVector3 StartPosition;
        public bool HasTeleport;
    }

    public sealed class ProgressQuest
    {
        public string? ID;
        public int score;
    }
}

using Kestrovar.Gameplay.Components;

namespace Kestrovar.Tests;

/// <summary>A real run in which nothing spawns and the ninja holds his throws, so that a test sets every piece itself.</summary>
public abstract class QuietField : IDisposable
{
    protected QuietField(Player? player = null)
    {
        Game = GameDriver.StartRun(player, spawners: false);
        Field = Game.Field;
        Field.Gun.SetEnable(false);
    }

    protected GameDriver Game { get; }
    protected Wiring Field { get; }
    protected List<Block> Blocks => Field.BattleField.GetAllBlocks();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Throws a shuriken up at a block from close below it, and lets it arrive.</summary>
    protected void Hit(Block block, int damage)
    {
        Game.Step();
        var ball = Field.CreateBall();
        ball.Init(speed: 20, damage, rotateSpeed: 0, gun: null);
        ball.Node.Position = block.Node.Position - new Vector2(0, 1.4f);
        ball.Shoot(Vector2.UnitY);
        Game.Step(4);
        ball.Destroy();
    }

    protected void Kill(Block block) => Hit(block, block.Health.Current);

    /// <summary>A patch that hurts on contact, and again every <paramref name="frequency"/> seconds.</summary>
    protected Node Burn(Vector2 position, int amount, float frequency, WeaponKind kind = WeaponKind.FireBreath)
    {
        var patch = Field.Field.Child("Patch", position.X, position.Y);
        patch.Attach(new CircleShape(0.3f) { IsTrigger = true });
        patch.Attach(new Damage { Amount = amount, DamageType = Damage.Type.Continuous, Frequency = frequency });
        patch.Attach(new Weapon(kind));
        return patch;
    }

    protected bool Moves(Block block)
    {
        var before = block.Node.Position;
        Game.Step(3);
        return block.Node.Position != before;
    }

    sealed class Weapon(WeaponKind kind) : Component, IWeapon
    {
        public WeaponKind Kind => kind;
    }
}

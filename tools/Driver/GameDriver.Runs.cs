using Kestrovar.Entrances;
using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes;
using Kestrovar.ZZ;

namespace Kestrovar.Driver;

// Going straight into a run, and setting the field up by hand.
public partial class GameDriver
{
    /// <summary>The components of the run or the tutorial that is open.</summary>
    public Wiring Field => The<RunController>().Wiring;

    /// <summary>A run that has just started, by default of <see cref="Player.Regular"/>.</summary>
    /// <param name="spawners">False leaves the field empty but for what the caller puts on it.</param>
    public static GameDriver StartRun(Player? player = null, bool spawners = true)
    {
        var game = StartGame(player ?? Player.Regular);
        game.OpenRun(spawners);
        return game;
    }

    /// <summary>Opens the gameplay screen from anywhere, the title included, and waits until its run starts.</summary>
    public GameplayController OpenRun(bool spawners = true)
    {
        Until(() => All<DebugBuild>().All(title => title.IsGameReady));
        foreach (var title in All<DebugBuild>())
            title.StopRoutines();

        GameplayController? run = null;
        SceneManager.Scene(C.Scenes.Gameplay, clearAll: true, new() { OnShown = screen => run = (GameplayController)screen });
        Until(() => run is not null);
        if (!spawners)
            HoldSpawners();
        return run!;
    }

    /// <summary>Nothing more appears by itself, even where the run would switch its spawners on again.</summary>
    public void HoldSpawners()
    {
        foreach (var spawner in All<Component>().Where(component => IsSpawner(component.GetType())))
            spawner.Enabled = false;

        static bool IsSpawner(Type? type) => type is not null
            && ((type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Spawner<>)) || IsSpawner(type.BaseType));
    }

    /// <summary>Puts a block on the field, where it stands still unless it is to walk at the ninja.</summary>
    public Block PlaceBlock(Vector2 position, int health = 10, Block.Type type = Block.Type.Sushi, bool walks = false) =>
        PlaceBlock(Field, position, health, type, walks);

    /// <summary>For a caller that has the field at hand: finding it means searching every object.</summary>
    public static Block PlaceBlock(Wiring field, Vector2 position, int health, Block.Type type, bool walks)
    {
        var block = field.PoolOf(type).Spawn();
        block.Node.Position = position;
        block.init(field.Gun.Node.Position, health, C.GameConfig.BlockConfig.BlockScore);
        field.BattleField.Add(block);
        if (!walks)
            block.SetActive(false, ActivePriority.Force);
        return block;
    }

    /// <summary>Stands one block of each kind in a ring round the ninja.</summary>
    public void PlaceEveryKind()
    {
        foreach (var (i, type) in Enum.GetValues<Block.Type>().Index())
            PlaceBlock(Vectors.FromAngle(33 * i + 25) * new Vector2(5.2f, 7.5f), health: 30 + 3 * i, type);
    }

    /// <summary>Puts a weak block worth some points below the ninja, who must be aiming down, and lets him kill it.</summary>
    public void Earn(int points)
    {
        var block = PlaceBlock(new(0, -2));
        block.init(block.Target, health: 1, points);
        Until(() => block.Health.IsDead);
    }

    /// <summary>How many effects of a kind are on the field.</summary>
    public int LiveEffects(Effect.Type type) => Field.EffectSpawner.Live.Count(effect => effect.EffectType == type);

    /// <summary>Moves the mouse, with no button held, so that the ninja throws at a point.</summary>
    public void AimAt(Vector2 point)
    {
        if (Screen.FromWorld(point) == Input.Pointer)
            Point(point * 0.9f);
        Point(point);
    }
}

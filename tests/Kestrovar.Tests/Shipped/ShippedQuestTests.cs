/*
 * Turns each quest ID of the three quest tables into a test case, starts a run with that quest and
 * no spawners, and repeats a fitting action until the stored progress reaches the first target.
 * `Attempt` picks the action from the quest's action, target and condition. The helpers below it
 * put blocks and items on the field through the driver and shoot, blast or cut them. Two places
 * are used throughout: `Spot` for what is to be hit, and its mirror image `-Spot` for items that
 * are set off.
 */
using System.Text.Json.Nodes;
using Kestrovar.Data;
using Kestrovar.Gameplay.Components;
using Item = Kestrovar.Gameplay.Components.PowerUp.Type;

namespace Kestrovar.Tests;

/// <summary>Plays every quest of the tables to its end in a real run, on a field that is set up by hand.</summary>
public sealed class ShippedQuestTests : IDisposable
{
    /// <summary>
    /// Ends the loop for a quest that makes no progress, so that it fails on the assertion instead
    /// of running forever.
    /// </summary>
    const int MostAttempts = 80;

    // Outside the rope circle, so that no special attack interrupts the throwing.
    static readonly Vector2 Spot = new(0, -5);

    GameDriver _game = null!;

    public static TheoryData<string> Quests =>
    [
        .. new[] { C.ResourcePaths.QuestEasy, C.ResourcePaths.QuestMedium, C.ResourcePaths.QuestHard }
            .Select(table => File.ReadAllText(Path.Combine(ResourceFolder.Shipped.Root, $"{table}.json")))
            .SelectMany(text => JsonNode.Parse(text)!["list"]!.AsArray(), (_, quest) => (string)quest!["ID"]!),
    ];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Quests))]
    public void AQuestCanBeCompleted(string id)
    {
        _game = GameDriver.StartRun(Player.Regular.WithQuest(id), spawners: false);
        var quest = G.QuestService.GetQuestDataByID(id)!;
        // Only the first level's target is played for.
        int target = quest.TargetScore[0];

        // What adds up over many runs needs only its last step shown.
        if (quest.QuestType == QuestType.MultiGame)
            G.ProfileService.UpdateQuestProgress(id, target - 1);
        _game.Settle();
        for (int attempt = 0; attempt < MostAttempts && G.ProfileService.GetProgressScoreByID(id) < target; attempt++)
            Attempt(quest);

        Assert.InRange(G.ProfileService.GetProgressScoreByID(id), target, int.MaxValue);
    }

    void Attempt(QuestData quest)
    {
        // The first case that fits wins, so narrow cases must stand above wide ones. A special
        // attack as target, for example, would otherwise fall to the cases with `var item`, where
        // `ItemOf` would turn it into a freezing wind.
        switch (quest.ActionType, quest.TargetType, quest.ConditionType)
        {
            case (ActionType.Survive, _, _):
                _game.Pass(quest.TargetScore[0]);
                break;
            case (ActionType.Complete, _, _):
                _game.GiveIn();
                _game.Until(() => G.ProfileService.PlayTimes > 0);
                break;
            case (ActionType.Collect, _, _):
                _game.ShootDown(_game.LureChest());
                break;
            case (ActionType.Trigger, TargetType.SpecicalAttack, _):
                // The attack itself is what counts here, so nothing is put in its way.
                Cut(() => { });
                break;
            case (ActionType.Trigger, var item, ConditionType.Katana):
                // The item is placed from within the attack, so that the swipe sets it off and not
                // an ordinary throw.
                Cut(() => _game.PlaceItem(ItemOf(item), Spot));
                break;
            case (ActionType.Trigger, var item, _):
                SetOff(ItemOf(item));
                break;
            case (ActionType.Get, _, _):
                Blast(TargetType.AllEnemy);
                break;
            case (ActionType.Freeze, var enemy, _):
                // The enemy has to stand on the field before the wind is set off, or there would
                // be nothing to freeze.
                Place(enemy);
                SetOff(Item.FREEZE_WIND);
                break;
            case (ActionType.Destroy, var enemy, ConditionType.Katana):
                Cut(() => Place(enemy));
                break;
            case (ActionType.Destroy, var enemy, ConditionType.Bomb or ConditionType.Booster):
                Blast(enemy);
                break;
            case (ActionType.Destroy, var enemy, ConditionType.FireBreath or ConditionType.DoubleThrow):
                // The booster is set off first, so that the enemy is shot while it lasts. The
                // enemy stands nearer than usual, at (0, -3.5).
                SetOff(quest.ConditionType == ConditionType.FireBreath ? Item.FIRE_BREATH : Item.DOUBLE_THROW);
                _game.ShootDown(Place(enemy, Spot * 0.7f));
                break;
            case (ActionType.Destroy, TargetType.FreezedEnemy, _):
                // The walker is placed first, then frozen, and only then shot, since a kill before
                // the wind would not be one of a frozen enemy.
                var walker = _game.PlaceBlock(Spot, health: 1, walks: true);
                SetOff(Item.FREEZE_WIND);
                _game.ShootDown(walker);
                break;
            case (ActionType.Destroy, TargetType.DangerEnemy or TargetType.EnergyEnemy, _):
                _game.ShootDown(Place(TargetType.AllEnemy, new(2.5f, 0)));
                break;
            default:
                _game.ShootDown(Place(quest.TargetType));
                break;
        }
    }

    /// <summary>
    /// Targets without an arm of their own fall back to the freezing wind, so a new kind of item
    /// needs its own line here.
    /// </summary>
    static Item ItemOf(TargetType target) => target switch
    {
        TargetType.Levelup => Item.LEVEL_UP,
        TargetType.Bomb => Item.BOMB,
        TargetType.DoubleThrow => Item.DOUBLE_THROW,
        TargetType.FireBreath => Item.FIRE_BREATH,
        _ => Item.FREEZE_WIND,
    };

    /// <summary>
    /// Apart from the triangle, a target is matched to the block type of the same name. Targets
    /// that name no block type become `Sushi`.
    /// </summary>
    static Block.Type KindOf(TargetType enemy) => enemy switch
    {
        TargetType.TriangleEnemy => Block.Type.RiceBall_1,
        _ => Enum.TryParse($"{enemy}", out Block.Type sameName) ? sameName : Block.Type.Sushi,
    };

    Block Place(TargetType enemy, Vector2? position = null) => _game.PlaceBlock(position ?? Spot, health: 1, KindOf(enemy));

    void SetOff(Item kind)
    {
        // With `Spot` at (0, -5) the item lies at (0, 5), away from the enemies that `Place` puts
        // on the spot by default.
        _game.ShootDown(_game.PlaceItem(kind, -Spot));
        _game.Pass(0.1);
    }

    void Blast(TargetType enemy)
    {
        // Too tough for a stray shuriken to get there first.
        foreach (int angle in (int[])[0, 60, 120, 180])
            _game.PlaceBlock(-Spot + Vectors.FromAngle(angle) * 2, health: 100, KindOf(enemy));
        SetOff(Item.BOMB);
        _game.Pass(2);
    }

    /// <summary>A whole special attack, with one swipe across what is put on the spot.</summary>
    void Cut(Action place)
    {
        // Aims away from the spot while the attack is made ready. The target is placed only after
        // that, so that no throw reaches it before the swipe.
        _game.AimAt(-Spot);
        _game.Pass(2);
        _game.ReadyAttack();
        place();
        _game.Step(2);
        // Runs level through the spot, from (-6, -5) to (6, -5).
        _game.Swipe(Spot with { X = -6 }, Spot with { X = 6 });
        // Waits for the attack to end, so that the next attempt starts from ordinary play.
        _game.Until(() => !_game.Field.SpecialAttackController.ReadyToAttack);
    }
}

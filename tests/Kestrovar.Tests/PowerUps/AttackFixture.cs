/*
 * Sets up and drives runs in which a katana attack can be prepared, begun and ended on demand. A
 * test first calls Start or StartReady, which creates the driver that the other helpers work
 * through and that Dispose closes. Damage, coins and quest scores are read from the game's
 * services at each use, so they can be compared before and after an act.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Tests;

/// <summary>A run with one katana on an empty field, for a player whose quests count attacks and katana kills.</summary>
public abstract class AttackFixture : IDisposable
{
    const string AttackQuest = "Easy08";
    const string KillQuest = "Medium02";

    protected static readonly Player Questing = Player.Regular.WithQuest(AttackQuest, level: 4).WithQuest(KillQuest);

    protected GameDriver Game { get; private set; } = null!;
    protected Wiring Field => Game.Field;
    protected bool IsReady => Field.SpecialAttackController.ReadyToAttack;

    protected static int Blow => (int)G.DataService.GetKatanaDamage();
    protected static int Coins => G.ProfileService.Coin;
    protected static int AttacksCounted => G.ProfileService.GetProgressScoreByID(AttackQuest);
    protected static int KatanaKills => G.ProfileService.GetProgressScoreByID(KillQuest);

    public void Dispose() => Game.Dispose();

    protected void Start(string katana, Player? player = null) => Game = GameDriver.StartRunWith(katana, player ?? Questing);

    protected void StartReady(string katana)
    {
        Start(katana);
        Game.ReadyAttack();
    }

    protected Block Walker(float x, float y, int health = 1000) => Game.PlaceBlock(new(x, y), health, walks: true);

    /// <summary>
    /// Three katanas have gestures of their own: a key press, a click or a drawn circle. Other ids,
    /// such as ktn001, fall through to a swipe.
    /// </summary>
    protected void Gesture(string katana)
    {
        switch (katana)
        {
            case "ktn003": Game.Hit(Key.Space, frames: 5); break;
            case "ktn004": Game.Click(new Vector2(3, 5)); break;
            case "ktn006": Game.DrawCircles(laps: 1); break;
            default: Game.Swipe(new(-3, 5), new(3, 6)); break;
        }
    }

    protected void EndTurn()
    {
        Field.EnergyBar.LoadData(0);
        Game.Step();
    }

    /// <summary>Takes a block off the field and brings its object back as another, which stands frozen.</summary>
    protected Block Reuse(Block block)
    {
        block.Destroyer.DoDestroy();
        // The frames let the destroyed block become free for reuse. Assert.Same then proves that
        // Walker got that very object, without which a caller would test nothing about reuse.
        Game.Step(3);
        var next = Walker(-5, -9);
        Assert.Same(block, next);
        next.SetActive(false, ActivePriority.Freeze);
        return next;
    }

    protected static int Lost(Block block) => block.Health.Max - block.Health.Current;
}

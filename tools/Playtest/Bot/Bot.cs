using Kestrovar.Gameplay.Components;

namespace Kestrovar.Playtest;

/// <summary>Plays the run that has just started as a person would: it looks, takes a moment, and moves the mouse.</summary>
sealed class Bot(GameDriver game, int seed)
{
    const float ReactionSeconds = 0.25f;
    const float AimErrorDegrees = 3;
    const int LongestRunMinutes = 40;
    const float SwipeReach = 3;

    /// <summary>Where the pointer goes: on the screen, and clear of the top bar's buttons.</summary>
    static readonly Vector2 Reach = new(6.5f, 9);

    readonly Wiring _field = game.Field;
    readonly Lookout _lookout = new(game.Field, ReactionSeconds);

    // Not the game's generator, whose draws must not depend on how often the bot aims.
    readonly Random _hand = new(seed);

    /// <summary>Plays until a block reaches the ninja, declines the second chance and waits for the game-over popup.</summary>
    public RunResult PlayRun()
    {
        long start = game.FrameCount;
        while (!_field.Gun.IsDead)
        {
            if (Seconds() > LongestRunMinutes * 60)
                throw new InvalidOperationException($"The run has not ended after {LongestRunMinutes} minutes.");

            var action = Decide(_lookout.Glance());
            game.Pass(ReactionSeconds);
            if (!_field.Gun.IsDead)
                action?.Invoke();
        }

        double lasted = Math.Round(Seconds(), 1);
        game.Click(game.AwaitOffer().CloseBtn);
        var result = new RunResult(_field.Score.Current, lasted, _field.Coin.Current);
        game.AwaitGameOver();
        return result;

        double Seconds() => (game.FrameCount - start) / (double)Time.FramesPerSecond;
    }

    Action? Decide(Sighting? target)
    {
        string katana = G.ProfileService.GetCurrentKatana().Id;
        if (_field.SpecialAttackController.ReadyToAttack)
            return () => Strike(katana, Astray(target?.Place ?? Vector2.UnitY * SwipeReach));

        bool isFull = _field.EnergyBar.Current >= C.GameConfig.SASystemConfig.MaxEnergy;
        if (isFull && katana == "ktn002")
            return () => game.DoubleClick(Screen.ToWorld(Input.Pointer));
        if (isFull && _field.SpecialAttackOverlay.Node.AllBelow<Button>().FirstOrDefault(ok => game.CanClick(ok.Node)) is { } ok)
            return () => game.Click(ok);

        return target is { } seen ? () => game.AimAt(Astray(seen.Lead).Normalized() * Reach.X) : null;
    }

    void Strike(string katana, Vector2 target)
    {
        var across = target.Normalized().Rotated(90) * SwipeReach;
        switch (katana)
        {
            case "ktn003": game.Hit(Key.Space, frames: Time.FramesPerSecond / 2); break;
            case "ktn004": game.Click(WithinReach(target)); break;
            case "ktn005": game.Drag(Vector2.Zero, target.Normalized() * SwipeReach, frames: 15); break;
            case "ktn006": game.DrawCircles(laps: 1); break;
            default: game.Swipe(WithinReach(target - across), WithinReach(target + across)); break;
        }
    }

    Vector2 Astray(Vector2 point) => point.Rotated((2 * _hand.NextSingle() - 1) * AimErrorDegrees);

    static Vector2 WithinReach(Vector2 point) => Vector2.Clamp(point, -Reach, Reach);
}

using Kestrovar.Data;
using Kestrovar.Gameplay.Components;
using Kestrovar.Utils;
using Kestrovar.ZPool;

namespace Kestrovar.Scenes;

public abstract partial class RunController
{
    readonly List<Ball> _balls = [];
    Template ballTemplate = null!;
    Action<Ball>? _forgetBall;

    /// <summary>The shurikens that the ninja has thrown and that are still in flight, each once.</summary>
    public IReadOnlyList<Ball> Balls => _balls;

    /// <summary>The equipped shuriken, from the first start on.</summary>
    protected Shuriken currentShurikenData { get; private set; } = null!;

    protected Vector2 currentDirection { get; private set; }

    protected virtual void joystickChangeDirection(Vector2 newDirection)
    {
        currentDirection = newDirection;
        float angle = MathHelper.AngleTo(Vector2.UnitX, newDirection);
        gun.SetRotate(angle);
        aimSupport.SetRotate(angle);
        aimSupport.SetDirection(newDirection);
    }

    /// <summary>Where the next throw goes.</summary>
    protected virtual Vector2 calcDirection() => currentDirection;

    /// <summary>A shuriken of the equipped kind in the ninja's hand, not yet thrown.</summary>
    protected Ball createBall()
    {
        var ball = Assets.Clone(ballTemplate, Wiring.BallStartPosition).Require<Ball>();
        _balls.Add(ball);
        ball.OnFlightEnded = _forgetBall ??= landed => _balls.Remove(landed);
        var shuriken = currentShurikenData;
        ball.Init(shuriken.Speed, MathHelper.RoundToInt(shuriken.Damage), shuriken.RotateSpeed, gun);
        ball.Node.Position = Wiring.BallStartPosition.Position;
        return ball;
    }

    protected void removeAllBalls()
    {
        while (_balls.Count > 0)
            _balls[^1].Destroy();
    }

    void shoot() => createBall().Shoot(calcDirection());

    void takeUpShuriken()
    {
        currentShurikenData = G.ProfileService.GetCurrentShuriken();
        ballTemplate = findCurrentBall(currentShurikenData);
        Wiring.CreateBall = createBall;
        currentDirection = Vectors.FromAngle(InitAngle);
        aimSupport.BallRadius = ShurikenTemplates.RadiusOf(currentShurikenData);
    }

    static Template findCurrentBall(Shuriken shuriken) => ShurikenTemplates.For(shuriken.Id);
}

using Kestrovar.Gameplay.Components;
using Kestrovar.Utils;
using Kestrovar.ZPool;

namespace Kestrovar.Driver;

/// <summary>Holds a run at so many walking blocks and so many shurikens, replacing what dies or flies off.</summary>
public sealed class Crowd(GameDriver game, int blocks, int shurikens)
{
    /// <summary>Under a hail of 200 shurikens a few blocks die every second, as late in a real run.</summary>
    const int MostHealth = 1200;

    /// <summary>A gummy bear swallows a shuriken with every hit and lets them all out as it dies: with more health it
    /// would hold hundreds, and release them far over the number that the crowd is held at.</summary>
    const int MostHealthOfGummyBear = 20;

    /// <summary>A block that comes this near is taken away before it can end the run.</summary>
    const float SafeDistance = 2.2f;

    readonly Wiring _field = game.Field;
    readonly Block.Type[] _kinds = [.. game.Field.BlockPools.Select(pool => pool.Type)];

    /// <summary>The special attack stands ready from the first frame, so that its coming is not among the frames timed.</summary>
    public void FillEnergy() => _field.EnergyBar.LoadData(float.MaxValue);

    public void TopUp()
    {
        // The run goes on under the notice of a completed quest.
        if (Time.Scale == 0 || game.TopScreen is not (C.Scenes.Gameplay or C.Scenes.NoticeCompleteQuest))
            throw new InvalidOperationException($"The run has stopped under \"{game.TopScreen}\", so there is nothing to time.");

        foreach (var block in _field.BattleField.GetAllBlocks())
        {
            if (block.Node.Position.Length() < SafeDistance)
                block.Destroyer.DoDestroy();
            // So many cannot stand apart, and would melt into a few at once; the halves of a split block neither.
            block.CanMerged = false;
        }
        for (int count = _field.BattleField.GetAllBlocks().Count; count < blocks; count++)
            AddBlock();
        for (int count = _field.BallStartPosition.Children.Count(IsShuriken); count < shurikens; count++)
            AddShuriken();
    }

    static bool IsShuriken(Node node) => node.Get<Ball>() is { IsLive: true };

    static Vector2 Anywhere()
    {
        var point = new Vector2(XRandom.Range(-0.5f, 0.5f), XRandom.Range(-0.5f, 0.5f)) * Screen.View.Size;
        return point.Length() > 2 * SafeDistance ? point : Anywhere();
    }

    void AddBlock()
    {
        var kind = RandomHelper.Choice(_kinds);
        int health = XRandom.Range(1, kind == Block.Type.Absorb ? MostHealthOfGummyBear : MostHealth);
        GameDriver.PlaceBlock(_field, Anywhere(), health, kind, walks: true).CanMerged = false;
    }

    void AddShuriken()
    {
        var kind = G.ProfileService.GetCurrentShuriken();
        var ball = Assets.Clone(ShurikenTemplates.For(kind.Id), _field.BallStartPosition).Require<Ball>();
        ball.Init(kind.Speed, MathHelper.RoundToInt(kind.Damage), kind.RotateSpeed, _field.Gun);
        ball.Node.Position = Anywhere();
        ball.Shoot(Vectors.FromAngle(XRandom.Range(0f, 360f)));
    }
}

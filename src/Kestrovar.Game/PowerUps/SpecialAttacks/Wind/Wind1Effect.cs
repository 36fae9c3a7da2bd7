using static Kestrovar.C.GameConfig.SASystemConfig;

namespace Kestrovar.Gameplay.Components;

/// <summary>One half of a tornado: it waits, then flies straight on and dies down at the edge of the screen.</summary>
public abstract class Wind1Effect(Rig rig, WindArea? area) : WindEffect(rig, area)
{
    static readonly Box Sky =
        Box.Around(Vector2.Zero, (Screen.Size - new Vector2(2 * Wind1.PaddingOffset)) / Screen.PixelsPerUnit);

    Vector2 _vectorVelocity;

    public override void Init()
    {
        base.Init();
        _vectorVelocity = Vector2.Zero;
    }

    public void Move(Vector2 direction) => _vectorVelocity = direction.Normalized() * Wind1.Velocity;

    protected override void Frame() => move();

    void move()
    {
        if (!Sky.Contains(Node.Position))
            DoDestroy();
        else if (!HasCompleted)
            Node.Position += _vectorVelocity * Time.Delta;
    }
}

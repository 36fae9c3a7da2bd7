namespace Kestrovar.Gameplay.Components;

/// <summary>A dropped coin: it bounces on the sand, then flies to the coin counter.</summary>
public sealed class CoinCollectEffect(Rig rig, Streak trail, BezierJump bezierJump) : Effect
{
    const float Speed = 15;
    const float SecondsToGround = 0.5f;
    const float ArcShare = 0.35f;

    // A crowded field drops coins all the time, so the fall is timed without a routine of its own.
    float _secondsToGround;

    /// <summary>Raised on landing. Listeners are dropped when the coin ends, whether it landed or was cleared away.</summary>
    public event Action<CoinCollectEffect>? OnComplete;

    /// <summary>How many coins this one stands for.</summary>
    public int Coin { get; set; } = 1;

    public Vector2 Goal { get; set; }

    // Made once, for the coin comes back from its pool again and again.
    Action LandingHandler => field ??= land;
    Action<RigEntry> TakeOffHandler => field ??= takeOff;

    public override void Init()
    {
        bezierJump.Init(Speed);
        bezierJump.OnComplete += LandingHandler;
        Coin = 1;
        trail.Enabled = false;
        rig.Play(AnimationName.Falling);
        rig.Queue(AnimationName.Idle);
        rig.Queue(AnimationName.ReadyToFly, completed: TakeOffHandler);
        _secondsToGround = SecondsToGround;
    }

    protected override void Frame()
    {
        if (_secondsToGround > 0 && (_secondsToGround -= Time.Delta) <= 0)
            G.AudioPlayer.PlaySound(C.AudioIds.Sound.CoinDrop4);
    }

    protected override void DestroyEffect()
    {
        OnComplete = null;
        bezierJump.OnComplete -= LandingHandler;
        trail.Enabled = false;
        base.DestroyEffect();
    }

    void takeOff(RigEntry _)
    {
        rig.Play(AnimationName.Fly, loop: true);
        trail.Enabled = true;
        bezierJump.Jump(Arc.Lobbed(Node.Position, Goal, ArcShare, lift: 1));
    }

    void land()
    {
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.CoinCollect);
        OnComplete?.Invoke(this);
        DestroyEffect();
    }

    public static class AnimationName
    {
        public const string Falling = "goldnotice_falling";
        public const string Fly = "goldnotice_fly";
        public const string Idle = "goldnotice_groundidle";
        public const string ReadyToFly = "goldnotice_readytofly";
    }
}

using Kestrovar.ZPool;

namespace Kestrovar.UI;

/// <summary>A fountain of coins, each of which hovers for half the flight time and then darts to a target.</summary>
/// <remarks>It belongs under a canvas, and runs on while the game is paused.</remarks>
public sealed class CollectCoinEffect(Emitter particleSystem) : Component, IPoolListener
{
    const float MIN_DISTANCE_IN_3D_WORLD = 0.5f;
    const float ForcedSeconds = 1.5f;
    const int CoinsInAPrize = 50;

    /// <summary>Pixels across the patch in which a handful of coins appears.</summary>
    const float SmallestPatch = 22;

    /// <summary>At 4 a coin would need all the rest of its life to arrive.</summary>
    const float speed = 16;

    Vector2 targetPosition;
    Action? onCompleteCB;
    float velocity;
    float minDistance;
    float _playingTime;
    float _transitionTime;
    bool _forceDestroy;

    public static Template Template { get; } = new("CollectCoinEffect", node =>
    {
        node.Attach(new Poolable());
        node.Attach(new CollectCoinEffect(node.Child("Coins").Attach(new Emitter
        {
            Picture = Resources.Picture("Ui/coin"),
            Unscaled = true,
            PlaysWhenActivated = false,
            Speed = (120, 480),
            Drag = 3,
            Size = (0.6f, 0.85f),
            Rotation = (0, 360),
            Spin = (-160, 160),
            FadeIn = 0.03f,
        })));
    });

    /// <summary>The flight of a prize between two points of the world: fifty coins, and their jingle.</summary>
    public static CollectCoinEffect Launch(Node root, Vector2 from, Vector2 to, float seconds, Action? callback = null)
    {
        var effect = Assets.Clone(Template, root).Require<CollectCoinEffect>();
        effect.Node.LocalScale = Vector2.One;
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.CoinDrop1);
        effect.StartAnim(CoinsInAPrize, from, to, seconds, callback, forceDestroy: false);
        return effect;
    }

    public void StartAnim(int amount, Vector2 startPos, Vector2 endPos, float transitionTime, Action? callback, bool forceDestroy)
    {
        Node.Position = startPos;
        targetPosition = endPos;
        onCompleteCB = callback;
        _playingTime = 0;
        _transitionTime = transitionTime;
        _forceDestroy = forceDestroy;

        float scale = particleSystem.Node.LocalScale.X;
        velocity = speed * Vector2.Distance(startPos, endPos) * scale / (2 * transitionTime);
        minDistance = scale * MIN_DISTANCE_IN_3D_WORLD;

        particleSystem.Capacity = amount;
        particleSystem.Duration = transitionTime / 2;
        particleSystem.Rate = amount / particleSystem.Duration;
        particleSystem.Lifetime = transitionTime;
        particleSystem.Area = new(SmallestPatch * amount switch { <= 4 => 1, < 20 => 3, _ => 7 });
        particleSystem.Play();
    }

    /// <summary>Ends the flight at once, without its callback.</summary>
    public void DestroyEffect() => Assets.Destroy(Node);

    public void OnSpawn() { }

    public void OnRecycle()
    {
        onCompleteCB = null;
        _playingTime = _transitionTime = 0;
    }

    protected override void Frame()
    {
        if (!particleSystem.IsPlaying && _playingTime >= (_forceDestroy ? ForcedSeconds : _transitionTime))
        {
            Log.Guard(onCompleteCB);
            DestroyEffect();
            return;
        }

        foreach (ref var coin in particleSystem.Particles)
            if (coin.Age >= _transitionTime / 2)
                homeIn(ref coin);
        _playingTime += Time.RealDelta;
    }

    void homeIn(ref Particle coin)
    {
        var position = particleSystem.Node.ToWorld(coin.Position);
        if (Vector2.Distance(position, targetPosition) <= minDistance)
            coin.Age = coin.Lifetime;
        else
            coin.Position = particleSystem.Node.ToLocal(position.MovedTowards(targetPosition, velocity * Time.RealDelta));
    }
}

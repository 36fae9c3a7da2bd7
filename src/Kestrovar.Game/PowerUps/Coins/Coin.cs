using Kestrovar.UI;
using Kestrovar.Utils;
using static Kestrovar.C.GameConfig.BlockConfig;

namespace Kestrovar.Gameplay.Components;

/// <summary>The run's coin collector: marks some blocks with a coin, pays for kills and keeps the counter up to date.</summary>
public sealed class Coin(BattleField battleField, EffectSpawner effectSpawner, Gun gun) : Component
{
    bool _onUseSpecialAttack;

    /// <summary>Coins that the profile has and the counter does not show yet.</summary>
    int _inFlight;

    public required CoinPanel CoinPanel { get; init; }

    /// <summary>Coins earned in this run.</summary>
    public int Current { get; private set; }

    /// <summary>A saved run is being rebuilt: its blocks have had their draw for a coin already.</summary>
    public bool IsLoadingSaved { get; set; }

    /// <summary>Where flying coins end: on the counter's own coin.</summary>
    public Vector2 Landing => CoinPanel.Icon.Position;

    static bool IsInTutorial => G.ProfileService.TutorialStep < C.GameConfig.TotalTutorialSteps;

    public void Init()
    {
        Destroy();
        CoinPanel.Init(subscribe: false);
        Current = _inFlight = 0;
        _onUseSpecialAttack = IsLoadingSaved = false;
        battleField.OnAdded += onAdded;
        battleField.OnRemoved += onRemoved;
    }

    public void Destroy()
    {
        CoinPanel.OnHidden();
        battleField.OnAdded -= onAdded;
        battleField.OnRemoved -= onRemoved;
    }

    public void OnGameOver() => Destroy();

    /// <summary>During a special attack every kill pays.</summary>
    public void UseSpecialAttack(bool active) => _onUseSpecialAttack = active;

    /// <summary>The counter jumps to the balance, so coins that are still in the air add nothing to it.</summary>
    public void RefreshData()
    {
        _inFlight = 0;
        CoinPanel.RefreshData();
    }

    public void AddCoinEffectToBlock(Block block)
    {
        BlockMark.Put<BlockCoin>(block.Node).Init(amountOf(block));
        CreateBlockCoinEffect(block, Effect.Kind.NORMAL);
    }

    public void CreateBlockCoinEffect(Block block, Effect.Kind kind) =>
        effectSpawner.SpawnOn(Effect.Type.BLOCK_COIN, block).EffectKind = kind;

    public void InitCoinEffectRewardBox(Node rewardBox) => drop(C.GameConfig.RewardBox.CoinPerHit, rewardBox.Position);

    /// <summary>Credits coins at once, so that the run's end cannot lose them. <see cref="showCoin"/> shows them.</summary>
    internal void addCoin(int amount)
    {
        Current += amount;
        _inFlight += amount;
        G.ProfileService.AddCoin(amount, doPublish: true);
    }

    internal void showCoin(int amount)
    {
        int unshown = Math.Min(amount, _inFlight);
        _inFlight -= unshown;
        CoinPanel.AddCoin(unshown);
    }

    protected override void Destroyed() => Destroy();

    static int amountOf(Block block) => DropCointAmountPerMonster[Block.OrderIndexOf(block.BlockType)];

    void onAdded(IBattleObject obj)
    {
        if (IsInTutorial || IsLoadingSaved || obj is not Block block || BlockMark.IsOnBlock<BlockCoin>(block.Node))
            return;

        if (RandomHelper.Chance01(DropCoinRate))
            AddCoinEffectToBlock(block);
        else if (_onUseSpecialAttack)
            CreateBlockCoinEffect(block, Effect.Kind.SPECIAL_ATTACK);
    }

    void onRemoved(IBattleObject obj)
    {
        if (IsInTutorial || battleField.IsOneMoreChance || obj is not Block { Health.IsDead: true } block)
            return;

        if (collectCoin(block) is > 0 and var amount)
            drop(amount, block.Node.Position);
    }

    int collectCoin(Block block) =>
        _onUseSpecialAttack ? amountOf(block)
        : BlockMark.On<BlockCoin>(block.Node)?.Amount ?? (gun.Outfit?.OutfitType, gun.PowerUpType) switch
        {
            (Outfit.Type.OUTFIT_7, PowerUp.Type.FREEZE_WIND) => C.GameConfig.Outfit.Outfit7.DropCoinAmount,
            (Outfit.Type.OUTFIT_9, PowerUp.Type.FIRE_BREATH) => C.GameConfig.Outfit.Outfit9.DropCoinAmount,
            _ => 0,
        };

    void drop(int amount, Vector2 position)
    {
        addCoin(amount);
        var effect = (CoinCollectEffect)effectSpawner.Spawn(Effect.Type.COLLECT_COIN, position);
        effect.Coin = amount;
        effect.Goal = Landing;
        effect.OnComplete += LandingHandler;
    }

    // Made once, as every coin that flies joins it.
    Action<CoinCollectEffect> LandingHandler => field ??= effectCompleted;

    void effectCompleted(CoinCollectEffect effect) => showCoin(effect.Coin);
}

using Kestrovar.ZMBus;

namespace Kestrovar.UI;

/// <summary>The coin counter. In menus it follows the balance; in a run it grows as the flying coins land.</summary>
public sealed class CoinPanel : Component, Subscriber
{
    bool _hasSubscribe;
    int _currentCoin;

    // Every coin that lands bounces the counter's coin, with one punch played again.
    Tween? _punch;

    public required XText CoinValue { get; init; }

    /// <summary>The coin on the plate: what coins fly to.</summary>
    public required Node Icon { get; init; }

    public static CoinPanel Build(Node parent, float x = 0, float y = 0, float width = 280)
    {
        var value = parent.CoinPlate(x, y, width);
        var plate = value.Node.Parent!;
        plate.Name = "CoinPanel";
        return plate.Attach(new CoinPanel { CoinValue = value, Icon = plate.Children[0] });
    }

    public void Init(bool subscribe)
    {
        OnHidden();
        _hasSubscribe = subscribe;
        if (subscribe)
            G.MessageBus.Subscribe(Topic.CoinChange, this);
        RefreshData();
    }

    public void OnEvent(Event e)
    {
        if (e.Topic == Topic.CoinChange)
            RefreshData();
    }

    /// <summary>Raises only the number shown: the coins were credited when they were earned.</summary>
    public void AddCoin(int amount)
    {
        show(_currentCoin + amount);
        if (_punch is null)
            _punch = Icon.PunchScale(new(0.3f), 0.25f, vibrations: 4).Unscaled();
        else
            _punch.Restart();
    }

    public void RefreshData() => show(G.ProfileService.Coin);

    public void OnHidden()
    {
        if (_hasSubscribe)
            G.MessageBus.UnSubscribe(Topic.CoinChange, this);
        _hasSubscribe = false;
    }

    protected override void Destroyed() => OnHidden();

    void show(int coins)
    {
        _currentCoin = coins;
        CoinValue.ShowNumber(coins, "N0");
    }
}

using Kestrovar.UI;

namespace Kestrovar.Gameplay.Components;

/// <summary>Gathers the energy of slain blocks. A full bar readies the special attack, and drains while that lasts.</summary>
public sealed class EnergyBar(BattleField battleField, XCurveSlider progressBar, Rig glow) : Component
{
    const float DecayTickSeconds = 1;

    float _max = C.GameConfig.SASystemConfig.MaxEnergy;
    float _depleteEnergyRatePerSeconds;
    float _cooldownInSeconds;
    float _countdownTimer;
    SpecialAttackController.Type _attactType;
    bool _isMaximum;
    bool _useSpecialAttack;
    bool _hasActive;
    bool _isGlowing;

    /// <summary>Raised once for each filling, as soon as somebody listens.</summary>
    public event Action? OnMaxEnergy;

    /// <summary>The attack has used the bar up.</summary>
    public event Action? OnFinishCooldown;

    public float Current { get; private set; }

    /// <param name="countdownTimer">The seconds that a full bar lasts once the attack has begun.</param>
    public void Init(
        float current, float max, float depleteEnergyRatePerSeconds, float countdownTimer,
        SpecialAttackController.Type attackType)
    {
        (_max, _depleteEnergyRatePerSeconds, _countdownTimer) = (max, depleteEnergyRatePerSeconds, countdownTimer);
        _cooldownInSeconds = DecayTickSeconds;
        _isMaximum = _useSpecialAttack = _hasActive = false;
        _attactType = attackType;
        Destroy();
        battleField.OnRemoved += onRemoved;
        LoadData(current);
    }

    public void LoadData(float current)
    {
        Current = Math.Clamp(current, 0, _max);
        updatePresenter();
    }

    /// <summary>Starts the drain, if the bar has been full.</summary>
    public void UseSpecialAttack() => _useSpecialAttack = _isMaximum;

    /// <summary>The share of the bar that is filled.</summary>
    public float GetValue() => progressBar.Percent;

    public void ResetEnergyBar() => LoadData(0);

    public void OnGameOver()
    {
        ResetEnergyBar();
        Destroy();
    }

    public void Destroy() => battleField.OnRemoved -= onRemoved;

    /// <summary>Flashes as an orb arrives, unless the bar is aglow already.</summary>
    public void DoAddEnergyAnim()
    {
        if (!_isGlowing)
            glow.Play(AnimatorParam.OnAdd);
    }

    protected override void Frame()
    {
        if (_useSpecialAttack)
            drain();
        if (!_isMaximum && Current > 0)
            decay();
        checkFull();
    }

    void drain()
    {
        if (Current > 0)
        {
            depleteEnergy(_max / _countdownTimer * Time.Delta);
            return;
        }

        _isMaximum = _useSpecialAttack = _hasActive = false;
        OnFinishCooldown?.Invoke();
    }

    void decay()
    {
        _cooldownInSeconds -= Time.Delta;
        if (_cooldownInSeconds > 0)
            return;

        depleteEnergy(_depleteEnergyRatePerSeconds);
        _cooldownInSeconds += DecayTickSeconds;
    }

    void checkFull()
    {
        if (Current < _max)
            return;

        _isMaximum = true;
        if (_hasActive || OnMaxEnergy is null)
            return;

        _hasActive = true;
        OnMaxEnergy();
    }

    void onRemoved(IBattleObject obj)
    {
        if (battleField.IsOneMoreChance || !G.ProfileService.IsUnlockKatana)
            return;
        if (obj is Block { Health.IsDead: true } block && BlockMark.On<BlockEnergy>(block.Node) is { } marker)
            addEnergy(marker.EnergyValue);
    }

    // The news of a full bar waits for the bar's own frame: the dead block is still on the field here, and would be
    // given a coin marker as it leaves. Only the decay has to stop at once.
    void addEnergy(float value)
    {
        LoadData(Current + value);
        _isMaximum |= Current >= _max;
    }

    void depleteEnergy(float value) => LoadData(Current - value);

    /// <summary>The glow comes on with a full bar and lasts until it is empty.</summary>
    void updatePresenter()
    {
        progressBar.Percent = Current / _max;
        bool glowing = Current >= _max || (_isGlowing && Current > 0);
        if (glowing == _isGlowing)
            return;

        _isGlowing = glowing;
        bool wantsDoubleTap = _attactType == SpecialAttackController.Type.KATANA_ADVANCED;
        if (glowing)
            glow.Play(wantsDoubleTap ? AnimatorParam.Ready2 : AnimatorParam.Ready, loop: true);
        else
            glow.ResetToSetupPose();
    }

    /// <summary>The clips of the glow.</summary>
    public static class AnimatorParam
    {
        public const string Ready = "ready";
        public const string Ready2 = "ready2";
        public const string OnAdd = "onAdd";
    }
}

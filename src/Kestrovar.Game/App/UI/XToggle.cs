/*
 * Wraps a Toggle and gives it two pictures, a lock and a panel about the lock. The wrapped toggle
 * holds the state: setValue writes to it, and its Changed event leads to onChange, which copies
 * the state, swaps the picture and raises OnChange. A lock disables the wrapped toggle, while
 * OnPointerClick goes on handling clicks and shows or hides the panel.
 */
using System.Collections;

namespace Kestrovar.UI;

/// <summary>A switch with a picture for each state. While it is locked, a click only shows what would unlock it.</summary>
public sealed class XToggle : Component, IPointerClick
{
    const float LockedOpacity = 0.7f;
    const float LockInfoTime = 1;
    const float FadeTime = 0.25f;

    readonly Toggle _toggle;
    readonly Image _icon;
    readonly Picture _spriteOn;
    readonly Picture _spriteOff;
    bool _isOn;
    bool _isLock;
    Routine? _lockInfoRoutine;

    public XToggle(Toggle toggle, Image icon, Picture spriteOn, Picture spriteOff)
    {
        (_toggle, _icon, _spriteOn, _spriteOff, _isOn) = (toggle, icon, spriteOn, spriteOff, toggle.IsOn);
        toggle.Changed += onChange;
        setSprite();
    }

    public delegate void ChangeHandler(bool isOn);

    public event ChangeHandler? OnChange;

    /// <summary>The background, where the icon is not the whole toggle.</summary>
    public Image? Image { get; init; }

    /// <summary>The panel that a click on the locked toggle shows.</summary>
    public OpacityGroup? LockInfo { get; init; }

    public XText? ScoreText { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set => setValue(value);
    }

    public bool IsLock
    {
        get => _isLock;
        set
        {
            _isLock = value;
            LockColor(value);
            // Unlocking also enables the toggle, which undoes an earlier Active(false), so call
            // Active after setting the lock.
            _toggle.Enabled = !value;
        }
    }

    public Color Color { set => Image?.Color = value; }

    /// <summary>
    /// Drops outside handlers only. The constructor's subscription to the wrapped toggle stays, so
    /// the picture still follows the state.
    /// </summary>
    public void RemoveAllListeners() => OnChange = null;

    public void LockColor(bool isLock) => _icon.Color = Color.White.WithAlpha(isLock ? LockedOpacity : 1);

    /// <summary>Lets clicks switch the toggle, or not. A lock holds either way.</summary>
    public void Active(bool isActive) => _toggle.Enabled = isActive && !_isLock;

    public void setValue(bool isOn) => _toggle.IsOn = isOn;

    public void ScoreToUnlock(int score) => ScoreText?.ShowNumber(score);

    public void HideInfoBeforeShow()
    {
        if (LockInfo is null)
            return;
        // The routine stops first, or it would wake later and start its fade-out on a panel
        // already reset.
        _lockInfoRoutine?.Stop();
        LockInfo.Node.KillTweens();
        LockInfo.Opacity = 0;
        LockInfo.Node.Active = false;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_isLock && LockInfo is not null)
        {
            // Must be read before the hiding, which stops the routine. A second click during the
            // display thus closes the panel instead of restarting it.
            bool wasShowing = _lockInfoRoutine is { IsDone: false };
            HideInfoBeforeShow();
            if (!wasShowing)
                _lockInfoRoutine = Run(initLockInfo(LockInfo));
        }
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.ButtonClick);
    }

    static IEnumerator initLockInfo(OpacityGroup panel)
    {
        panel.Node.Active = true;
        panel.FadeTo(1, FadeTime).Unscaled();
        // The wait starts together with the fade-in, so the panel is fully visible for 1 - 0.25 =
        // 0.75 seconds. Real time keeps this going in a paused game.
        yield return Wait.RealSeconds(LockInfoTime);
        panel.FadeTo(0, FadeTime).Unscaled();
        // Keeps the routine unfinished until the fade-out ends, so a click in that time still
        // counts as one on a visible panel.
        yield return Wait.RealSeconds(FadeTime);
    }

    void onChange(bool isOn)
    {
        _isOn = isOn;
        setSprite();
        OnChange?.Invoke(isOn);
    }

    void setSprite()
    {
        _icon.Picture = _isOn ? _spriteOn : _spriteOff;
        // Switching on restores full opacity. Switching off leaves the colour alone, so a dimming
        // set by LockColor survives.
        if (_isOn)
            _icon.Color = Color.White;
    }
}

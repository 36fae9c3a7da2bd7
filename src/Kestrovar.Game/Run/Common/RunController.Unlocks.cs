/*
 * Turns an unlocked block type into an announcement: onUnlockNewBlock sorts out the types,
 * announceEnemy decides what to do, and showUnlockPopup is the routine that waits and opens the
 * popup. Its running instances share _isAnnouncing.
 */
using System.Collections;
using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes.Popup;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes;

public abstract partial class RunController
{
    const float UnlockDelaySeconds = 1;

    bool _isAnnouncing;

    protected bool hasUnlockNewEnemy { get; private set; }

    /// <summary>The run has unlocked an enemy that the player has never met.</summary>
    protected abstract void announceEnemy(int blockType);

    protected IEnumerator showUnlockPopup(int type, Action shown, Action? hidden = null)
    {
        yield return Wait.Seconds(UnlockDelaySeconds);
        // There is one popup, so a second enemy waits its turn.
        while (_isAnnouncing)
            yield return null;

        _isAnnouncing = true;
        SceneManager.View(C.Scenes.UnlockEnemy, isBlurEffect: false, data: new UnlockEnemy.Data
        {
            BlockType = type,
            OnShown = _ => shown(),
            OnHidden = _ =>
            {
                // Freed before the callback runs, so a waiting routine can go on whatever the
                // callback does.
                _isAnnouncing = false;
                hidden?.Invoke();
            },
        });
    }

    void onUnlockNewBlock(int blockType)
    {
        // Types numbered below Teleport get no popup and leave hasUnlockNewEnemy unchanged;
        // Teleport itself counts.
        if (blockType < (int)Block.NewBlockType.Teleport)
            return;

        hasUnlockNewEnemy = true;
        announceEnemy(blockType);
    }
}

using System.Collections;
using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes.Popup;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes;

public abstract partial class RunController
{
    static readonly Wait UnlockNewsDelay = Wait.Seconds(1);

    protected bool hasUnlockNewEnemy { get; set; }

    /// <summary>A kind of enemy that the player has never met is about to walk in.</summary>
    protected abstract void announceEnemy(int blockType);

    protected static IEnumerator showUnlockPopup(int type, Action shown, Action? hidden = null)
    {
        yield return UnlockNewsDelay;
        SceneManager.View(C.Scenes.UnlockEnemy, isBlurEffect: false, data: new UnlockEnemy.Data
        {
            BlockType = type,
            OnShown = _ => shown(),
            OnHidden = _ => hidden?.Invoke(),
        });
    }

    void onUnlockNewBlock(int blockType)
    {
        if (blockType < (int)Block.NewBlockType.Teleport)
            return;

        hasUnlockNewEnemy = true;
        announceEnemy(blockType);
    }
}

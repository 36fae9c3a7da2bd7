using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes;

public abstract partial class RunController
{
    int pauseTimeScalerId;

    /// <summary>A lost run cannot be paused, nor one that is paused already.</summary>
    protected bool canPause => !isLosing && pauseTimeScalerId == 0;

    protected void openPause(ZZ.Data.CallbackDelegate? onHidden = null)
    {
        if (!canPause)
            return;

        pauseTimeScalerId = TimeScaler.Register(0);
        SceneManager.View(C.Scenes.Pause, data: new Pause.Data
        {
            OnShown = screen =>
            {
                var popup = (Pause)screen;
                (popup.OnResume, popup.OnReplay, popup.OnReturnHome) = (endPause, onPauseReplay, onPauseHome);
            },
            OnHidden = onHidden,
        });
    }

    /// <summary>The popup is still open and the game still paused.</summary>
    protected abstract void onPauseReplay();

    /// <inheritdoc cref="onPauseReplay"/>
    protected abstract void onPauseHome();

    /// <summary>Lets time go on, with the controls that the player may have chosen meanwhile.</summary>
    protected void endPause()
    {
        TimeScaler.Unregister(ref pauseTimeScalerId);
        joystick.SetTypeJoystick = G.ProfileService.GetTypeJoystick;
    }
}

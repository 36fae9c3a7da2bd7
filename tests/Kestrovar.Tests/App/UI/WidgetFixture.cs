/*
 * Boots the services without opening a screen and hands derived tests an empty overlay canvas with
 * a working click sound. xUnit builds a new instance per test, so the constructor and Dispose
 * bracket every test with its own driver.
 */
using Kestrovar.LocalServices;

namespace Kestrovar.Tests;

/// <summary>The game's services and one empty canvas, with no screen to get in the way.</summary>
public abstract class WidgetFixture : IDisposable
{
    const string Click = C.AudioIds.Sound.ButtonClick;

    protected WidgetFixture()
    {
        Player.Start();
        Player.AwaitServices();
        // The player must be started and its services ready before G.AudioPlayer can be given the
        // click sound.
        G.AudioPlayer.Ready([new(Click, Resources.FindSound(Click))], []);
        Page = new Scene("Widgets").OverlayCanvas();
    }

    protected GameDriver Player { get; } = new ServicesOnly();
    protected Node Page { get; }

    protected int ClicksHeard => Player.Audio.TimesPlayed(Click);

    public void Dispose() => Player.Dispose();

    sealed class ServicesOnly : GameDriver
    {
        protected override void Boot()
        {
            Sdks.Current = LocalSdks.Create(Reminders.Add);
            new Node("Dispatcher").Attach(new PointerDispatcher()).Run(G.Init());
        }
    }
}

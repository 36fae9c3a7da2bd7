using Kestrovar.LocalServices;

namespace Kestrovar.Driver;

public partial class GameDriver
{
    /// <summary>An interstitial or a rewarded advert covers the game.</summary>
    public bool IsAdvertUp => IsRunning && All<Poster>().Any();

    public bool IsBannerUp => All<Canvas>().Any(canvas => canvas.Node.Name == BannerScene.Name);

    /// <summary>Runs frames until a full-screen advert holds the game.</summary>
    public void AwaitAdvert(double seconds = 30) => Until(() => Runtime.IsHeld, seconds, "an advert is up");

    /// <summary>Awaits an advert and closes it at once, which forfeits a reward. The game has heard of it on return.</summary>
    public void CloseAdvert() => LeaveAdvertBy("CloseAdvert");

    /// <summary>Awaits a rewarded advert, watches it to its end and collects. The game has heard of it on return.</summary>
    public void WatchAdvert()
    {
        AwaitAdvert();
        Pass(RewardCountdown.Seconds);
        LeaveAdvertBy("Collect");
    }

    void LeaveAdvertBy(string button)
    {
        AwaitAdvert();
        Click(button);
        Step();
    }
}

/*
 * Runs the wait in whole frames: Frame takes one from the count, redraws the number and bar, and
 * at zero swaps Waiting for Collect.
 */
using Kestrovar.UI;

namespace Kestrovar.LocalServices;

/// <summary>Counts a rewarded advert down, and then offers the reward.</summary>
public sealed class RewardCountdown : Component
{
    public const int Seconds = 5;

    int _framesLeft = Seconds * Time.FramesPerSecond;

    public event Action? Finished;

    public required Node Waiting { get; init; }
    public required XText SecondsLeft { get; init; }
    public required Slider Progress { get; init; }
    public required XButton Collect { get; init; }

    protected override void Frame()
    {
        float left = --_framesLeft * Time.RealDelta;
        // The first frame gives 4 + 1 = 5 and the last 0 + 1 = 1, so 0 is never shown.
        SecondsLeft.ShowNumber(1 + _framesLeft / Time.FramesPerSecond);
        Progress.Value = 1 - left / Seconds;
        if (_framesLeft > 0)
            return;

        // Left enabled, it would raise Finished again on later frames.
        Enabled = Waiting.Active = false;
        Collect.Node.Active = true;
        Finished?.Invoke();
    }
}

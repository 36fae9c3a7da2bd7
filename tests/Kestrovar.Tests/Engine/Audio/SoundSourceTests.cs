namespace Kestrovar.Tests;

/// <summary>One-shot sounds over a source's clip, as a busy fight plays them.</summary>
public sealed class SoundSourceTests : IDisposable
{
    readonly Headless _engine = Headless.StartEngine();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void MoreSoundsAtOnceThanEverBeforeMakeNoGarbageAndTheDeviceLimitHolds()
    {
        var clip = Resources.FindSound(C.AudioIds.Sound.HittingBlock)!;
        var source = new Node("Sounds").Attach(new SoundSource());
        // Two at once, as a quiet moment of a fight hears them.
        for (int round = 0; round < 3; round++)
        {
            source.PlayOnce(clip);
            source.PlayOnce(clip);
            _engine.Step(30);
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < IAudioDevice.MostVoices + 10; i++)
            source.PlayOnce(clip);
        source.Stop();
        source.PlayOnce(clip);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        // The device sounded as many as it can, and the voices of those stopped were played again.
        Assert.Equal(6 + IAudioDevice.MostVoices + 1, _engine.Audio.TimesPlayed(clip.Id));
        Assert.Single(_engine.Audio.Audible);
    }
}

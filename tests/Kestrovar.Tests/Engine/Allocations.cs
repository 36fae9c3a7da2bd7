namespace Kestrovar.Tests;

/// <summary>Checks that the work of a frame leaves no garbage.</summary>
static class Allocations
{
    // Buffers find their size in the first few.
    const int WarmUpFrames = 5;
    const int Frames = 60;

    /// <param name="between">Run before each frame and not counted: what a test does to hold the scene as it is.</param>
    /// <param name="frames">How many are counted, after the few in which buffers find their size.</param>
    public static void AssertNone(Action frame, Action? between = null, int frames = Frames)
    {
        for (int i = 0; i < WarmUpFrames; i++)
        {
            between?.Invoke();
            frame();
        }

        // A collection drops what the runtime holds only weakly, such as its tables of enum names: a frame that leans on
        // one then allocates every time, and not only when garbage elsewhere in the process set a collection off.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        for (int i = 0; i < frames; i++)
        {
            between?.Invoke();
            long before = GC.GetAllocatedBytesForCurrentThread();
            frame();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes != 0)
                Assert.Fail($"Frame {i} allocated {bytes} bytes.");
        }
    }
}

namespace Kestrovar.Tests;

/// <summary>Checks that the work of a frame leaves no garbage.</summary>
static class Allocations
{
    // Buffers find their size in the first few.
    const int WarmUpFrames = 5;
    const int Frames = 60;

    /// <param name="between">Run before each frame and not counted: what a test does to hold the scene as it is.</param>
    public static void AssertNone(Action frame, Action? between = null)
    {
        for (int i = 0; i < WarmUpFrames; i++)
        {
            between?.Invoke();
            frame();
        }

        for (int i = 0; i < Frames; i++)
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

namespace Kestrovar.Tests;

/// <summary>Checks that the work of a frame leaves no garbage.</summary>
static class Allocations
{
    // Buffers find their size in the first few.
    const int WarmUpFrames = 5;
    const int Frames = 60;

    public static void AssertNone(Action frame)
    {
        for (int i = 0; i < WarmUpFrames; i++)
            frame();

        for (int i = 0; i < Frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            frame();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes != 0)
                Assert.Fail($"Frame {i} allocated {bytes} bytes.");
        }
    }
}

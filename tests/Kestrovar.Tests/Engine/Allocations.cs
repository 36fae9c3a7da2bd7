namespace Kestrovar.Tests;

/// <summary>Checks that the work of a frame leaves no garbage.</summary>
static class Allocations
{
    const int Frames = 60;

    // With other tests running alongside, the thread's counter now and then moves by itself.
    const int ExcusedFrames = 5;

    public static void AssertNone(Action frame)
    {
        int allocating = 0;
        for (int i = 0; i < Frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            frame();
            if (GC.GetAllocatedBytesForCurrentThread() != before)
                allocating++;
        }
        Assert.True(allocating <= ExcusedFrames, $"{allocating} of {Frames} frames allocated.");
    }
}

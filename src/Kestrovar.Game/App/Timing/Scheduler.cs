using System.Collections;

namespace Kestrovar;

/// <summary>Runs the routines of services, which have no object of their own and outlive every scene.</summary>
public static class Scheduler
{
    public static Routine Run(IEnumerator steps) => Runtime.Shared<Runner>().Run(steps);

    /// <summary>The object on which the routines run.</summary>
    sealed class Runner : Component
    {
        public Runner() => new Node(nameof(Scheduler)).Attach(this).Node.KeepAcrossLoads();
    }
}

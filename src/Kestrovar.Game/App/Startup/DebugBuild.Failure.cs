using System.Collections;
using Kestrovar.Utils;

namespace Kestrovar.Entrances;

public sealed partial class DebugBuild
{
    // Well above the ten seconds that the remote settings may take.
    const float PatienceSeconds = 30;

    /// <summary>Runs a part of start-up, and tells the player when it raises or never ends.</summary>
    IEnumerator supervise(IEnumerator steps)
    {
        var deadline = Time.Real + PatienceSeconds;
        var part = this.StartCoroutine<object>(unnested(steps));
        yield return Wait.Until(() => part.Routine.IsDone || Time.Real >= deadline);
        try
        {
            _ = part.Routine.IsDone ? part.Value : throw new TimeoutException("A service did not answer in time.");
        }
        catch (StartupException refusal)
        {
            // As when another copy holds the data folder: the player is told on the terminal, and no file is touched.
            StopRoutines();
            Host.Refuse(refusal.Message);
        }
        catch (Exception failure)
        {
            StopRoutines();
            Log.Error(failure);
            FailureNotice.Show("Cannot start", failure);
        }
    }

    /// <summary>Steps through nested routines too, which brings what they raise inside the wrapper's guard.</summary>
    static IEnumerator unnested(IEnumerator steps)
    {
        var open = new Stack<IEnumerator>([steps]);
        while (open.TryPeek(out var innermost))
        {
            if (!innermost.MoveNext())
                open.Pop();
            else if (innermost.Current is IEnumerator nested)
                open.Push(nested);
            else
                yield return innermost.Current;
        }
    }
}

using System.Collections;
using Kestrovar.Utils;

namespace Kestrovar.Entrances;

public sealed partial class DebugBuild
{
    // Well above the ten seconds that the remote settings may take.
    const float PatienceSeconds = 30;

    /// <summary>Runs a part of start-up, and refuses the start when it raises or never ends.</summary>
    /// <remarks>
    /// As when another copy holds the data folder, the player is told in one line and no file is touched: a start that
    /// cannot go on has changed nothing that is worth a save, and may be tried again.
    /// </remarks>
    IEnumerator supervise(IEnumerator steps)
    {
        var deadline = Time.Real + PatienceSeconds;
        var part = this.StartCoroutine<object>(unnested(steps));
        yield return Wait.Until(() => part.Routine.IsDone || Time.Real >= deadline);
        try
        {
            _ = part.Routine.IsDone ? part.Value : throw new TimeoutException($"a part of it did not answer within {PatienceSeconds} s");
        }
        catch (StartupException refusal)
        {
            StopRoutines();
            Host.Refuse(refusal.Message);
        }
        catch (Exception failure)
        {
            StopRoutines();
            RefuseFailed(failure);
        }
    }

    /// <summary>Refuses the start over a failure that has no words of its own, which the log keeps whole.</summary>
    internal static void RefuseFailed(Exception failure)
    {
        // Not as an error, which would reach the terminal beside the one line of the refusal.
        Log.Warning($"The start failed: {failure}");
        Host.Refuse(StartupException.Of(failure, Host.LogFile).Message);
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

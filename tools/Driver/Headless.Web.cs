using System.Runtime.CompilerServices;

namespace Kestrovar.Driver;

public partial class Headless
{
    static readonly TimeSpan LongestRealRequest = TimeSpan.FromSeconds(30);

    /// <summary>
    /// As <see cref="Until"/>, but the game's clock stands still while a web request is under way. Frames run so much faster
    /// than any server answers that the game's own time limits would otherwise always come first.
    /// </summary>
    public void UntilAnswered(Func<bool> condition, double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "") => Until(() =>
    {
        if (condition())
            return true;
        if (!WebCall.AllAnswered.Wait(LongestRealRequest))
            throw new TimeoutException("A web request is never answered.");
        return false;
    }, seconds, what);
}

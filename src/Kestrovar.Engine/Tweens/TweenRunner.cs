/*
 * Keeps the running tweens in one list and moves them on by the game time given. A tween that
 * throws is killed and logged so that the others still advance, and a closing sweep drops the
 * finished ones.
 */
using System.Runtime.InteropServices;

namespace Kestrovar.Engine;

/// <summary>Advances the tweens, oldest first. One that a completion starts waits for the next frame.</summary>
sealed class TweenRunner
{
    readonly List<Tween> _running = [];

    public ReadOnlySpan<Tween> Running => CollectionsMarshal.AsSpan(_running);

    public void Add(Tween tween)
    {
        tween.IsListed = true;
        _running.Add(tween);
    }

    public void Advance(float gameSeconds, Node? onlyUnder = null)
    {
        // Indexed, since a foreach would throw once a completion adds to the list.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            try
            {
                if (onlyUnder is null || _running[i].Target.IsUnder(onlyUnder))
                    _running[i].Advance(gameSeconds);
            }
            catch (Exception exception)
            {
                _running[i].Kill();
                Log.Error(exception);
            }
        }
        _running.RemoveAll(static tween =>
        {
            // The test also writes the mark, so that IsListed turns false in the same step that
            // removes the tween.
            tween.IsListed = !tween.IsDone;
            return !tween.IsListed;
        });
    }
}

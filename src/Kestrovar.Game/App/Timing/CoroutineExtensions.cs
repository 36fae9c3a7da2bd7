using System.Collections;
using System.Runtime.ExceptionServices;

namespace Kestrovar.Utils;

/// <summary>Runs a routine so that its result, or what it raises, can be read afterwards.</summary>
public static class CoroutineExtensions
{
    /// <summary>Runs the routine until it ends, raises, or yields a value of exactly the type <typeparamref name="T"/>.</summary>
    public static Coroutine<T> StartCoroutine<T>(this Component component, IEnumerator routine) => new(component, routine);

    /// <summary>The outcome of a wrapped routine. Routines nested in it run outside its guard.</summary>
    public sealed class Coroutine<T>
    {
        T? returnVal;
        ExceptionDispatchInfo? e;

        internal Coroutine(Component component, IEnumerator routine) => Routine = component.Run(wrap(routine));

        /// <summary>Yield this to wait for the outcome.</summary>
        public Routine Routine { get; }

        /// <summary>The captured value; raises the captured exception again if there is one.</summary>
        public T? Value
        {
            get
            {
                e?.Throw();
                return returnVal;
            }
        }

        IEnumerator wrap(IEnumerator routine)
        {
            while (tryAdvance(routine))
            {
                if (routine.Current?.GetType() == typeof(T))
                {
                    returnVal = (T)routine.Current;
                    yield break;
                }
                yield return routine.Current;
            }
        }

        bool tryAdvance(IEnumerator routine)
        {
            try
            {
                return routine.MoveNext();
            }
            catch (Exception exception)
            {
                e = ExceptionDispatchInfo.Capture(exception);
                return false;
            }
        }
    }
}

/*
 * Runs a routine from a stack of enumerators, so that nested ones are stepped here and their
 * exceptions surface in MoveNext. Step advances the top of the stack until there is something to
 * yield. When the stack is empty or the condition refuses, End runs the finally handlers; an
 * exception goes to Fail, which runs the catch handlers before them. HandleWaitFailure brings a
 * failure from outside a step onto the same path.
 */
using System.Collections;

namespace Framework.Async;

/// <summary>A routine that steps another, nested ones included, so that it can be cancelled and its failures caught.</summary>
public class InterceptableEnumerator(IEnumerator routine) : IEnumerator, IWaitFailureHandler
{
    private readonly Stack<IEnumerator> _stack = new([routine]);
    private Func<bool>? _hasNext;
    private Action<Exception>? _onException;
    private Action? _onFinally;
    private object? _current;

    public virtual object? Current => _current;

    public virtual bool MoveNext()
    {
        try
        {
            if (Step())
                return true;
            End();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
        return false;
    }

    public virtual void Reset() => throw new NotSupportedException();

    /// <summary>Replaces the condition for going on, which is asked before every step.</summary>
    public virtual void RegisterConditionBlock(Func<bool>? hasNext) => _hasNext = hasNext;

    public virtual void RegisterCatchBlock(Action<Exception> onException) => _onException += onException;

    /// <summary>Adds a handler for the step that ends the routine. One that the engine stops takes no such step.</summary>
    public virtual void RegisterFinallyBlock(Action onFinally) => _onFinally += onFinally;

    public void HandleWaitFailure(Exception exception) => Fail(exception);

    /// <summary>
    /// A routine that is interceptable already is returned as it is, so handlers join the ones it
    /// has instead of a second layer.
    /// </summary>
    internal static InterceptableEnumerator Around(IEnumerator routine) =>
        routine as InterceptableEnumerator ?? new InterceptableEnumerator(routine);

    private static void RunEach<THandler>(THandler? handlers, Action<THandler> call)
        where THandler : Delegate
    {
        // Handlers are called one by one, so that one that throws is logged and the rest still
        // run. A null list has nothing to enumerate.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                call(handler);
            }
            catch (Exception exception)
            {
                Log.Warning(exception);
            }
        }
    }

    private void Fail(Exception exception)
    {
        // With the stack emptied, a later MoveNext finds nothing to resume.
        _stack.Clear();
        RunEach(_onException, handler => handler(exception));
        End();
    }

    /// <summary>
    /// The exchange takes the handlers out before they run, so a further MoveNext after the end
    /// does not run them again.
    /// </summary>
    private void End() => RunEach(Interlocked.Exchange(ref _onFinally, null), static handler => handler());

    private bool Step()
    {
        // An unset condition gives null, which differs from false and so lets the routine go on.
        while (_hasNext?.Invoke() != false && _stack.TryPeek(out var top))
        {
            if (!top.MoveNext())
            {
                _stack.Pop();
                continue;
            }

            _current = top.Current;
            // A nested routine is entered within the same call. If the outer one yields an inner
            // one that yields 5, a single MoveNext pushes the inner, steps it and returns with
            // Current at 5; once the inner ends, it is popped and the outer goes on without
            // waiting a frame.
            if (_current is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }

            if (_current is Routine)
            {
                Log.Warning(
                    $"The routine's results contain a {typeof(Routine)} handle, so an exception inside that routine "
                        + "cannot be caught. Yield the routine itself rather than the handle returned by starting it."
                );
            }
            return true;
        }
        return false;
    }
}

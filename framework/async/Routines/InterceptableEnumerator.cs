using System.Collections;

namespace Framework.Async;

/// <summary>A routine that steps another, nested ones included, so that it can be cancelled and its failures caught.</summary>
public class InterceptableEnumerator(IEnumerator routine) : IEnumerator, IWaitFailureHandler
{
    private readonly Stack<IEnumerator> stack = new([routine]);
    private Func<bool>? hasNext;
    private Action<Exception>? onException;
    private Action? onFinally;
    private object? current;

    public virtual object? Current => current;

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
    public virtual void RegisterConditionBlock(Func<bool>? hasNext) => this.hasNext = hasNext;

    public virtual void RegisterCatchBlock(Action<Exception> onException) => this.onException += onException;

    /// <summary>Adds a handler for the step that ends the routine. One that the engine stops takes no such step.</summary>
    public virtual void RegisterFinallyBlock(Action onFinally) => this.onFinally += onFinally;

    public void HandleWaitFailure(Exception exception) => Fail(exception);

    internal static InterceptableEnumerator Around(IEnumerator routine) =>
        routine as InterceptableEnumerator ?? new InterceptableEnumerator(routine);

    private static void RunEach<THandler>(THandler? handlers, Action<THandler> call)
        where THandler : Delegate
    {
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
        stack.Clear();
        RunEach(onException, handler => handler(exception));
        End();
    }

    private void End() => RunEach(Interlocked.Exchange(ref onFinally, null), static handler => handler());

    private bool Step()
    {
        while (hasNext?.Invoke() != false && stack.TryPeek(out var top))
        {
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }

            current = top.Current;
            if (current is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }

            if (current is Routine)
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

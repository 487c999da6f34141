using System.Collections.Concurrent;

namespace Framework.Async;

// Tasks that stand for a set of others, which may end on any threads.
public partial class CoroutineTask
{
    /// <summary>Ends when all have: cancelled if one was, else with all their failures together, else well.</summary>
    public static CoroutineTask WhenAll(params CoroutineTask[] tasks)
    {
        var all = new AsyncResult(cancelable: true);
        all.Guard(() => Gather(tasks, all, static () => null));
        return new CoroutineTask(all);
    }

    /// <summary>As <see cref="WhenAll(CoroutineTask[])"/>, with the values in the order of the tasks.</summary>
    public static CoroutineTask<TResult?[]> WhenAll<TResult>(params CoroutineTask<TResult>[] tasks)
    {
        var all = new AsyncResult<TResult?[]>(cancelable: true);
        all.Guard(() => Gather(tasks, all, () => Array.ConvertAll(tasks, task => task.Result)));
        return new CoroutineTask<TResult?[]>(all);
    }

    /// <summary>Gives the first task to end, however it ends; of no tasks it fails.</summary>
    public static CoroutineTask<CoroutineTask> WhenAny(params CoroutineTask[] tasks) => FirstOf(tasks);

    /// <inheritdoc cref="WhenAny(CoroutineTask[])"/>
    public static CoroutineTask<CoroutineTask<TResult>> WhenAny<TResult>(params CoroutineTask<TResult>[] tasks) =>
        FirstOf(tasks);

    private static void Gather(CoroutineTask[] tasks, AsyncResult all, Func<object?> collect)
    {
        ArgumentNullException.ThrowIfNull(tasks);
        ConcurrentQueue<Exception> failures = [];

        // This method counts as one more member, which ends a set of none.
        int running = tasks.Length + 1;
        foreach (var task in tasks)
            task._asyncResult.WhenDone(() => Arrive(task.Exception));
        Arrive(failure: null);

        void Arrive(Exception? failure)
        {
            if (failure is not null)
                failures.Enqueue(failure);
            if (Interlocked.Decrement(ref running) > 0)
                return;

            if (tasks.Any(task => task.IsCancelled))
                all.SetCancelled();
            else if (!failures.IsEmpty)
                all.SetException(new AggregateException(failures));
            else
                all.Guard(() => all.SetResult(collect()));
        }
    }

    private static CoroutineTask<TTask> FirstOf<TTask>(TTask[] tasks)
        where TTask : CoroutineTask
    {
        var first = new AsyncResult<TTask>(cancelable: true);
        first.Guard(() =>
        {
            ArgumentNullException.ThrowIfNull(tasks);
            if (tasks.Length == 0)
                throw new ArgumentException("There is no task to wait for.", nameof(tasks));

            foreach (var task in tasks)
                task._asyncResult.WhenDone(() => first.SetResult(task));
        });
        return new CoroutineTask<TTask>(first);
    }
}

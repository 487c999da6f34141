/*
 * Checks how coroutine tasks start, fail, wait, continue and combine, with the test thread driving
 * the game loop by stepping the host. Work that needs the loop moves on only when a test steps it,
 * while tasks built on finished results can be checked at once. In these tests `IsDone` covers any
 * ending, but `IsCompleted` success alone. The three helpers at the end supply a task for each
 * ending.
 */
using Options = Framework.Async.CoroutineTaskContinuationOptions;

namespace Framework.Tests;

public sealed class CoroutineTaskTests : ExecutorFixture
{
    [Fact]
    public void Work_runs_on_the_main_thread_now_or_at_its_next_step()
    {
        CoroutineTask<bool> queued = null!;
        OnAnotherThread(() => queued = CoroutineTask.Run(() => Executors.IsMainThread));

        // A failed assertion inside the work would fault the task and not reach the test, so
        // `IsCompleted` has to be checked as well.
        Assert.True(CoroutineTask.Run(state => Assert.Equal(7, state), 7).IsCompleted);
        Assert.False(queued.IsDone);
        StepFixed();
        Assert.True(queued.Result);
    }

    [Fact]
    public void What_goes_wrong_at_the_start_faults_the_task_and_is_not_thrown()
    {
        CoroutineTask[] tasks =
        [
            new(routine: null!),
            CoroutineTask.WhenAll(null!),
            CoroutineTask.WhenAny(null!),
            CoroutineTask.WhenAny(),
            CoroutineTask.Run(action: () => throw new ArgumentException("bad", "work")),
        ];

        Assert.All(tasks, task => Assert.True(task.IsFaulted));
        // The last name comes from the exception thrown by the work, which shows that it is kept
        // unwrapped.
        Assert.Equal(
            ["routine", "tasks", "tasks", "tasks", "work"],
            tasks.Select(task => ((ArgumentException)task.Exception!).ParamName)
        );
    }

    [Fact]
    public void A_delay_counts_real_time_while_the_game_stands_still()
    {
        Time.Scale = 0;
        var delay = CoroutineTask.Delay(500);

        // The delay is 500 milliseconds: 0.45 seconds fall short of it, and another 0.1 make 0.55.
        Host.Run(0.45f);
        Assert.False(delay.IsDone);
        Host.Run(0.1f);
        Assert.True(delay.IsCompleted);
    }

    [Theory]
    [InlineData(Options.None, true, true, true)]
    [InlineData(Options.OnCompleted, true, false, false)]
    [InlineData(Options.OnFaulted, false, true, false)]
    [InlineData(Options.OnCompleted | Options.OnCanceled, true, false, true)]
    public void A_continuation_runs_after_the_endings_it_asks_for_and_is_otherwise_cancelled(
        Options options,
        bool afterSuccess,
        bool afterFailure,
        bool afterCancellation
    )
    {
        int runs = 0;
        var next = Array.ConvertAll([Succeeded(), Failed(), Cancelled()], task =>
            task.ContinueWith(() => runs++, options)
        );

        Assert.Equal([afterSuccess, afterFailure, afterCancellation], next.Select(task => !task.IsCancelled));
        // Ties the number of calls to the tasks that succeeded, so a cancelled continuation can't
        // have run its work. With `OnCompleted | OnCanceled` both sides are 2.
        Assert.Equal(next.Count(task => task.IsCompleted), runs);
    }

    [Fact]
    public void Routines_and_functions_chain_and_hand_on_their_values()
    {
        // The values run 20, then 20 + 1 = 21, then 21 * 2 = 42. The second link yields no value,
        // so the third reads `first` directly.
        var first = CoroutineTask.Run<int>(promise => Steps(() => { }, () => promise.SetResult(20)));
        var last = first
            .ContinueWith(_ => Steps(() => { }))
            .ContinueWith(before => before.IsCompleted ? first.Result + 1 : 0)
            .ContinueWith<int>(
                (before, promise) => Steps(() => promise.SetResult(((CoroutineTask<int>)before).Result * 2))
            );
        int awaited = 0;
        var awaiting = Await();

        // A .NET task also counts as completed when it fails, so the value 42 is what proves
        // success.
        Host.RunUntil(() => awaiting.IsCompleted);

        Assert.Equal(42, awaited);

        async Task Await() => awaited = await last;
    }

    [Fact]
    public void All_of_a_set_gives_values_in_order_and_any_gives_the_first_to_end()
    {
        AsyncResult<int>[] results = [new(), new()];
        var tasks = Array.ConvertAll(results, result => new CoroutineTask<int>(result));
        var (all, any) = (CoroutineTask.WhenAll(tasks), CoroutineTask.WhenAny(tasks));

        // The second result ends first, so `any` must pick it, while `all` still lists the values
        // by position: 1, 2.
        results[1].SetResult(2);
        Assert.False(all.IsDone);
        results[0].SetResult(1);

        Assert.Equal([1, 2], all.Result!);
        Assert.Same(tasks[1], any.Result);
    }

    [Fact]
    public void All_of_a_set_puts_cancellation_before_failure_and_of_nothing_succeeds()
    {
        // One cancelled task outweighs a failed one. Without a cancellation the failures are
        // gathered, here two, and an empty set succeeds, whereas `WhenAny` faults on one.
        Assert.True(CoroutineTask.WhenAll(Succeeded(), Failed(), Cancelled()).IsCancelled);
        var failure = CoroutineTask.WhenAll(Failed(), Succeeded(), Failed()).Exception;
        Assert.Equal(2, Assert.IsType<AggregateException>(failure).InnerExceptions.Count);
        Assert.True(CoroutineTask.WhenAll().IsCompleted);
        Assert.Empty(CoroutineTask.WhenAll<int>().Result!);
    }

    private static CoroutineTask Succeeded() => new(new ImmutableAsyncResult());

    private static CoroutineTask Failed() => new(new ImmutableAsyncResult(new FormatException()));

    /// <summary>
    /// A continuation that asks for a failure is cancelled when the task before it succeeds.
    /// </summary>
    private static CoroutineTask Cancelled() => Succeeded().ContinueWith(() => { }, Options.OnFaulted);
}

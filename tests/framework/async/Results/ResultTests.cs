/*
 * Checks how results complete, cancel, block a waiter and call their callbacks, on one thread and
 * in races between several. In the race tests threads meet at a barrier or pass a `Handover` to
 * one another, and record what each saw in shared arrays, queues or the round itself. The test
 * thread waits for them with a limit, so a deadlock shows as a failed assertion and not as a hung
 * run. The single-threaded tests read a plain list straight after the completing call, because
 * callbacks have run by the time it returns. Across a result's lists the expected order is
 * untyped, progress, typed, then the list that carries both.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Framework.Tests;

public sealed class ResultTests : ExecutorFixture
{
    /// <summary>
    /// The moment between completing and registering is narrow and one pass could easily miss it,
    /// so the handover tests repeat it this often. Each round needs a fresh result, since a result
    /// completes only once.
    /// </summary>
    private const int ManyRounds = 20_000;

    // Long for a callback, short enough that a round which waits in vain fails the test soon.
    private static readonly TimeSpan Hang = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Each round sets one cancel, one failure and four values against each other on the same
    /// result. Whichever wins must stay, and the callbacks of all six threads must run once each,
    /// whether they were registered before or after the winning call.
    /// </summary>
    [Fact]
    public void Results_completed_from_many_threads_at_once_complete_exactly_once()
    {
        const int Threads = 6;
        const int Rounds = 500;
        var results = Enumerable.Range(0, Rounds).Select(_ => new AsyncResult<int>(cancelable: true)).ToArray();
        int[] calls = new int[Rounds];
        var seen = new (int Value, Exception? Failure)[Rounds];
        using var barrier = new Barrier(Threads);

        // The threads must all be started before any is joined, because the barrier lets nobody
        // through until six have arrived. `ToList` forces that; a lazy sequence would start the
        // first thread and then wait for it alone.
        Enumerable
            .Range(0, Threads)
            .Select(thread => StartThread(() => Race(thread)))
            .ToList()
            .ForEach(thread => Assert.True(thread.Join(Patience * 4)));

        Assert.All(calls, count => Assert.Equal(Threads, count));
        // What a thread saw just after its own attempt must equal what the result holds at the
        // end, so a later attempt has not replaced the outcome.
        Assert.Equal(seen, results.Select(result => (result.Result, result.Exception)));
        // Exactly one side may hold: a value without an exception, or an exception with the value
        // left at 0. The check works because the racing values are 2 to 5, so 0 can't be a
        // winner's value.
        Assert.All(results, result => Assert.True(result.Result == 0 ^ result.Exception is null));
        Assert.All(results, result => Assert.Equal(result.IsCancelled, result.Exception is OperationCanceledException));

        void Race(int thread)
        {
            foreach (var (round, result) in results.Index())
            {
                // Lines all threads up at the same round, so that registering and completing
                // overlap as closely as possible.
                barrier.SignalAndWait();
                result.Callbackable().OnCallback(_ => Interlocked.Increment(ref calls[round]));
                if (thread == 0)
                    result.Cancel();
                else if (thread == 1)
                    result.SetException("lost");
                else
                    result.SetResult(thread);

                // One thread per round writes the slot, so the tuple is never written by two at
                // once. The observer changes with the round: in round 6 it is thread 0, which
                // cancels, and in round 7 thread 1, which fails.
                if (thread == round % Threads)
                    seen[round] = (result.Result, result.Exception);
            }
        }
    }

    /// <summary>
    /// `Cancel` returns true to the caller that brought the cancellation about. A count of 0 would
    /// mean that neither was told, and 2 that both were.
    /// </summary>
    [Fact]
    public void Of_two_racing_cancels_only_one_says_it_cancelled()
    {
        const int Rounds = 3000;
        var results = Enumerable.Range(0, Rounds).Select(_ => new AsyncResult(cancelable: true)).ToArray();
        int[] yes = new int[Rounds];
        using var barrier = new Barrier(2);

        var racers = Enumerable.Range(0, 2).Select(_ => StartThread(Race)).ToArray();

        Assert.All(racers, racer => Assert.True(racer.Join(Patience)));
        Assert.All(yes, count => Assert.Equal(1, count));

        void Race()
        {
            foreach (var (round, result) in results.Index())
            {
                barrier.SignalAndWait();
                if (result.Cancel())
                    Interlocked.Increment(ref yes[round]);
            }
        }
    }

    /// <summary>
    /// Guards against a deadlock in which each thread is busy with its own result's callbacks and
    /// waits for the other's turn. It runs once through plain callbacks and once through task
    /// continuations.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Results_that_end_at_once_on_two_threads_may_each_register_on_the_other(bool asTasks)
    {
        AsyncResult first = new(),
            second = new();
        using var bothInside = new Barrier(2);
        using var innerRan = new CountdownEvent(2);
        RegisterAcross(first, second);
        RegisterAcross(second, first);

        StartThread(() => first.SetResult());
        StartThread(() => second.SetResult());

        Assert.True(innerRan.Wait(Patience));

        // Each one's callback, while the other's runs, registers one on the other.
        void RegisterAcross(AsyncResult on, AsyncResult other) => Then(on, () =>
            {
                // Neither callback goes on until the other has started, so both results are in the
                // middle of their callbacks when the two registrations cross.
                bothInside.SignalAndWait(Patience);
                Then(other, () => innerRan.Signal());
            });

        void Then(AsyncResult result, Action callback)
        {
            if (asTasks)
                new CoroutineTask(result).ContinueWith(callback);
            else
                result.Callbackable().OnCallback(_ => callback());
        }
    }

    /// <summary>
    /// A callback on another thread waits for the main thread while the main thread registers on
    /// the same result. If registering waited for that callback to end, each would wait for the
    /// other.
    /// </summary>
    [Fact]
    public void The_main_thread_registering_while_a_callback_on_a_pool_thread_waits_for_it_runs_its_own_at_once()
    {
        ConcurrentQueue<string> order = [];
        Exception? failure = null;
        // `Record.Exception` carries a failed assertion out of the started thread, where the test
        // could not catch it, and the test checks it after the join.
        var main = StartThread(() => failure = Record.Exception(Play));

        Assert.True(main.Join(Patience * 2));
        Assert.Null(failure);
        Assert.Equal(["second", "on the main thread", "first"], order);

        // The main thread of an engine of its own, so that the test thread can wait for it with a limit.
        void Play()
        {
            using var host = new HeadlessHost();
            Executors.Create();
            var result = new AsyncResult();
            using var inside = new ManualResetEventSlim();
            result
                .Callbackable()
                .OnCallback(_ =>
                {
                    inside.Set();
                    Executors.RunOnMainThread(() => order.Enqueue("on the main thread"), waitForExecution: true);
                    order.Enqueue("first");
                });

            Executors.RunAsync(() => result.SetResult());
            // Makes sure the callback is already running before the main thread registers, since
            // otherwise the registration could simply be queued ahead of the completion.
            Assert.True(inside.Wait(Patience));
            result.Callbackable().OnCallback(_ => order.Enqueue("second"));
            // Checked before the first host step, so the new callback can only have run during its
            // own registration. The queued main-thread action can't have run yet.
            Assert.Equal(["second"], order);
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        // Stepping the host runs the queued action, which frees the waiting
                        // callback. That callback adds "first" only after its wait, so it comes
                        // last of the three.
                        host.Step();
                        return order.Count == 3;
                    },
                    Patience
                )
            );
        }
    }

    /// <summary>
    /// The test thread completes each result and stays inside its callback until the other thread's
    /// registration has run. The late callback must therefore run on the registering thread, before
    /// `OnCallback` returns.
    /// </summary>
    [Fact]
    public void A_registration_on_a_done_result_runs_at_once_though_the_completing_thread_waits_inside_for_it()
    {
        var rounds = Enumerable.Range(0, ManyRounds).Select(_ => new Handover()).ToArray();
        int registrant = 0;
        bool stopped = false;

        var registering = StartThread(() =>
        {
            registrant = Environment.CurrentManagedThreadId;
            foreach (var round in rounds)
            {
                // Without the stop flag, a failed round would leave this thread to spend the full
                // limit on each round that was never played.
                if (Volatile.Read(ref stopped) || !Until(() => round.Inside))
                    return;
                round.Result.Callbackable().OnCallback(_ => round.Ran = Environment.CurrentManagedThreadId);
                // `Ran` is 0 if the callback has not run yet and another thread's id if the
                // completing thread ran it, so equality proves both the place and the time.
                round.RanBeforeReturn = round.Ran == registrant;
            }
        });
        foreach (var round in rounds)
        {
            ((IAsyncResult)round.Result)
                .Callbackable()
                .OnCallback(_ =>
                {
                    round.Inside = true;
                    round.WaitedInVain = !Until(() => round.Ran != 0);
                });
            round.Result.SetResult(1);
            if (round.WaitedInVain)
                break;
        }
        // After a full run this stops nothing: the last round ends only once its callback has run,
        // and by then the registering thread is past its check of the flag.
        Volatile.Write(ref stopped, true);

        Assert.True(registering.Join(Patience));
        // Rounds that were skipped after a break still hold (false, false), so they fail here too.
        Assert.All(rounds, round => Assert.Equal((false, true), (round.WaitedInVain, round.RanBeforeReturn)));
    }

    /// <summary>
    /// A progress callback holds the turn while the result completes, so the two untyped callbacks
    /// are still waiting when a typed one is registered. The newcomer must neither overtake them
    /// nor block its own thread until the turn is free.
    /// </summary>
    [Fact]
    public void A_registration_the_moment_a_result_is_seen_done_passes_none_of_the_callbacks_that_waited()
    {
        string[] inOrder = ["untyped 1", "untyped 2", "typed"];
        var rounds = Enumerable.Range(0, ManyRounds).Select(_ => new Handover()).ToArray();
        var order = Array.ConvertAll(rounds, _ => new ConcurrentQueue<string>());
        foreach (var (index, round) in rounds.Index())
        {
            var untyped = ((IAsyncResult)round.Result).Callbackable();
            untyped.OnCallback(_ => order[index].Enqueue(inOrder[0]));
            untyped.OnCallback(_ => order[index].Enqueue(inOrder[1]));
            round
                .Result.Callbackable()
                .OnProgressCallback(_ =>
                {
                    round.Inside = true;
                    Until(() => round.LetGo);
                });
        }
        bool stopped = false;

        // One thread reports progress, and its callback holds the turn of the result's callbacks until it is let go.
        var reporting = StartThread(() =>
        {
            foreach (var round in rounds)
            {
                if (Volatile.Read(ref stopped))
                    return;
                round.Result.UpdateProgress(0.5f);
                // Here `Ran` only marks that `UpdateProgress` has returned, which comes after the
                // progress callback was let go.
                round.Ran = 1;
            }
        });
        var registering = StartThread(() =>
        {
            foreach (var (index, round) in rounds.Index())
            {
                if (Volatile.Read(ref stopped) || !Until(() => round.Result.IsDone))
                    return;
                ((IAsyncResult<int>)round.Result).Callbackable().OnCallback(_ => order[index].Enqueue(inOrder[2]));
                // In this test the flag says that the registration returned, not that its callback
                // ran. The typed callback may still be waiting its turn.
                round.RanBeforeReturn = true;
            }
        });
        foreach (var (index, round) in rounds.Index())
        {
            bool handedOver = Until(() => round.Inside);
            // Must return while the progress callback is still held, because it is this same
            // thread that lets it go two steps later.
            round.Result.SetResult(1);
            handedOver &= Until(() => round.RanBeforeReturn);
            // Set even when the handover failed, so the reporting thread need not sit out its
            // limit. Only then may the order be read, once `Ran` shows that reporting has ended.
            round.LetGo = true;
            if (!handedOver || !Until(() => round.Ran != 0) || !order[index].SequenceEqual(inOrder))
                break;
        }
        Volatile.Write(ref stopped, true);

        Assert.True(reporting.Join(Patience) && registering.Join(Patience));
        // A round left out after a break has an empty queue and fails the comparison.
        Assert.All(order, seen => Assert.Equal(inOrder, seen));
    }

    /// <summary>
    /// Without `cancelable: true` both ways of cancelling leave the result pending. With it the
    /// first `Cancel` wins, and a later value or second `Cancel` changes nothing.
    /// </summary>
    [Fact]
    public void Only_a_pending_cancelable_result_can_be_cancelled()
    {
        var plain = new AsyncResult();
        plain.SetCancelled();
        Assert.False(plain.Cancel() || plain.IsDone);

        var cancelable = new AsyncResult(cancelable: true);
        Assert.True(cancelable.Cancel());
        cancelable.SetResult("late");
        Assert.False(cancelable.Cancel());
        Assert.True(cancelable is { IsDone: true, IsCancelled: true, IsCancellationRequested: true, Result: null });
        Assert.Throws<OperationCanceledException>(() => cancelable.Synchronized().WaitForResult());
    }

    /// <summary>
    /// Registration goes in the reverse of the expected order, so the outcome shows that the list
    /// decides and not the time of registering. The throwing callback comes first in its list, and
    /// "both value" after it shows that the list carries on.
    /// </summary>
    [Fact]
    public void Callbacks_run_list_by_list_and_outlive_one_that_throws()
    {
        var result = new ProgressResult<float, string>();
        List<string> order = [];
        result.Callbackable().OnCallback(_ => throw new InvalidOperationException("broken"));
        result.Callbackable().OnCallback(done => order.Add($"both {done.Result}"));
        ((IAsyncResult<string>)result).Callbackable().OnCallback(_ => order.Add("typed"));
        ((IProgressResult<float>)result).Callbackable().OnCallback(_ => order.Add("progress"));
        ((IAsyncResult)result).Callbackable().OnCallback(_ => order.Add("plain"));

        result.SetResult("value");
        result.Callbackable().OnCallback(_ => order.Add("late"));

        Assert.Equal(["plain", "progress", "typed", "both value", "late"], order);
        Assert.Matches(@"Class\[.+\] callback exception\.Error:.*broken", Assert.Single(Host.TakeErrors()).Text);
    }

    /// <summary>
    /// A callback registered from inside a running one runs on the spot, ahead of those still
    /// waiting, even though it belongs to a later list. The waiting ones then keep their list
    /// order.
    /// </summary>
    [Fact]
    public void Callbacks_that_waited_run_list_by_list_though_one_registers_on_a_later_list()
    {
        var typed = new AsyncResult<int>();
        List<string> order = [];
        ((IAsyncResult)typed)
            .Callbackable()
            .OnCallback(_ =>
            {
                order.Add("untyped 1");
                typed.Callbackable().OnCallback(_ => order.Add("typed, registered by untyped 1"));
            });
        ((IAsyncResult)typed).Callbackable().OnCallback(_ => order.Add("untyped 2"));
        typed.Callbackable().OnCallback(_ => order.Add("typed"));

        typed.SetResult(1);

        Assert.Equal(["untyped 1", "typed, registered by untyped 1", "untyped 2", "typed"], order);

        var progress = new ProgressResult<float, int>();
        order.Clear();
        ((IAsyncResult)progress)
            .Callbackable()
            .OnCallback(_ =>
            {
                order.Add("1a");
                ((IAsyncResult<int>)progress).Callbackable().OnCallback(_ => order.Add("3, registered by 1a"));
            });
        progress.Callbackable().OnCallback(_ => order.Add("4"));
        ((IAsyncResult<int>)progress).Callbackable().OnCallback(_ => order.Add("3"));
        ((IProgressResult<float>)progress).Callbackable().OnCallback(_ => order.Add("2"));
        ((IAsyncResult)progress).Callbackable().OnCallback(_ => order.Add("1b"));

        progress.SetResult(1);

        Assert.Equal(["1a", "3, registered by 1a", "1b", "2", "3", "4"], order);
    }

    /// <summary>
    /// Covers both a callback that waited for completion and one registered afterwards. "next" has
    /// to follow "waited: done", so the inner callbacks run nested in the outer one and not after
    /// the rest of the queue.
    /// </summary>
    [Fact]
    public void A_callback_that_registers_on_its_own_result_has_the_new_one_run_before_registering_returns()
    {
        var result = new AsyncResult<int>();
        List<string> order = [];
        result.Callbackable().OnCallback(_ => RegisterInside("waited"));
        result.Callbackable().OnCallback(_ => order.Add("next"));

        result.SetResult(1);
        result.Callbackable().OnCallback(_ => RegisterInside("late"));

        Assert.Equal(
            ["waited: typed", "waited: untyped", "waited: done", "next", "late: typed", "late: untyped", "late: done"],
            order
        );

        // Each inner one has run by the time its registration returns, so waiting for it would wait for nothing.
        void RegisterInside(string name)
        {
            result.Callbackable().OnCallback(_ => order.Add($"{name}: typed"));
            ((IAsyncResult)result).Callbackable().OnCallback(_ => order.Add($"{name}: untyped"));
            order.Add($"{name}: done");
        }
    }

    /// <summary>
    /// Turning this exception into text throws again, inside the handling of the first failure. One
    /// error with the type's name must still be logged, and the remaining callbacks must run.
    /// </summary>
    [Fact]
    public void A_callback_whose_failure_cannot_be_put_into_words_is_logged_and_holds_up_nothing()
    {
        var result = new AsyncResult();
        List<string> order = [];
        result.Callbackable().OnCallback(_ => throw new Unprintable());
        result.Callbackable().OnCallback(_ => order.Add("next"));

        result.SetResult();
        result.Callbackable().OnCallback(_ => order.Add("late"));

        Assert.Equal(["next", "late"], order);
        Assert.Contains(typeof(Unprintable).FullName!, Assert.Single(Host.TakeErrors()).Text);
    }

    /// <summary>
    /// The first progress callback completes the result in the middle of the progress round. The
    /// two progress callbacks after it are dropped, while the completion callback still runs.
    /// </summary>
    [Fact]
    public void No_progress_callback_starts_once_one_of_them_has_completed_the_result()
    {
        var result = new ProgressResult<float, int>();
        List<string> order = [];
        var untyped = ((IProgressResult<float>)result).Callbackable();
        untyped.OnProgressCallback(progress =>
        {
            order.Add($"progress {progress}");
            result.SetResult(1);
        });
        untyped.OnProgressCallback(_ => order.Add("second progress"));
        result.Callbackable().OnProgressCallback(_ => order.Add("typed progress"));
        result.Callbackable().OnCallback(_ => order.Add("done"));

        result.UpdateProgress(0.5f);

        Assert.Equal(["progress 0.5", "done"], order);
    }

    /// <summary>
    /// Progress can still be stored after completion, but is no longer announced. The early
    /// callback hears 0.25 only; the late one is given the stored 0.5 as it registers, and then
    /// misses 0.75.
    /// </summary>
    [Fact]
    public void Progress_callbacks_end_with_completion_and_a_late_one_hears_the_last_value()
    {
        var result = new ProgressResult<float>();
        List<float> early = [];
        List<float> late = [];
        result.Callbackable().OnProgressCallback(early.Add);

        result.UpdateProgress(0.25f);
        result.SetResult();
        result.UpdateProgress(0.5f);
        result.Callbackable().OnProgressCallback(late.Add);
        result.UpdateProgress(0.75f);

        Assert.Equal([0.25f], early);
        Assert.Equal([0.5f], late);
    }

    [Fact]
    public void A_blocking_wait_times_out_gives_the_value_or_throws_the_very_failure()
    {
        var result = new AsyncResult<int>();
        Assert.Throws<TimeoutException>(() => result.Synchronized().WaitForResult(TimeSpan.Zero));

        int received = 0;
        // The waiter may arrive before or after the value is set, and must receive 7 either way.
        // So the number 0 can't mean giving up at once, as `TimeSpan.Zero` does above.
        var waiter = StartThread(() => received = result.Synchronized().WaitForResult(0));
        result.SetResult(7);
        Assert.True(waiter.Join(Patience));
        Assert.Equal(7, received);

        var failed = new AsyncResult<int>();
        failed.SetException("");
        Assert.Equal("unknown error!", failed.Exception?.Message);
        var failedWithout = new AsyncResult();
        // The cast picks the exception overload, as a bare null would also fit the one that takes
        // a message.
        failedWithout.SetException((Exception)null!);
        Assert.Equal("unknown error!", failedWithout.Exception?.Message);
        // The wait throws the stored object itself, not a wrapper or a copy.
        Assert.Same(failed.Exception, Record.Exception(() => failed.Synchronized().WaitForResult()));
    }

    /// <summary>
    /// Later attempts to complete such a result are ignored, and the plain `Void` hands out one
    /// shared instance.
    /// </summary>
    [Fact]
    public void Results_that_are_done_from_birth_hold_what_they_were_given()
    {
        var failure = new InvalidOperationException();
        var failed = new ImmutableProgressResult<float, string>(failure, 0.5f);
        failed.SetResult("ignored");

        Assert.Equal((true, failure, 0.5f, null), (failed.IsDone, failed.Exception, failed.Progress, failed.Result));
        Assert.True(AsyncResult<int>.Void() is { IsDone: true, Result: 0 });
        Assert.True(ProgressResult<float, string>.Void() is { IsDone: true, Progress: 0, Exception: null });
        Assert.Same(AsyncResult.Void(), AsyncResult.Void());
    }

    /// <summary>Spins until the condition holds, without the naps that would make each round last a millisecond.</summary>
    private static bool Until(Func<bool> condition)
    {
        long started = Stopwatch.GetTimestamp();
        var spinner = new SpinWait();
        while (!condition())
        {
            // The condition is tested before the clock, so it is tried at least once. A false
            // return means the time ran out, and callers have to act on it.
            if (Stopwatch.GetElapsedTime(started) > Hang)
                return false;
            spinner.SpinOnce(sleep1Threshold: -1);
        }
        return true;
    }

    /// <summary>One round of threads that hand a result over to one another, with what each has seen of it.</summary>
    private sealed class Handover
    {
        /// <summary>
        /// These fields are volatile because one thread spins on them while another writes. A
        /// property can't be volatile, hence the written-out accessors.
        /// </summary>
        private volatile bool inside;
        private volatile bool letGo;
        private volatile bool waitedInVain;
        private volatile bool ranBeforeReturn;
        private volatile int ran;

        public ProgressResult<float, int> Result { get; } = new();

        public bool Inside
        {
            get => inside;
            set => inside = value;
        }

        public bool LetGo
        {
            get => letGo;
            set => letGo = value;
        }

        public bool WaitedInVain
        {
            get => waitedInVain;
            set => waitedInVain = value;
        }

        public bool RanBeforeReturn
        {
            get => ranBeforeReturn;
            set => ranBeforeReturn = value;
        }

        /// <summary>The thread that ran the callback, or any mark that something has run; 0 until then.</summary>
        public int Ran
        {
            get => ran;
            set => ran = value;
        }
    }

    /// <summary>
    /// Stands for an exception that breaks any logger relying on its `ToString`.
    /// </summary>
    private sealed class Unprintable : Exception
    {
        public override string ToString() => throw new InvalidOperationException("No words for it.");
    }
}

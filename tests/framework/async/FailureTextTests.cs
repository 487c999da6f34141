/*
 * Sends an action that throws an unprintable exception through the ways user code is run, and
 * checks that the failure is logged once and later work still runs. The theory passes a name,
 * Runner turns it into a function that hands an action over, and the test puts three actions
 * through that function in turn. A second test gives such objects directly to the log. The
 * exception throws from both Message and ToString, so its type name is what remains to report.
 */
namespace Framework.Tests;

/// <summary>Work that fails with an exception whose text cannot be made, wherever user code runs.</summary>
public sealed class FailureTextTests : ExecutorFixture
{
    private const string Tag = "run";

    /// <summary>
    /// Names, because the runners need timers that exist only inside a test. Each name must match a
    /// case in Runner, which throws on one it does not know.
    /// </summary>
    public static TheoryData<string> Runners =>
        [
            "main-thread queue",
            "one-time job",
            "repeating job",
            "repeating job on a pool thread",
            "routine",
            "frame timer",
            "message",
        ];

    [Theory, MemberData(nameof(Runners))]
    public void A_failure_whose_text_cannot_be_made_runs_once_and_holds_up_nothing(string runner)
    {
        // The failure is reported as an error, which is what this test is about.
        Host.FailsOnError = false;
        using var timers = new CoroutineTimerExecutor();
        using var threadTimers = new ThreadTimerExecutor();
        timers.Start();
        threadTimers.Start();
        var run = Runner(runner, timers, threadTimers);
        int failing = 0,
            plain = 0,
            after = 0;

        run(() =>
        {
            failing++;
            throw new Unprintable();
        });
        // Handed over without waiting for the failing action, so the two may fall into the same
        // batch or frame.
        run(() => plain++);
        StepUntil(() => plain > 0);
        // Handed over once the second action has run, which shows that the runner still accepts
        // new work after the failure.
        run(() => after++);
        StepUntil(() => after > 0);
        // Extra frames in which a failing action that was kept and tried again would raise its
        // count above 1.
        Host.Run(0.2f);

        Assert.Equal((1, 1, 1), (failing, plain, after));
        Assert.Contains(Host.Lines, line => line.ToString().Contains(typeof(Unprintable).FullName!));
    }

    [Fact]
    public void A_part_of_a_log_line_whose_text_cannot_be_made_is_named_by_its_type()
    {
        // The printable words stand on both sides, so a line cut short at the first bad part would
        // lose the last word.
        Log.Error("before", new Unprintable(), new UnprintableValue(), "after");

        string text = Assert.Single(Host.TakeErrors()).Text;
        Assert.Contains("before", text);
        Assert.Contains(typeof(Unprintable).FullName!, text);
        Assert.Contains(typeof(UnprintableValue).FullName!, text);
        Assert.Contains("after", text);
    }

    /// <summary>
    /// Returns a function that makes a new job, routine or timer on each call. The queue case goes
    /// through another thread so that the action is really queued, and the message case subscribes
    /// once, when it is chosen.
    /// </summary>
    private static Action<Action> Runner(
        string runner,
        CoroutineTimerExecutor timers,
        ThreadTimerExecutor threadTimers
    ) =>
        runner switch
        {
            "main-thread queue" => action => OnAnotherThread(() => Executors.RunOnMainThread(action)),
            "one-time job" => action => timers.Delay(action, 0),
            // A command that fails ends its job; one that does not runs once before its next period.
            "repeating job" => action => timers.FixedRateAtDuration(_ => action(), null, 0, 10_000, 20_000),
            "repeating job on a pool thread" => action =>
                threadTimers.FixedRateAtDuration(_ => action(), null, 0, 10_000, 20_000),
            "routine" => action => Executors.RunOnCoroutine(Steps(action)),
            "frame timer" => action => Timer.Register(0.01f, action),
            "message" => Subscribed(),
            _ => throw new ArgumentOutOfRangeException(nameof(runner), runner, null),
        };

    private static Action<Action> Subscribed()
    {
        // Registered here and not in the returned function: with a listener added on each call,
        // the second action would be heard by two listeners and run twice.
        Message.defaultEvent.Register(new Listener());
        return action => Message.defaultEvent.Post(Tag, action);
    }

    private sealed class Listener
    {
        private int heard;

        [Subscriber(Tag)]
        public void Run(Action action)
        {
            heard++;
            action();
        }
    }

    private sealed class Unprintable : Exception
    {
        public override string Message => throw new InvalidOperationException("No words for it.");

        public override string ToString() => throw new InvalidOperationException("No words for it.");
    }

    private sealed class UnprintableValue
    {
        public override string ToString() => throw new InvalidOperationException("No words for it.");
    }
}

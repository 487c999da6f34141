/*
 * Checks results that combine several others: groups that wait for all their members, and
 * sequences that make each step after the one before. Members are completed by hand, so progress
 * can be compared with exact numbers between two completions. A finished group reports its end a
 * frame later, hence the Host.Step before many of the assertions. The last test lets members end
 * on pool threads while the main thread steps frames.
 */
namespace Framework.Tests;

public sealed class GroupTests : ExecutorFixture
{
    [Fact]
    public void A_plain_group_succeeds_a_frame_after_its_last_member_however_they_end()
    {
        AsyncResult first = new(),
            second = new();
        var group = new MulAsyncResult(first, null, second);

        first.SetException("broken");
        // The null is left out of the count: one of two members has ended, which gives 0.5 and not
        // a third.
        Assert.Equal(0.5f, group.Progress);
        second.SetResult();
        Assert.False(group.IsDone);
        Host.Step();

        // The first member failed, yet the group has no exception. A plain group waits for its
        // members and does not pass on their failures.
        Assert.Equal((true, null, 1f), (group.IsDone, group.Exception, group.Progress));
    }

    [Fact]
    public void Members_that_came_done_finish_a_group_once_it_is_asked_and_an_empty_one_is_done()
    {
        IAsyncResult[] groups =
        [
            new MulAsyncResult(AsyncResult.Void()),
            new MulProgressResult(ProgressResult<float>.Void()),
        ];
        // This frame finishes nothing. Reading IsDone in the next assertion is what sets the group
        // going, and the frame after that completes it.
        Host.Step();

        Assert.All(groups, group => Assert.False(group.IsDone));
        Host.Step();
        Assert.All(groups, group => Assert.True(group.IsDone));
        Assert.True(new MulAsyncResult().IsDone && new MulProgressResult().IsDone && new SequenceProgress().IsDone);
    }

    [Fact]
    public void A_progress_group_reports_the_mean_and_fails_with_every_failure()
    {
        ProgressResult<float> failing = new(),
            cancelled = new(cancelable: true);
        var group = new MulProgressResult(failing, cancelled);

        cancelled.Cancel();
        failing.UpdateProgress(0.2f);
        // A cancelled member counts as complete: (0.2 + 1) / 2 = 0.6.
        Assert.Equal(0.6f, group.Progress, 4);
        failing.SetException("broken");
        Host.Step();

        // The failures are listed in the order of the members, though the cancelled one ended
        // first. Line endings are made equal because they differ between platforms.
        Assert.Equal(
            $"{failing.Exception}\n{cancelled.Exception}\n",
            group.Exception?.Message.ReplaceLineEndings("\n")
        );
    }

    [Fact]
    public void Members_weigh_by_size_and_one_that_never_reported_holds_nothing_up()
    {
        ProgressResult<Amount> small = new(),
            large = new(),
            silent = new();
        var group = new MulProgressResult<Amount>(small, large, silent);

        small.UpdateProgress(new Amount(5, 30));
        small.SetResult();
        large.UpdateProgress(new Amount(10, 70));
        // The finished member counts with its full size although it last reported 5: (30 + 10) /
        // (30 + 70) = 0.4. The silent one has no known size and adds nothing.
        Assert.Equal(0.4f, group.Progress, 4);
        large.SetResult();
        silent.SetResult();
        Host.Step();

        Assert.Equal((true, 1f), (group.IsDone, group.Progress));
    }

    [Fact]
    public void A_sequence_makes_each_step_when_the_one_before_has_ended()
    {
        List<ProgressResult<float>> steps = [new()];
        var sequence = new SequenceProgress(steps[0], NextStep, NextStep);
        List<float> reports = [];
        sequence.Callbackable().OnProgressCallback(reports.Add);

        for (int i = 0; i < 3; i++)
        {
            // The next step is made inside the SetResult of the one before, without a frame
            // between them, so in round i there are i + 1 steps.
            Assert.Equal(i + 1, steps.Count);
            steps[i].UpdateProgress(1);
            steps[i].SetResult();
        }
        Assert.False(sequence.IsDone);
        Host.Step();

        Assert.True(sequence.IsDone);
        // Each step gives two reports, one for its progress and one for its end. The first of each
        // pair is (i + 1) / 3, and the values never fall.
        Assert.Equal([1 / 3f, 0.5f, 2 / 3f, 0.75f, 1, 1], reports);

        IProgressResult<float> NextStep()
        {
            steps.Add(new ProgressResult<float>());
            return steps[^1];
        }
    }

    [Fact]
    public void A_first_step_that_is_done_already_does_not_end_the_sequence()
    {
        var last = new ProgressResult<float>();
        var addedLater = new SequenceProgress(ProgressResult<float>.Void);
        // Has to be added before a frame runs, while the sequence with its single finished step is
        // still open.
        addedLater.AddAsyncResult(() => last);
        SequenceProgress[] sequences =
        [
            new(ProgressResult<float>.Void, () => last),
            new(ProgressResult<float>.Void(), () => last),
            addedLater,
        ];

        // Several frames, so that a sequence which took its finished first step for the end would
        // have time to show it.
        Host.Step(3);
        Assert.All(sequences, sequence => Assert.False(sequence.IsDone));
        last.SetException("a failed step counts as ended");
        Host.Step();
        Assert.All(sequences, sequence => Assert.Equal((true, null), (sequence.IsDone, sequence.Exception)));
    }

    [Fact]
    public void A_step_that_cannot_be_made_fails_the_sequence()
    {
        var first = new ProgressResult<float>();
        var sequence = new SequenceProgress(first, () => throw new FormatException());

        // Ending the first step calls the factory, which throws. The exception goes to the
        // sequence at once and does not come out of SetResult.
        first.SetResult();

        Assert.IsType<FormatException>(sequence.Exception);
        Assert.Single(Host.TakeErrors());
    }

    [Fact]
    public void Groups_whose_members_end_on_pool_threads_finish_and_leave_the_frame_timers_working()
    {
        using var go = new ManualResetEventSlim();
        // Makes 400 groups of each of three kinds, 1600 pieces of pool work in all, which are held
        // back by the gate until it is set.
        var groups = Enumerable
            .Range(0, 1200)
            .Select(i =>
                (i % 3) switch
                {
                    0 => new MulAsyncResult(Executors.RunAsync(Wait), Executors.RunAsync(Wait)),
                    1 => new MulProgressResult(Member()),
                    _ => (IAsyncResult)new SequenceProgress(Member),
                }
            )
            .ToArray();

        // The members end together, while frames run.
        go.Set();
        StepUntil(() => groups.All(group => group.IsDone));
        bool fired = false;
        // Registered after the groups have ended, to show that their completions from pool threads
        // left the timers able to fire.
        Timer.Register(0.01f, () => fired = true);
        StepUntil(() => fired);

        void Wait() => go.Wait(Patience);

        IProgressResult<float> Member() => Executors.RunAsync((IProgressPromise<float> _) => Wait());
    }

    private sealed record Amount(float Current, float Total) : IMulProgress;
}

/*
 * Checks when the save store writes and what survives a fault, a kill or a quit. SaveRig runs the
 * game over a FaultyDisk; Buy changes a preference and the ledger together, and State reads them
 * back as a pair, preference first. Start also ends a run that is still going, as a quit that
 * saves, whereas Kill loses whatever no frame has handed over. Writing happens on another thread,
 * so tests call WaitForWrites, or run on for a while, before they look at files.
 */
namespace Platform.Tests.Storage;

public sealed class SaveCommitTests : IDisposable
{
    private readonly SaveRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_fault_at_each_step_of_a_commit_leaves_the_old_state_or_the_new_in_both_stores(int old)
    {
        HashSet<(int, int)> outcomes = [];
        // Each round lets one more write or move succeed, until a commit gets through whole. Step
        // 0 breaks the first write halfway; flushes and folder syncs are not counted.
        for (int step = 0; ; step++)
        {
            using var run = new SaveRig();
            run.Start();
            if (old > 0)
            {
                run.Buy(old);
                run.Start();
            }

            run.Buy(2);
            run.Disk.FailAfter(step);
            run.Run(1);
            // Once failed, the disk goes on failing, so no retry within the run can hide the
            // fault.
            bool wasInterrupted = run.Disk.HasFailed;
            run.Kill();

            run.Start();
            outcomes.Add(run.State);
            // An interrupted commit is no damage, so the player is told nothing.
            Assert.Null(SaveStore.Current.TakeNotice());
            if (!wasInterrupted)
                break;
        }
        Assert.Equal([(old, old), (2, 2)], outcomes);
    }

    [Fact]
    public void Every_float_keeps_a_decimal_point_through_rewrites_and_comes_back_a_float()
    {
        float[] values = [3, -7, 0.25f, 1e20f, -4e-30f, 16777216];
        rig.Start();
        // Written twice, since the writer that is kept between saves must start afresh at each.
        for (int round = 0; round < 2; round++)
        {
            for (int i = 0; i < values.Length; i++)
                Prefs.SetFloat($"f{i}", values[i] * (round + 1));
            rig.Run(1);
        }

        string text = File.ReadAllText(rig.PathOf("prefs.json"));
        Assert.Contains("\"f0\": 6.0,", text);
        Assert.Contains("\"f3\": 2.0E+20,", text);
        rig.Start();
        // Comparing as objects also compares types: a 6 read back as an int would not equal 6f.
        for (int i = 0; i < values.Length; i++)
            Assert.Equal<object>(values[i] * 2, SaveStore.Current.Prefs[$"f{i}"]);
    }

    [Fact]
    public void Changes_in_one_frame_cost_one_write_at_its_end_and_none_cost_none()
    {
        rig.Start();
        for (int count = 1; count <= 20; count++)
            rig.Buy(count);
        rig.Host.Step();
        SaveStore.Current.WaitForWrites();
        Assert.Equal("<20>", File.ReadAllText(rig.PathOf(Ledger.Name)));

        // Buying the same count changes nothing, so the ledger is not captured a second time.
        rig.Buy(20);
        rig.Run(3);
        Assert.Equal(1, rig.Document.Captures);
    }

    [Fact]
    public void Clocks_alone_are_written_every_ten_seconds_and_a_file_that_has_not_changed_is_not_rewritten()
    {
        rig.Start();
        SaveStore.Current.TreatAsClocks("clock");
        rig.Buy(1);
        rig.Run(1);
        // Leaves only the writes caused by the clock to be counted.
        rig.Disk.Operations.Clear();

        const float Seconds = 30;
        for (float clock = 0; clock < Seconds; clock += HeadlessHost.FrameSeconds)
        {
            Prefs.SetFloat("clock", clock);
            rig.Run(HeadlessHost.FrameSeconds);
        }
        // Each commit writes the preferences, the archive and nothing else.
        Assert.InRange(rig.Disk.Writes, 2, 2 * (Seconds / 10 + 1));
        Assert.Equal(0, rig.Disk.WritesOf(Ledger.Name));

        // A real change does not wait for the ten seconds but is written at the end of its frame.
        rig.Buy(2);
        rig.Host.Step();
        SaveStore.Current.WaitForWrites();
        Assert.Equal(1, rig.Disk.WritesOf(Ledger.Name));
        rig.Kill();
        rig.Start();
        Assert.Equal((2, 2), rig.State);
    }

    [Fact]
    public void A_commit_is_made_to_last_by_flushing_each_file_before_its_rename_and_syncing_the_folder_after()
    {
        rig.Start();
        rig.Buy(1);
        rig.Run(1);
        // The first save is dropped from the list, so what follows is a commit over files that
        // exist.
        rig.Disk.Operations.Clear();

        rig.Buy(2);
        rig.Run(1);
        // A rename that reached the device before the contents could leave a good name on lost
        // data, hence each flush first. Once save.pending is in place and synced the commit
        // stands, and only then are the live files replaced.
        Assert.Equal(
            [
                "write ledger.tmp",
                "flush ledger.tmp",
                "write prefs.json.tmp",
                "flush prefs.json.tmp",
                "write save.pending.tmp",
                "flush save.pending.tmp",
                "move save.pending",
                "sync",
                "move ledger",
                "move prefs.json",
                "move save.last-good",
                "sync",
            ],
            rig.Disk.Operations
        );
    }

    [Fact]
    public void Losing_focus_and_quitting_write_at_once_even_what_nobody_announced()
    {
        rig.Start();
        rig.Buy(1);
        rig.Host.Input.SetFocus(false);
        rig.Host.Step();
        rig.Kill();
        rig.Start();
        Assert.Equal((1, 1), rig.State);

        // Set directly, without Buy, so only the quit within Start can pick it up.
        rig.Document.Owned = 5;
        rig.Start();
        Assert.Equal((1, 5), rig.State);
    }

    [Fact]
    public void Frames_go_on_while_the_disk_hangs_and_what_it_writes_is_the_end_of_one_frame()
    {
        rig.Start();
        rig.Disk.IsResponding.Reset();
        rig.Buy(1);
        rig.Host.Run(1);
        rig.Buy(2);
        rig.Host.Run(1);
        // No frame ends after this, so the 3 must not reach the disk, not even beside the ledger's
        // 2.
        Prefs.SetInt(SaveRig.Key, 3);
        Assert.False(File.Exists(rig.PathOf(Ledger.Name)));

        rig.Disk.IsResponding.Set();
        rig.Kill();
        rig.Start();
        Assert.Equal((2, 2), rig.State);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_save_is_told_once_and_is_retried()
    {
        rig.Start();
        rig.Buy(1);
        rig.Run(1);
        // Fails every operation from here on. Only drafts are touched before a commit stands, so
        // the old file stays readable.
        rig.Disk.FailAfter(0);
        rig.Buy(2);
        rig.Run(3);
        Assert.Equal("<1>", File.ReadAllText(rig.PathOf(Ledger.Name)));
        Assert.Equal(SaveNotice.CannotWrite, SaveStore.Current.TakeNotice());
        Assert.Null(SaveStore.Current.TakeNotice());

        rig.Disk.Mend();
        // Nothing has been bought since, so the 2 arrives through a retry alone.
        rig.Run(1);
        Assert.Equal("<2>", File.ReadAllText(rig.PathOf(Ledger.Name)));
        Assert.Equal(SaveNotice.WritingAgain, SaveStore.Current.TakeNotice());
    }

    [Fact]
    public void Preferences_keep_their_kinds_in_one_flat_object()
    {
        rig.Start(opensDocument: false);
        Prefs.SetInt("count", -3);
        Prefs.SetFloat("whole", 60);
        Prefs.SetFloat("huge", 1e20f);
        Prefs.SetString("text", "七 \"7\"");
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        // JSON has no NaN, so it is refused at once and the 60 stays.
        Assert.Throws<ArgumentOutOfRangeException>(() => Prefs.SetFloat("whole", float.NaN));

        rig.Start(opensDocument: false);
        Assert.Equal((-3, 60f, 1e20f), (Prefs.GetInt("count"), Prefs.GetFloat("whole"), Prefs.GetFloat("huge")));
        // A float is not handed out as an int: the default 9 comes back for "whole".
        Assert.Equal(("七 \"7\"", 9, false), (Prefs.GetString("text"), Prefs.GetInt("whole", 9), Prefs.Has("gone")));
        Assert.Matches(@"""whole"": 60\.0,\s+""huge"": 1\.0E\+20", File.ReadAllText(rig.PathOf("prefs.json")));
    }
}

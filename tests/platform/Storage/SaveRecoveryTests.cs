/*
 * Damages the files of a finished save and checks what the next start makes of them. SaveAndQuit
 * leaves three files, the preferences, the ledger and save.last-good, which can restore both
 * stores. Tests then harm some of them through Damage, start again, and compare the state, the
 * notice and the copy kept aside. In a State pair the preference comes first and the ledger
 * second.
 */
namespace Platform.Tests.Storage;

public sealed class SaveRecoveryTests : IDisposable
{
    private const string PrefsName = "prefs.json";
    private const string LastGoodName = "save.last-good";
    private const string PendingName = "save.pending";

    private readonly SaveRig rig = new();

    public enum Harm
    {
        CutShort,
        Emptied,
        Noise,
        Deleted,
    }

    public static TheoryData<string, Harm> EveryHarmToEitherFile
    {
        get
        {
            TheoryData<string, Harm> cases = [];
            // Goes through the enum, so a new kind of harm is tested on both files without further
            // change; four kinds give eight cases.
            foreach (var harm in Enum.GetValues<Harm>())
            {
                cases.Add(PrefsName, harm);
                cases.Add(Ledger.Name, harm);
            }
            return cases;
        }
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(EveryHarmToEitherFile))]
    public void A_damaged_file_is_kept_aside_and_the_last_good_save_takes_its_place(string file, Harm harm)
    {
        SaveAndQuit(7);
        byte[]? damaged = Damage(file, harm);

        rig.Start();
        Assert.Equal((7, 7), rig.State);
        Assert.Equal(SaveNotice.Restored, SaveStore.Current.TakeNotice());
        Assert.Equal(damaged, KeptAside(file));

        // The first start has put the files right, so a second finds nothing to report.
        rig.Start();
        Assert.Equal((7, 7), rig.State);
        Assert.Null(SaveStore.Current.TakeNotice());
    }

    [Theory]
    [MemberData(nameof(EveryHarmToEitherFile))]
    public void Without_a_good_save_the_sound_store_is_kept(string file, Harm harm)
    {
        SaveAndQuit(7);
        // With the archive harmed too, nothing can restore the damaged store, which falls back to
        // 0 while the other keeps its 7.
        byte[]? damagedArchive = Damage(LastGoodName, harm);
        byte[]? damaged = Damage(file, harm);

        rig.Start();
        Assert.Equal(file == PrefsName ? (0, 7) : (7, 0), rig.State);
        Assert.Equal(SaveNotice.PartlyLost, SaveStore.Current.TakeNotice());
        Assert.Equal(damaged, KeptAside(file));
        Assert.Equal(damagedArchive, KeptAside(LastGoodName));
    }

    [Fact]
    public void Both_damaged_files_are_kept()
    {
        SaveAndQuit(7);
        var (prefs, ledger) = (Damage(PrefsName, Harm.Noise), Damage(Ledger.Name, Harm.CutShort));

        rig.Start();
        Assert.Equal((7, 7), rig.State);
        Assert.Equal(prefs, KeptAside(PrefsName));
        Assert.Equal(ledger, KeptAside(Ledger.Name));
    }

    /// <summary>
    /// Deletion is left out, since a missing save.pending is the usual state after a finished
    /// commit.
    /// </summary>
    [Theory]
    [InlineData(Harm.CutShort)]
    [InlineData(Harm.Emptied)]
    [InlineData(Harm.Noise)]
    public void A_damaged_commit_is_kept_aside_and_told_of_and_the_files_take_its_place(Harm harm)
    {
        SaveAndQuit(7);
        // A finished commit leaves no save.pending, so a copy of the last good save stands in for
        // one that was interrupted.
        File.Copy(rig.PathOf(LastGoodName), rig.PathOf(PendingName));
        byte[]? damaged = Damage(PendingName, harm);

        rig.Start();
        Assert.Equal((7, 7), rig.State);
        Assert.Equal(SaveNotice.Restored, SaveStore.Current.TakeNotice());
        Assert.Equal(damaged, KeptAside(PendingName));

        rig.Start();
        Assert.Null(SaveStore.Current.TakeNotice());
    }

    /// <summary>
    /// In turn: a wrong type, a number too large for an int, a value that is no plain preference, a
    /// missing marker key, and no object at all. Each is valid JSON, so parsing alone would not
    /// find the damage.
    /// </summary>
    [Theory]
    [InlineData("""{ "paid": "seven" }""")]
    [InlineData("""{ "paid": 99999999999 }""")]
    [InlineData("""{ "paid": 7, "other": [1] }""")]
    [InlineData("{}")]
    [InlineData("[]")]
    public void A_bad_stored_value_is_damage_too(string prefs)
    {
        SaveAndQuit(7);
        File.WriteAllText(rig.PathOf(PrefsName), prefs);

        rig.Start();
        Assert.Equal((7, 7), rig.State);
        Assert.Equal(SaveNotice.Restored, SaveStore.Current.TakeNotice());
    }

    [Fact]
    public void A_run_that_ends_before_it_opens_the_document_leaves_the_last_good_save_whole()
    {
        SaveAndQuit(7);
        Damage(Ledger.Name, Harm.Emptied);
        // The ledger's damage goes unnoticed in this run. Its quit must not replace the last good
        // save, or the next start could not restore the 7.
        rig.Start(opensDocument: false);
        Prefs.SetInt("early", 1);

        rig.Start();
        Assert.Equal((7, 7), rig.State);
    }

    private void SaveAndQuit(int count)
    {
        rig.Start();
        rig.Buy(count);
        // Disposing the host quits the game, which writes the save without a frame having run.
        rig.Host.Dispose();
    }

    /// <summary>
    /// Returns the bytes now in the file, for comparison with the copy kept aside, or null when the
    /// file is gone.
    /// </summary>
    private byte[]? Damage(string file, Harm harm)
    {
        byte[] bytes = File.ReadAllBytes(rig.PathOf(file));
        File.Delete(rig.PathOf(file));
        if (harm == Harm.Deleted)
            return null;

        if (harm == Harm.Noise)
            new Random(1).NextBytes(bytes.AsSpan(bytes.Length / 2));
        else
            bytes = bytes[..(harm == Harm.Emptied ? 0 : bytes.Length / 2)];
        File.WriteAllBytes(rig.PathOf(file), bytes);
        return bytes;
    }

    /// <summary>
    /// Null when there is no such copy, which matches what Damage returns for a deleted file.
    /// </summary>
    private byte[]? KeptAside(string file) => rig.Disk.Read(rig.PathOf($"{file}.damaged-1"));
}

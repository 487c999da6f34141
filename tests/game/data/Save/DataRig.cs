using Sevenfold.Content;
using Sevenfold.Pilot;

namespace Sevenfold.Tests;

/// <summary>The shipped tables and a save, without the game's scenes, on a folder and a clock that outlive restarts.</summary>
internal sealed class DataRig : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public ManualClock Clock { get; } = new();

    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>A fixed offset from UTC.</summary>
    public static TimeZoneInfo Zone(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{hours}", TimeSpan.FromHours(hours), null, null);

    public string PathOf(string name) => folder.PathOf(name);

    /// <summary>Quits the running game, if there is one, and loads the tables and the save anew.</summary>
    public UserDBManager Start()
    {
        Host?.Dispose();
        var options = new HeadlessOptions { DataFolder = folder.Root, Clock = Clock };
        Host = new HeadlessHost(GameContent.CreateLibrary(), options);

        // Loading takes no time on the clock, so that tests can stand exactly on a boundary.
        var tables = GameDateManager.Instance.InitDate();
        Host.Step(frames: 30, seconds: 0);
        Assert.True(tables.IsDone);
        UserDBManager.Instance.InitUserDB();
        return UserDBManager.Instance;
    }

    public UserDBManager StartAfter(TimeSpan absence)
    {
        Host.Dispose();
        Clock.Advance(absence);
        return Start();
    }

    /// <summary>Quits, and leaves nothing to restore from.</summary>
    public void QuitAndLoseLastGoodSave()
    {
        Host.Dispose();
        File.Delete(PathOf("save.last-good"));
    }

    public void Dispose()
    {
        Host?.Dispose();
        folder.Dispose();
    }
}

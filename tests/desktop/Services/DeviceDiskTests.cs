using Sevenfold.Desktop.Services;

namespace Sevenfold.Desktop.Tests.Services;

public sealed class DeviceDiskTests
{
    [Fact]
    public void A_folder_is_synced_by_the_system_which_refuses_a_folder_that_is_not_there()
    {
        using var data = new TemporaryFolder();
        var disk = new DeviceDisk();
        disk.SyncFolder(data.Root);

        // Windows is not asked, and so has nothing to refuse.
        string missing = data.PathOf("missing");
        if (OperatingSystem.IsWindows())
            disk.SyncFolder(missing);
        else
            Assert.Throws<IOException>(() => disk.SyncFolder(missing));
    }
}

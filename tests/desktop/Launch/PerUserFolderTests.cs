/*
 * Checks which folder PerUserFolder picks on each desktop system. The system and the variables are
 * passed in, so all the cases run on any machine and ignore its real environment.
 */
using Sevenfold.Desktop.Launch;

namespace Sevenfold.Desktop.Tests.Launch;

public sealed class PerUserFolderTests
{
    /// <summary>
    /// A relative XDG_DATA_HOME is passed over in favour of HOME, and macOS ignores the variable
    /// altogether. Null means that no folder could be found.
    /// </summary>
    [Theory]
    [InlineData("Linux", "HOME=/home/ann", "/home/ann/.local/share")]
    [InlineData("Linux", "HOME=/home/ann XDG_DATA_HOME=/data/ann", "/data/ann")]
    [InlineData("Linux", "HOME=/home/ann XDG_DATA_HOME=relative", "/home/ann/.local/share")]
    [InlineData("Linux", "XDG_DATA_HOME=", null)]
    [InlineData("MacOS", "HOME=/Users/ann XDG_DATA_HOME=/data/ann", "/Users/ann/Library/Application Support")]
    [InlineData("MacOS", "", null)]
    [InlineData("Windows", @"LOCALAPPDATA=C:\Users\ann\AppData\Local HOME=/home/ann", @"C:\Users\ann\AppData\Local")]
    [InlineData("Windows", "HOME=/home/ann", null)]
    public void Each_system_keeps_the_save_in_its_own_per_user_folder(string system, string environment, string? root)
    {
        // Pairs are parted by spaces, so a value here can hold neither a space nor an equals sign.
        var variables = environment
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        string? folder = PerUserFolder.Of(Enum.Parse<PerUserFolder.DesktopSystem>(system), name =>
            variables.GetValueOrDefault(name)
        );

        // Joining a null root would give the bare folder name, hence the separate case.
        Assert.Equal(root is null ? null : Path.Join(root, "sevenfold-keep"), folder);
    }
}

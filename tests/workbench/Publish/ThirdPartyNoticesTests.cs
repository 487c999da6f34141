using System.Text;
using System.Text.Json;
using Sevenfold.Pilot;
using Sevenfold.Workbench.Publish;

namespace Sevenfold.Workbench.Tests.Publish;

public sealed class ThirdPartyNoticesTests : IDisposable
{
    private const string Version = "1.0.0";
    private const string Copyright = "Copyright (c) Someone";
    private const string Banner = "########################################";

    // Notices in sections, as the native builds of a library ship them: the second holds one section more.
    private const string SharedNotice = $"""
        Notices of what the native builds hold.

        {Banner}
        # shared
        {Banner}
        Its licence, which is long.
        {Banner}
        # END: shared
        {Banner}
        """;
    /// <summary>
    /// Starts with an empty line because SharedNotice ends without a line break: appended to it,
    /// the first banner here still gets a line to itself.
    /// </summary>
    private const string OwnSection = $"""

        {Banner}
        # own
        {Banner}
        A licence of its own.
        {Banner}
        # END: own
        {Banner}
        """;

    /// <summary>
    /// Holds the games, their records and the restored packages. Two games made in one test share
    /// the restored folder, so a package in both, such as Binding, is simply written twice with the
    /// same content.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_text_that_several_packages_carry_stands_once_with_the_name_of_each()
    {
        // The same notice as a package made on Windows ships it, and as one made elsewhere does.
        var first = Game("first", ("Native.Windows", SharedNotice.ReplaceLineEndings("\r\n")), ("Binding", null));
        var second = Game("second", ("Native.Linux", SharedNotice + OwnSection), ("Binding", null));

        // Each game is read against its own record, and the system's name given with the result is
        // what stands in brackets after a file.
        string text = ThirdPartyNotices.Text(
            ThirdPartyNotices.Merge([
                ("first", ThirdPartyNotices.Of(first.Game, "sevenfold", first.Record)),
                ("second", ThirdPartyNotices.Of(second.Game, "sevenfold", second.Record)),
            ])
        );

        // Splitting at the line feed alone also checks the line endings: a carriage return from
        // the first notice would stay on the line, and "# shared" would no longer match.
        var lines = text.Split('\n');
        Assert.Single(lines, line => line == "# shared");
        Assert.Single(lines, line => line == "# own");
        Assert.Contains("Text 2, carried by Native.Linux 1.0.0, Native.Windows 1.0.0", lines);
        Assert.Contains("Text 3, carried by Native.Linux 1.0.0", lines);
        // The licence of all three, from the same holder, is one text too.
        Assert.Contains("Text 1, carried by Binding 1.0.0, Native.Linux 1.0.0, Native.Windows 1.0.0", lines);
        // One line for each package, in the order Binding, Native.Linux, Native.Windows. Only
        // Native.Linux has the section of its own, text 3, and Binding has the licence alone. The
        // game's own project must add no fourth line.
        Assert.Equal(
            ["Texts: 1", "Texts: 1, 2, 3", "Texts: 1, 2"],
            lines.Where(line => line.StartsWith("Texts: ", StringComparison.Ordinal))
        );
        Assert.Contains("Files: Binding.dll (first, second)", lines);
    }

    [Fact]
    public void A_package_that_is_in_none_of_the_restores_folders_is_named()
    {
        var (game, record) = Game("first", ("Binding", null));
        // The record still names the package and its path, but now neither of the restore's
        // folders holds it.
        Directory.Delete(folder.PathOf("restored/binding"), recursive: true);

        var failure = Assert.Throws<InvalidOperationException>(() => ThirdPartyNotices.Of(game, "sevenfold", record));

        Assert.Contains("Binding 1.0.0", failure.Message);
        Assert.Contains(folder.PathOf("restored"), failure.Message);
    }

    // A game that carries one library from each package, restored into folders that are not the default one: the
    // first that the record names is empty.
    private (DirectoryInfo Game, FileInfo Record) Game(string system, params (string Id, string? Notices)[] packages)
    {
        var game = Directory.CreateDirectory(folder.PathOf(system));
        string restored = folder.PathOf("restored");
        var libraries = new Dictionary<string, object>();
        var target = new Dictionary<string, object>();
        foreach (var (id, notices) in packages)
        {
            string name = id + "/" + Version;
            // The folder is the id in lower case and then the version, such as native.linux/1.0.0,
            // and must agree with the path given in libraries below, or the package would not be
            // found where case counts.
            string package = Directory.CreateDirectory(Path.Join(restored, id.ToLowerInvariant(), Version)).FullName;
            File.WriteAllText(
                Path.Join(package, id.ToLowerInvariant() + ".nuspec"),
                $"""
                <package><metadata><id>{id}</id><version>{Version}</version><copyright>{Copyright}</copyright>
                <license type="expression">MIT</license></metadata></package>
                """
            );
            if (notices is not null)
                File.WriteAllText(Path.Join(package, "THIRD-PARTY-NOTICES.txt"), notices);
            File.WriteAllText(Path.Join(game.FullName, id + ".dll"), "");
            target[name] = new { runtime = new Dictionary<string, object> { [$"lib/net8.0/{id}.dll"] = new { } } };
            libraries[name] = new { type = "package", path = $"{id.ToLowerInvariant()}/{Version}" };
        }
        target["Sevenfold.Game/1.0.0"] = new
        {
            runtime = new Dictionary<string, object> { ["Sevenfold.Game.dll"] = new { } },
        };
        // The game stands among the libraries as a project, not a package, and so has no path and
        // no folder in the restore.
        libraries["Sevenfold.Game/1.0.0"] = new { type = "project" };

        File.WriteAllText(
            Path.Join(game.FullName, "sevenfold.deps.json"),
            JsonSerializer.Serialize(
                new { targets = new Dictionary<string, object> { ["net10.0/" + system] = target }, libraries }
            )
        );
        var record = new FileInfo(folder.PathOf(system + ".assets.json"));
        string empty = Directory.CreateDirectory(folder.PathOf("empty")).FullName;
        File.WriteAllText(
            record.FullName,
            JsonSerializer.Serialize(
                new
                {
                    libraries,
                    packageFolders = new Dictionary<string, object>
                    {
                        [empty + "/"] = new { },
                        [restored + "/"] = new { },
                    },
                }
            )
        );
        return (game, record);
    }
}

public sealed class VersionResourceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_copyright_is_read_at_either_alignment(int offset)
    {
        // The escape for zero takes no further digits in C#, so a zero and then 3.5.0 follow the
        // first key. Two zeros follow LegalCopyright, and the reader has to pass both to reach the
        // value.
        byte[] resource = Encoding.Unicode.GetBytes(
            "FileVersion\03.5.0\0LegalCopyright\0\0Copyright (C) 2026 Someone\0"
        );
        using var file = new TemporaryFolder();
        // The text starts at byte 7 or 8. Characters take two bytes each, so a reader that only
        // tried even positions would miss the one at 7.
        File.WriteAllBytes(file.PathOf("library.dll"), [.. new byte[7 + offset], .. resource, 0, 0]);

        Assert.Equal("Copyright (C) 2026 Someone", VersionResource.LegalCopyright(file.PathOf("library.dll")));
    }

    [Fact]
    public void A_library_that_states_no_copyright_gives_none()
    {
        using var file = new TemporaryFolder();
        // There is a version here but no LegalCopyright key, which must give null rather than an
        // error or a neighbouring value.
        File.WriteAllBytes(file.PathOf("library.so"), Encoding.Unicode.GetBytes("FileVersion\03.5.0\0"));

        Assert.Null(VersionResource.LegalCopyright(file.PathOf("library.so")));
    }
}

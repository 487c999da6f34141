/*
 * Turns a package description into one archive by filling a temporary folder and packing it whole.
 * Build runs the steps in an order they depend on: publishing fills the game's folder, the library
 * check and the notices read it, and the layout steps add the system's own files before packing.
 * The top folder is what the archive holds, and the game's folder lies inside it, except on
 * Windows, where both are the same.
 */
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Publish;

/// <summary>Builds packages: publishes the game for a system with its runtime, lays it out as that system expects,
/// and packs it.</summary>
public static class Packager
{
    private const string IconName = "sevenfold";
    private const string Executable = "sevenfold";
    private const int LinuxIconSize = 256;

    private static string PackagingFolder => Path.Join(Repository.Root, "desktop", "Packaging");

    /// <returns>The archive, in <paramref name="folder"/>, and the software of others that it carries.</returns>
    /// <exception cref="InvalidOperationException">The build failed, left out a native library, or carries a part
    /// whose licence cannot be told.</exception>
    public static (FileInfo Archive, IReadOnlyList<ThirdPartyNotices.Component> Notices) Build(
        Package package,
        DirectoryInfo folder
    )
    {
        using var work = new TemporaryFolder();
        var top = Directory.CreateDirectory(Path.Join(work.Root, package.TopFolder));
        var game = package.Form switch
        {
            PackageForm.Windows => top,
            PackageForm.MacOS => top.CreateSubdirectory("Contents/MacOS"),
            _ => top.CreateSubdirectory("lib"),
        };

        string? windowsIcon = null;
        // The icon lies beside the top folder, not in it, so it is embedded but not packed. On
        // other systems the path stays null and no icon is handed to the build.
        if (package.Form == PackageForm.Windows)
            File.WriteAllBytes(windowsIcon = Path.Join(work.Root, IconName + ".ico"), IconFiles.Ico());
        PublishInto(game, package, windowsIcon);
        RequireNativeLibraries(game, package);
        if (package.Form == PackageForm.Windows)
            WindowsVersionText.NameExecutable(Path.Join(game.FullName, Executable + ".exe"));

        string executable = Executable + (package.Form == PackageForm.Windows ? ".exe" : "");
        // The restore's record tells only of the last publish, so this must come before another
        // package is published.
        var notices = ThirdPartyNotices.Of(game, executable, GamePublish.RestoreRecord);
        // Beside the program on Windows and Linux, where a player looks; among a bundle's resources on macOS.
        var noticesFolder = package.Form switch
        {
            PackageForm.MacOS => top.CreateSubdirectory("Contents/Resources"),
            _ => top,
        };
        File.WriteAllText(
            Path.Join(noticesFolder.FullName, ThirdPartyNotices.FileName),
            ThirdPartyNotices.Text(notices)
        );

        if (package.Form == PackageForm.MacOS)
            LayOutBundle(top);
        else if (package.Form == PackageForm.Linux)
            LayOutLinuxFolder(top, game);

        folder.Create();
        var archive = new FileInfo(Path.Join(folder.FullName, package.ArchiveName(Application.Version)));
        // An archive left by an earlier build must go first, because opening a zip for creation
        // throws if the file exists. Deleting a missing file does nothing.
        archive.Delete();
        if (package.Form == PackageForm.Linux)
            Archives.TarGz(top, archive.FullName);
        else
            Archives.Zip(top, archive.FullName);
        // FileInfo caches what it knew of the file, so without this the caller could read a stale
        // length or existence.
        archive.Refresh();
        return (archive, notices);
    }

    private static void PublishInto(DirectoryInfo game, Package package, string? windowsIcon)
    {
        GamePublish.Run(package.RuntimeIdentifier, isSelfContained: true, game.FullName, windowsIcon);

        // The symbols of the native libraries alone weigh 120 MB, and the game's documentation is for its developers.
        foreach (var file in game.EnumerateFiles("*.pdb").Concat(game.EnumerateFiles("*.xml")))
            file.Delete();
    }

    private static void RequireNativeLibraries(DirectoryInfo game, Package package)
    {
        // Looks only directly in the game's folder, so a library published into a subfolder counts
        // as missing.
        var missing = package.NativeLibraries.Where(name => !File.Exists(Path.Join(game.FullName, name))).ToList();
        if (missing.Count > 0)
            throw new InvalidOperationException($"The {package.System} build lacks {string.Join(", ", missing)}.");
    }

    private static void LayOutBundle(DirectoryInfo bundle)
    {
        var contents = new DirectoryInfo(Path.Join(bundle.FullName, "Contents"));
        string plist = File.ReadAllText(Path.Join(PackagingFolder, "Info.plist"));
        File.WriteAllText(Path.Join(contents.FullName, "Info.plist"), plist.Replace("{Version}", Application.Version));
        // Build has already created this folder for the notices; creating it again just returns
        // it.
        var resources = contents.CreateSubdirectory("Resources");
        File.WriteAllBytes(Path.Join(resources.FullName, IconName + ".icns"), IconFiles.Icns());
    }

    private static void LayOutLinuxFolder(DirectoryInfo top, DirectoryInfo game)
    {
        string launcher = Path.Join(top.FullName, Package.GameName);
        File.Copy(Path.Join(PackagingFolder, Package.GameName), launcher);
        // The Linux executable has no extension, so the pattern misses it and it is added by hand.
        // Versions compare as numbers: 2.34 is newer than 2.9.
        string glibc = GlibcVersion.NeededBy(
            game.EnumerateFiles("*.so").Append(new FileInfo(Path.Join(game.FullName, Executable)))
        );
        // Rewriting the copy in place keeps the Unix mode that File.Copy carried over, from which
        // TarGz decides whether the launcher may be run.
        File.WriteAllText(launcher, File.ReadAllText(launcher).Replace("{Glibc}", glibc));
        File.Copy(
            Path.Join(PackagingFolder, Package.GameName + ".desktop"),
            Path.Join(top.FullName, Package.GameName + ".desktop")
        );
        File.WriteAllBytes(Path.Join(top.FullName, Package.GameName + ".png"), IconFiles.Png(LinuxIconSize));
    }
}

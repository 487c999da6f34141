using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Publish;

/// <summary>Builds packages: publishes the game for a system with its runtime, lays it out as that system expects,
/// and packs it.</summary>
public static class Packager
{
    private const string IconName = "sevenfold";
    private const int LinuxIconSize = 256;

    private static string PackagingFolder => Path.Join(Repository.Root, "desktop", "Packaging");

    /// <returns>The archive, in <paramref name="folder"/>.</returns>
    /// <exception cref="InvalidOperationException">The build failed, or left out a native library.</exception>
    public static FileInfo Build(Package package, DirectoryInfo folder)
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
        if (package.Form == PackageForm.Windows)
            File.WriteAllBytes(windowsIcon = Path.Join(work.Root, IconName + ".ico"), IconFiles.Ico());
        PublishInto(game, package, windowsIcon);
        RequireNativeLibraries(game, package);

        if (package.Form == PackageForm.MacOS)
            LayOutBundle(top);
        else if (package.Form == PackageForm.Linux)
            LayOutLinuxFolder(top);

        folder.Create();
        var archive = new FileInfo(Path.Join(folder.FullName, package.ArchiveName(Application.Version)));
        archive.Delete();
        if (package.Form == PackageForm.Linux)
            Archives.TarGz(top, archive.FullName);
        else
            Archives.Zip(top, archive.FullName);
        archive.Refresh();
        return archive;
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
        var missing = package.NativeLibraries.Where(name => !File.Exists(Path.Join(game.FullName, name))).ToList();
        if (missing.Count > 0)
            throw new InvalidOperationException($"The {package.System} build lacks {string.Join(", ", missing)}.");
    }

    private static void LayOutBundle(DirectoryInfo bundle)
    {
        var contents = new DirectoryInfo(Path.Join(bundle.FullName, "Contents"));
        string plist = File.ReadAllText(Path.Join(PackagingFolder, "Info.plist"));
        File.WriteAllText(Path.Join(contents.FullName, "Info.plist"), plist.Replace("{Version}", Application.Version));
        var resources = contents.CreateSubdirectory("Resources");
        File.WriteAllBytes(Path.Join(resources.FullName, IconName + ".icns"), IconFiles.Icns());
    }

    private static void LayOutLinuxFolder(DirectoryInfo top)
    {
        foreach (string name in new[] { Package.GameName, Package.GameName + ".desktop" })
            File.Copy(Path.Join(PackagingFolder, name), Path.Join(top.FullName, name));
        File.WriteAllBytes(Path.Join(top.FullName, Package.GameName + ".png"), IconFiles.Png(LinuxIconSize));
    }
}

using System.Formats.Tar;
using System.IO.Compression;

namespace Sevenfold.Workbench.Publish;

/// <summary>Packs a folder, keeping which files may be run, so that the archive unpacks to a game that starts.</summary>
internal static class Archives
{
    private const UnixFileMode Runnable =
        UnixFileMode.UserRead
        | UnixFileMode.UserWrite
        | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead
        | UnixFileMode.OtherExecute;

    private const UnixFileMode Readable =
        UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    // A zip entry keeps a Unix file's type and mode in the upper half of its external attributes.
    private const int RegularFile = 0x8000;
    private const int UnixAttributesShift = 16;

    /// <param name="folder">Packed with its own name as the top folder.</param>
    public static void Zip(DirectoryInfo folder, string path)
    {
        using var archive = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach (var (file, name) in FilesOf(folder))
        {
            var entry = archive.CreateEntryFromFile(file.FullName, name, CompressionLevel.SmallestSize);
            int mode = (int)ModeOf(file);
            entry.ExternalAttributes = (RegularFile | mode) << UnixAttributesShift;
        }
    }

    /// <inheritdoc cref="Zip"/>
    public static void TarGz(DirectoryInfo folder, string path)
    {
        using var file = File.Create(path);
        using var gzip = new GZipStream(file, CompressionLevel.SmallestSize);
        using var tar = new TarWriter(gzip, TarEntryFormat.Pax);
        foreach (var directory in folder.EnumerateDirectories("*", SearchOption.AllDirectories).Prepend(folder))
            tar.WriteEntry(
                new PaxTarEntry(TarEntryType.Directory, NameOf(folder, directory) + "/") { Mode = Runnable }
            );
        foreach (var (source, name) in FilesOf(folder))
        {
            using var contents = source.OpenRead();
            tar.WriteEntry(
                new PaxTarEntry(TarEntryType.RegularFile, name)
                {
                    Mode = ModeOf(source),
                    ModificationTime = source.LastWriteTimeUtc,
                    DataStream = contents,
                }
            );
        }
    }

    // Windows keeps no such mode, but there the only programs to run on other systems have no extension.
    private static UnixFileMode ModeOf(FileInfo file) =>
        (OperatingSystem.IsWindows() ? file.Extension.Length == 0 : file.UnixFileMode.HasFlag(UnixFileMode.UserExecute))
            ? Runnable
            : Readable;

    private static IEnumerable<(FileInfo File, string Name)> FilesOf(DirectoryInfo folder) =>
        folder
            .EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => (file, NameOf(folder, file)))
            .OrderBy(entry => entry.Item2, StringComparer.Ordinal);

    private static string NameOf(DirectoryInfo top, FileSystemInfo item)
    {
        string inside = Path.GetRelativePath(top.FullName, item.FullName);
        return inside == "." ? top.Name : Path.Join(top.Name, inside).Replace('\\', '/');
    }
}

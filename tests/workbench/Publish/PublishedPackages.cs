using System.Formats.Tar;
using System.IO.Compression;
using Sevenfold.Pilot;
using Sevenfold.Workbench.Publish;

namespace Sevenfold.Workbench.Tests.Publish;

/// <summary>The packages of the systems that can be tried here, each built and unpacked once for all the tests.</summary>
public sealed class PublishedPackages : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly Dictionary<string, string> unpacked = [];
    private readonly Dictionary<string, IReadOnlyList<ThirdPartyNotices.Component>> notices = [];

    /// <returns>The folder that the archive unpacked to.</returns>
    public string Unpacked(string system)
    {
        if (unpacked.TryGetValue(system, out string? top))
            return top;

        var package = Package.All.Single(package => package.System == system);
        (var archive, notices[system]) = Packager.Build(package, new DirectoryInfo(folder.PathOf("archives")));
        string target = Directory.CreateDirectory(folder.PathOf(system)).FullName;
        if (package.Form == PackageForm.Linux)
        {
            using var file = archive.OpenRead();
            using var gzip = new GZipStream(file, CompressionMode.Decompress);
            TarFile.ExtractToDirectory(gzip, target, overwriteFiles: false);
        }
        else
        {
            ZipFile.ExtractToDirectory(archive.FullName, target);
        }
        return unpacked[system] = Path.Join(target, package.TopFolder);
    }

    /// <summary>What the package's notices were made of.</summary>
    public IReadOnlyList<ThirdPartyNotices.Component> NoticesOf(string system)
    {
        _ = Unpacked(system);
        return notices[system];
    }

    public void Dispose() => folder.Dispose();
}

/// <summary>The tests of packages, which share their builds and so run one after another.</summary>
[CollectionDefinition(nameof(PublishedPackages))]
public sealed class PublishedPackagesCollection : ICollectionFixture<PublishedPackages>;

/// <summary>A test of a package, which needs Linux for its virtual display and for Wine.</summary>
public sealed class PackageFactAttribute : FactAttribute
{
    internal static readonly string? WhyNotHere = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";

    public PackageFactAttribute() => Skip = WhyNotHere;
}

/// <inheritdoc cref="PackageFactAttribute"/>
public sealed class PackageTheoryAttribute : TheoryAttribute
{
    public PackageTheoryAttribute() => Skip = PackageFactAttribute.WhyNotHere;
}

/*
 * Checks each macOS bundle by its Info.plist: the program and icon named there must exist in the
 * bundle, and the version must be the game's.
 */
using System.Xml.Linq;
using Sevenfold.Workbench.Publish;

namespace Sevenfold.Workbench.Tests.Publish;

[Collection(nameof(PublishedPackages))]
public sealed class MacPackageTests(PublishedPackages packages)
{
    public static TheoryData<string> Systems =>
        [.. Package.All.Where(package => package.Form == PackageForm.MacOS).Select(package => package.System)];

    // No Mac is at hand to start the bundle, so what macOS reads of it first is read here.
    [PackageTheory]
    [MemberData(nameof(Systems))]
    public void The_bundle_names_its_program_icon_and_version_as_macOS_reads_them(string system)
    {
        string contents = Path.Join(packages.Unpacked(system), "Contents");
        // A plist sets each key directly before its value, and loading drops the white space
        // between them, so the next node is the value's element. A repeated key throws.
        var keys = XDocument
            .Load(Path.Join(contents, "Info.plist"))
            .Descendants("key")
            .ToDictionary(key => key.Value, key => (XElement)key.NextNode!);

        Assert.True(File.Exists(Path.Join(contents, "MacOS", keys["CFBundleExecutable"].Value)));
        Assert.True(File.Exists(Path.Join(contents, "Resources", keys["CFBundleIconFile"].Value)));
        Assert.Equal(Application.Version, keys["CFBundleShortVersionString"].Value);
        Assert.Equal("6.0", keys["CFBundleInfoDictionaryVersion"].Value);
        // A plist writes a boolean as an empty element, so the name is compared here and not the
        // text.
        Assert.Equal("true", keys["NSSupportsAutomaticGraphicsSwitching"].Name.LocalName);
    }
}

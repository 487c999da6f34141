/*
 * Builds the chosen packages one after another into a single folder, then rewrites the notices
 * file at the repository's root if the run covered them all. Create only describes the command
 * line; its action hands the parsed values to Run, whose result is the exit code: 0 when all went
 * well, 1 for an unknown name or a failed build. Run checks the names before it builds anything,
 * and gathers the notices of each package on the way, since the merge at the end needs them
 * together.
 */
using System.CommandLine;

namespace Sevenfold.Workbench.Publish;

/// <summary><c>workbench publish</c>: the packages that players download, one for each desktop system.</summary>
internal static class PublishCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder for the archives." };
        var systems = new Option<string[]>("--system")
        {
            Description = $"Build only this system's package: {string.Join(", ", Package.All.Select(p => p.System))}.",
            HelpName = "NAME",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("publish", "Build a self-contained package of the game for each desktop system.")
        {
            folder,
            systems,
        };
        // Without --system the names are an empty array, which passes the check in Run because
        // there is nothing to look up.
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetValue(systems) ?? []));
        return command;
    }

    private static int Run(DirectoryInfo folder, string[] names)
    {
        if (names.FirstOrDefault(name => !Package.All.Any(package => package.IsNamed(name))) is { } unknown)
        {
            Console.Error.WriteLine(
                $"No package is named {unknown}. There are: {string.Join(", ", Package.All.Select(p => p.System))}."
            );
            return 1;
        }

        var built = new List<(string, IReadOnlyList<ThirdPartyNotices.Component>)>();
        foreach (var package in Package.Named(names))
        {
            // The first failed build ends the run: archives finished before it stay in the folder,
            // and the notices file is left as it was.
            try
            {
                var (archive, notices) = Packager.Build(package, folder);
                built.Add((package.System, notices));
                Console.WriteLine($"{archive.FullName} ({archive.Length / 1e6:0.0} MB)");
            }
            catch (InvalidOperationException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        }

        // The repository's copy names what every package carries, so it is written only when all of them were built.
        if (built.Count == Package.All.Count)
        {
            string notices = Path.Join(Repository.Root, ThirdPartyNotices.FileName);
            File.WriteAllText(notices, ThirdPartyNotices.Text(ThirdPartyNotices.Merge(built)));
            Console.WriteLine(notices);
        }
        return 0;
    }
}

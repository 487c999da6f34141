using System.CommandLine;
using Sevenfold.Content;
using Sevenfold.Workbench.Tables;

namespace Sevenfold.Workbench.Check;

/// <summary><c>workbench check</c>: lists every break in the game's content, and fails when there is one.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command(
            "check",
            "Follow every reference in the content and the code, and measure the lettering."
        );
        command.SetAction(_ => Run(Inspections(GameContent.CreateLibrary()), Console.Out));
        return command;
    }

    /// <summary>The checks of the content in the library, the quickest first.</summary>
    public static IReadOnlyList<Inspection> Inspections(ResourceLibrary library) =>
        [
            new("code", () => SourceFolders.SelectMany(folder => SourceCheck.Run(library, folder))),
            new("tuning", () =>
                GeneratedTables
                    .OutOfDate(Repository.TableFolder)
                    .Select(table => new Break(
                        Path.GetFileName(table.File),
                        "",
                        "",
                        "differs from the tuning; run ./workbench tables"
                    ))
            ),
            new("tables", () => TableCheck.Run(library)),
            new("objects", () => ObjectCheck.Run(library)),
            new("lettering", LetteringCheck.Run, PlaysTheGame: true),
        ];

    /// <summary>Runs each check in turn and writes each break as it is found, and the fault that stops a check.</summary>
    /// <returns>0 when every check ran and found nothing, else 1.</returns>
    public static int Run(IEnumerable<Inspection> inspections, TextWriter output)
    {
        int breaks = 0;
        bool incomplete = false;
        foreach (var inspection in inspections)
        {
            if (inspection.PlaysTheGame && (breaks > 0 || incomplete))
            {
                output.WriteLine($"{inspection.Name}: not run, since it plays the game, which has the breaks above");
                incomplete = true;
                continue;
            }

            // One missing picture breaks dozens of rows: a kind of break is written at its first, and counted after.
            Dictionary<(string, string, string), (Break First, int More)> kinds = [];
            try
            {
                foreach (var found in inspection.Find())
                {
                    breaks++;
                    var kind = (found.File, found.Field, found.Problem);
                    if (kinds.TryGetValue(kind, out var seen))
                    {
                        kinds[kind] = (seen.First, seen.More + 1);
                        continue;
                    }
                    kinds[kind] = (found, 0);
                    output.WriteLine(found);
                }
            }
            catch (Exception fault)
            {
                output.WriteLine($"{inspection.Name}: stopped by {fault.GetType().Name}: {fault.Message}");
                incomplete = true;
            }

            foreach (var (first, more) in kinds.Values.Where(kind => kind.More > 0))
                output.WriteLine($"{first with { Row = "" }} (and in {more} more)");
        }
        output.WriteLine($"breaks: {breaks}{(incomplete ? ", and not every check ran to its end" : "")}");
        return breaks == 0 && !incomplete ? 0 : 1;
    }

    private static IEnumerable<string> SourceFolders =>
        [Path.Combine(Repository.Root, "game", "core"), Path.Combine(Repository.Root, "game", "screens")];
}

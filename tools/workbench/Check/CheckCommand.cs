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

    /// <summary>Runs each check in turn and writes its breaks when it ends, or the fault that stopped it.</summary>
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

            List<Break> found = [];
            Exception? fault = null;
            try
            {
                // What it found before a fault is kept.
                foreach (var one in inspection.Find())
                    found.Add(one);
            }
            catch (Exception exception)
            {
                fault = exception;
            }

            breaks += found.Count;
            Write(found, output);
            if (fault is not null)
            {
                output.WriteLine($"{inspection.Name}: stopped by {fault.GetType().Name}: {fault.Message}");
                incomplete = true;
            }
        }
        output.WriteLine($"breaks: {breaks}{(incomplete ? ", and not every check ran to its end" : "")}");
        return breaks == 0 && !incomplete ? 0 : 1;
    }

    private static IEnumerable<string> SourceFolders =>
        [Path.Combine(Repository.Root, "game", "core"), Path.Combine(Repository.Root, "game", "screens")];

    // One missing picture breaks dozens of rows; it is listed once, at the first.
    private static void Write(List<Break> breaks, TextWriter output)
    {
        foreach (var same in breaks.GroupBy(found => (found.File, found.Field, found.Problem)))
            output.WriteLine(
                same.Count() == 1 ? $"{same.First()}" : $"{same.First()} (and in {same.Count() - 1} more)"
            );
    }
}

using System.CommandLine;
using Sevenfold.Content;
using Sevenfold.Workbench.Tables;

namespace Sevenfold.Workbench.Check;

/// <summary><c>workbench check</c>: lists every break in the game's content, and fails when there is one.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command(
            "check",
            "Follow every reference in the content and the code, and measure the lettering."
        );
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var library = GameContent.CreateLibrary();
        Break[] breaks =
        [
            .. GeneratedTables
                .OutOfDate(Repository.TableFolder)
                .Select(table => new Break(
                    Path.GetFileName(table.File),
                    "",
                    "",
                    "differs from the tuning; run ./workbench tables"
                )),
            .. TableCheck.Run(library),
            .. ObjectCheck.Run(library),
            .. SourceCheck.Run(library, Path.Combine(Repository.Root, "game", "core")),
            .. SourceCheck.Run(library, Path.Combine(Repository.Root, "game", "screens")),
            .. LetteringCheck.Run(),
        ];

        // One missing picture breaks dozens of rows; it is listed once, at the first.
        foreach (var same in breaks.GroupBy(found => (found.File, found.Field, found.Problem)))
            Console.WriteLine(
                same.Count() == 1 ? $"{same.First()}" : $"{same.First()} (and in {same.Count() - 1} more)"
            );
        Console.WriteLine($"breaks: {breaks.Length}");
        return breaks.Length == 0 ? 0 : 1;
    }
}

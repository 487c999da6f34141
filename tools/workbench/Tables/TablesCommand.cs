/*
 * Defines the command that regenerates tables. The work sits in the action, so it runs when the
 * command is invoked, not in Create, and a file that OutOfDate does not return is left untouched.
 */
using System.CommandLine;

namespace Sevenfold.Workbench.Tables;

/// <summary><c>workbench tables</c>: brings the generated tables up to date with the tuning.</summary>
internal static class TablesCommand
{
    public static Command Create()
    {
        var command = new Command("tables", "Rewrite the tables that follow from tools/workbench/Tables/Tuning.");
        command.SetAction(_ =>
        {
            foreach (var (file, text) in GeneratedTables.OutOfDate(Repository.TableFolder))
            {
                File.WriteAllText(file, text);
                Console.WriteLine($"Wrote {Path.GetRelativePath(Repository.Root, file)}");
            }
        });
        return command;
    }
}

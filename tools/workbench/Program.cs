/*
 * Runs the workbench either as a probe, a child role picked by its arguments, or as a command-line
 * tool with subcommands. Probes are looked up before the command line is parsed, so their
 * arguments never reach the parser.
 */
using System.CommandLine;
using Sevenfold.Desktop.Launch;
using Sevenfold.Workbench.Bench;
using Sevenfold.Workbench.Campaigns;
using Sevenfold.Workbench.Check;
using Sevenfold.Workbench.Duels;
using Sevenfold.Workbench.Kills;
using Sevenfold.Workbench.Publish;
using Sevenfold.Workbench.Shots;
using Sevenfold.Workbench.Tables;

NumberCulture.Fix();
if ((Probes.Find(args) ?? KillChild.Find(args)) is not { } probe)
    return RunCommand(args);

probe();
// StateKillTrial takes any exit code but 0 or the kill's own as a failed road.
return 0;

static int RunCommand(string[] args)
{
    var root = new RootCommand("Tools for those who work on Sevenfold Keep.");
    root.Subcommands.Add(BenchCommand.Create());
    root.Subcommands.Add(CampaignCommand.Create());
    root.Subcommands.Add(CheckCommand.Create());
    root.Subcommands.Add(DuelsCommand.Create());
    root.Subcommands.Add(KillsCommand.Create());
    root.Subcommands.Add(PublishCommand.Create());
    root.Subcommands.Add(ShotsCommand.Create());
    root.Subcommands.Add(TablesCommand.Create());
    return root.Parse(args).Invoke();
}

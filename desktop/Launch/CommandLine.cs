using System.CommandLine;
using System.CommandLine.Help;

namespace Sevenfold.Desktop.Launch;

/// <summary>The executable's options.</summary>
internal static class CommandLine
{
    public const int UsageError = 2;

    /// <summary>Plays with the options given, unless they ask for help or the version, or make no sense.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Func<LaunchOptions, int> play) =>
        // The usual start has no options, and is spared loading the parser.
        args.Length == 0
            ? play(new LaunchOptions())
            : Parse(args, play);

    private static int Parse(string[] args, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Keep the save in this folder instead of the system's per-user one.",
            HelpName = "DIR",
        };
        var debug = new Option<bool>("--debug")
        {
            Description = "Turn on the developer's console (backquote key) and print the whole log.",
            Arity = ArgumentArity.Zero,
        };
        dataFolder.Validators.Add(result =>
        {
            // Without this, "--data-dir --debug" would make a folder of that name.
            if (result.Tokens is [{ Value: "" or ['-', '-', ..] }])
                result.AddError("The option '--data-dir' needs a folder.");
        });

        var command = new Command(
            "sevenfold",
            "Sevenfold Keep: buy soldier cards, merge them, and lead them to battle."
        )
        {
            dataFolder,
            debug,
            new HelpOption("--help", "-h"),
            new VersionOption(),
        };
        command.SetAction(parsed => play(new LaunchOptions(parsed.GetValue(dataFolder), parsed.GetValue(debug))));

        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [var error, ..])
        {
            Complain($"{error.Message} See --help.");
            return UsageError;
        }

        // The game handles signals itself, and must stay on the main thread.
        return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>Tells the player, in one line, why the game does not start.</summary>
    public static void Complain(string reason) =>
        Console.Error.WriteLine($"sevenfold: {reason.ReplaceLineEndings(" ")}");
}

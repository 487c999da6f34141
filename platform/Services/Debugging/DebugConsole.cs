using System.Globalization;

namespace Platform.Services;

/// <summary>The developer's console: named commands of one argument, and the lines that they print.</summary>
public static class DebugConsole
{
    private const int LinesKept = 200;

    private static readonly EngineLocal<State> state = new(() => new State());

    /// <summary>True while the console is open, when keys are its text and must mean nothing else.</summary>
    public static bool IsTakingText
    {
        get => state.Value.IsTakingText;
        set => state.Value.IsTakingText = value;
    }

    /// <summary>The latest lines printed, oldest first.</summary>
    public static IReadOnlyCollection<string> Lines => state.Value.Lines;

    /// <summary>Adds a command that takes a whole number. It replaces one of the same name.</summary>
    public static void AddCommand(string name, string description, Action<int> run) =>
        state.Value.Commands[name] = new Command($"{name} <number> {description}".TrimEnd(), argument =>
        {
            if (int.TryParse(argument, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
                run(number);
            else
                Print($"{name} takes a whole number, not \"{argument}\".");
        });

    /// <summary>Adds a command that takes a text. It replaces one of the same name.</summary>
    public static void AddCommand(string name, string description, Action<string> run) =>
        state.Value.Commands[name] = new Command($"{name} <text> {description}".TrimEnd(), run);

    /// <summary>Shows a line in the console; a command refuses its argument by printing why.</summary>
    public static void Print(string line) => state.Value.Lines.Add(line);

    /// <summary>Runs a line as if it had been typed: a command's name, a blank and its argument.</summary>
    public static void Execute(string line)
    {
        if (string.IsNullOrWhiteSpace(line))
            return;

        Print($"> {line}");
        string[] words = line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries);
        if (!state.Value.Commands.TryGetValue(words[0], out var command))
        {
            Print($"There is no command \"{words[0]}\".");
            PrintCommands();
        }
        else if (words is [_, var argument])
            Report.Guard(argument, command.Run);
        else
            Print($"Usage: {command.Usage}");
    }

    public static void PrintCommands() => Print($"Commands: {string.Join(", ", state.Value.Commands.Keys)}");

    private sealed record Command(string Usage, Action<string> Run);

    private sealed class State
    {
        public SortedDictionary<string, Command> Commands { get; } = new(StringComparer.OrdinalIgnoreCase);

        public History<string> Lines { get; } = new(LinesKept);

        public bool IsTakingText { get; set; }
    }
}

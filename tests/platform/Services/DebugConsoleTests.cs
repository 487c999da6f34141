/*
 * Checks how the debug console reads a line, answers one it cannot run, and takes keys. The
 * constructor registers one command with a number and one with text, both storing what they
 * receive in arguments, so an empty list proves that nothing ran.
 */
namespace Platform.Tests.Services;

public sealed class DebugConsoleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<object> arguments = [];

    public DebugConsoleTests()
    {
        DebugConsole.AddCommand("coin", "", (int amount) => arguments.Add(amount));
        DebugConsole.AddCommand("name", "", (string text) => arguments.Add(text));
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("  COIN   -5 ", -5)]
    [InlineData("name stone giant", "stone giant")]
    public void A_command_gets_its_argument(string line, object argument)
    {
        DebugConsole.Execute(line);

        Assert.Equal([argument], arguments);
    }

    [Theory]
    [InlineData("coin", "Usage: coin <number>")]
    [InlineData("coin 99999999999", "coin takes a whole number, not \"99999999999\".")]
    [InlineData("gold 5", "Commands: coin, name")]
    public void A_line_that_makes_no_sense_is_answered_and_runs_nothing(string line, string answer)
    {
        DebugConsole.Execute(line);

        Assert.Empty(arguments);
        Assert.Equal(answer, DebugConsole.Lines.Last());
    }

    [Fact]
    public void The_console_takes_text_only_while_it_is_open()
    {
        ConsoleOverlay.Install();

        // The console is still closed here, so this line must be lost; the backquote then opens
        // it.
        Type("coin 1", Key.Enter, Key.Backquote);
        Assert.True(DebugConsole.IsTakingText);
        // The leading backquote must not end up in the line. Up recalls the line and Enter runs it
        // again, hence two 2s.
        Type("`coin 2", Key.Enter, Key.Up, Key.Enter, Key.Escape);

        Assert.False(DebugConsole.IsTakingText);
        Assert.Equal([2, 2], arguments);
    }

    private void Type(string text, params Key[] thenKeys)
    {
        host.Input.TypeText(text);
        Array.ForEach(thenKeys, host.Input.PressKey);
        // Typed text and keys are queued, and frames must pass before they take effect.
        host.RunUntil(() => host.Input.IsEmpty);
    }
}

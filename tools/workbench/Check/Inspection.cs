namespace Sevenfold.Workbench.Check;

/// <summary>One of the checks of <c>workbench check</c>, which finds its breaks on its own.</summary>
/// <param name="Name">Names it in a line that says it failed or was not run.</param>
/// <param name="Find">Gives the breaks as it comes upon them.</param>
/// <param name="PlaysTheGame">
/// It plays battles, which broken content can stall: a unit with no attack speed never lands a blow, and the shot then
/// waits minutes for an end that cannot come. So it runs only when the checks before it found nothing.
/// </param>
public sealed record Inspection(string Name, Func<IEnumerable<Break>> Find, bool PlaysTheGame = false);

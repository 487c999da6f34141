namespace Sevenfold.Workbench.Tables;

/// <summary>The kinds that an enemy army puts in its front line and behind it.</summary>
/// <param name="Teamwork">How much more than its cards' strength the mix is worth; it musters that much less.</param>
internal sealed record Warband(Troop[] Front, Troop[] Back, double Teamwork);

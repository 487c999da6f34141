namespace Sevenfold.Workbench.Tables;

/// <summary>A skill. A passive one only puts into words what its hero's stats do.</summary>
/// <param name="Attack">What one use deals to each target; a hero's active skill deals this at level 1.</param>
internal sealed record Skill(
    string Id,
    int InfoTip,
    double Attack = 0,
    double Cooldown = 0,
    double Reach = 0,
    int Targets = 0
);

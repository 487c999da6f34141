namespace Sevenfold.Workbench.Tables;

/// <summary>A skill. A passive one only puts into words what its hero's stats do.</summary>
internal sealed record Skill(
    string Id,
    int InfoTip,
    double Attack = 0,
    double Cooldown = 0,
    double Reach = 0,
    int Targets = 0
);

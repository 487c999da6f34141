namespace Sevenfold.Workbench.Tables;

/// <summary>How a unit fights: blows a second, distance to strike from, enemies hit by a blow, and walking speed.</summary>
internal sealed record Stats(double Hp, double Attack, double Rate, double Reach, int Targets, double Pace)
{
    public Stats Times(double factor) => this with { Hp = Hp * factor, Attack = Attack * factor };
}

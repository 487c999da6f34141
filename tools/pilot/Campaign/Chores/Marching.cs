namespace Sevenfold.Pilot;

/// <summary>Fights the next main level.</summary>
/// <param name="patience">The defeats in a row after which it turns to other things for a few battles.</param>
internal sealed class Marching(Guide guide, Army army, int patience) : Chore(guide)
{
    private const int BattlesToRecover = 4;

    public override bool IsDue =>
        Guide.Sitting.Battles.TakeLast(BattlesToRecover).Count(battle => battle is { Gate: GateType.Main, Won: false })
        < patience;

    public override void Do()
    {
        Guide.GoToMainLineUp();
        army.Fight();
    }
}

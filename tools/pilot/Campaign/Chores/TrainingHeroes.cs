/*
 * Heroes count only once the castle has reached their unlock_value. Upgrades come before the
 * choice of fighter, since they can change who is strongest.
 */
namespace Sevenfold.Pilot;

/// <summary>Upgrades the heroes that have the cards for it, and fields the strongest.</summary>
internal sealed class TrainingHeroes(Guide guide) : Chore(guide)
{
    public override bool IsDue => Unlocked.Any(CanUpgrade) || Strongest != Game.GetFightHero();

    private IEnumerable<string> Unlocked =>
        Save.CanBuyHeroList().Where(id => CardVo.Data[id].unlock_value <= Save.mainCastleLevel);

    /// <summary>
    /// Strength is hit points times attack. The product is taken as long because 100,000 × 50,000
    /// is already 5,000,000,000, beyond an int.
    /// </summary>
    private string Strongest => Unlocked.MaxBy(id => (long)Save.GetHeroRow(id).hp * Save.GetHeroRow(id).attack)!;

    public override void Do()
    {
        Guide.Press(Game.isArmy ? Hub.btnHero : Hub.btnHero_xiao);
        // Asked again after every upgrade, as the last one may have used up the cards or gold.
        while (Unlocked.LastOrDefault(CanUpgrade) is { } hero)
            Guide.Press(RowOf(hero).btnUpgrade);
        if (Strongest != Game.GetFightHero())
            Guide.Press(RowOf(Strongest).btnFIght);
    }

    private bool CanUpgrade(string id)
    {
        var row = Save.GetHeroRow(id);
        return row.level < row.limite_level && Save.GetHeroPrice(id) >= row.prices_num && Save.gold >= row.gold_num;
    }

    private UpgradeItem RowOf(string id) =>
        Game.heroUpgradeUI.SceneObject.GetAllInChildren<UpgradeItem>().Single(row => row.heroId == id);
}

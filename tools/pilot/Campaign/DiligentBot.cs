/*
 * Each Act clears the way to the hub and does the first chore that is due, so the order of the
 * array is the order of priority. The chores share one guide and one army.
 */
namespace Sevenfold.Pilot;

/// <summary>Uses everything that the game gives for nothing, and watches no video.</summary>
internal sealed class DiligentBot : Bot
{
    private readonly Guide guide;

    /// <summary>The most pressing first.</summary>
    private readonly Chore[] chores;

    public DiligentBot(Sitting sitting)
        : base(sitting)
    {
        guide = new Guide(sitting) { UsesSkills = true };
        var army = new Army(guide);
        // With patience 1, a main-level defeat holds the first Marching back until four newer
        // battles have followed it, which lets the Tower in. The last Marching is due at any time,
        // so a chore is always found.
        chores =
        [
            new SigningIn(guide),
            new SpinningTheWheel(guide),
            new OpeningTheChest(guide),
            new ClaimingTasks(guide),
            new Shopping(guide),
            new KeepingTheCastle(guide),
            new TrainingHeroes(guide),
            new HuntingTheBoss(guide, army),
            new Delving(guide, army, DungeonLadder.GoldMine),
            new Conquering(guide, army),
            new Marching(guide, army, patience: 1),
            new Delving(guide, army, DungeonLadder.Tower),
            new Marching(guide, army, patience: int.MaxValue),
        ];
    }

    public override bool Act()
    {
        guide.ClearTheWay();
        var chore = Array.Find(chores, chore => chore.IsDue);
        chore?.Do();
        return chore is not null;
    }
}

namespace Sevenfold.Pilot;

/// <summary>Makes the most of the gold and the cards before each battle.</summary>
internal sealed class Army(Guide guide)
{
    private readonly Recruiter recruiter = new(guide);
    private readonly Formation formation = new(guide);
    private readonly Quartermaster quartermaster = new(guide);

    /// <summary>Buys, merges and arranges in the line-up that is in view, and then fights.</summary>
    public void Fight()
    {
        // A pointing finger may have led somewhere else.
        if (guide.Player.Game.isArmy)
            return;

        do
        {
            recruiter.BuyABatch();
            formation.MergePairs();
            quartermaster.FieldTheBest();
            formation.MergePairs();
        } while (guide.Player.Save.CanAffordCard);

        formation.Arrange();
        guide.Fight();
    }
}

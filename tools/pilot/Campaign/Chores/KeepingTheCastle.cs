namespace Sevenfold.Pilot;

/// <summary>Raises the castle as far as the wood goes, and collects its gold while there.</summary>
internal sealed class KeepingTheCastle(Guide guide) : Chore(guide)
{
    private const float SecondsBetweenCollections = 600;

    public override bool IsDue => CanUpgrade || (Game.isReceive && Game.timeGold >= SecondsBetweenCollections);

    private bool CanUpgrade =>
        Save.mainCastleLevel < UpCastle.Rows.Count && Save.wood >= UpCastle.Rows[Save.mainCastleLevel - 1].need_wood;

    public override void Do()
    {
        Guide.GoToCastle();
        while (CanUpgrade)
            Guide.Press(Hub.upCastleBtn);
        if (Game.isReceive)
            Guide.Press(Hub.goldCastleBtn);
    }
}

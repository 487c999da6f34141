/*
 * One class serves both dungeons, with the ladder deciding the stage limits and the gate. A single
 * defeat at that gate ends the chore for the sitting, while the other dungeon stays open.
 */
namespace Sevenfold.Pilot;

/// <summary>Fights a dungeon's next stage, until one is locked or lost.</summary>
internal sealed class Delving(Guide guide, Army army, DungeonLadder dungeon) : Chore(guide)
{
    public override bool IsDue =>
        Save.HasShowFightFuBenBtn && !dungeon.IsCleared && !dungeon.IsLocked && !HasLostToday(dungeon.Gate);

    public override void Do()
    {
        var card = dungeon == DungeonLadder.GoldMine ? Game.fubenUI.card_fb1 : Game.fubenUI.card_fb2;
        Guide.Press(Game.isArmy ? Hub.btnFuBen : Hub.btnFightFuBen);
        Guide.Travel(card.btnStart);
        army.Fight();
    }
}

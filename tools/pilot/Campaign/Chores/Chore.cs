namespace Sevenfold.Pilot;

/// <summary>One thing that a diligent player sees to, whenever it is due.</summary>
internal abstract class Chore(Guide guide)
{
    /// <summary>Asked with the hub in view. Doing the chore must bring its end nearer.</summary>
    public abstract bool IsDue { get; }

    protected Guide Guide => guide;

    protected Game Game => guide.Player.Game;

    protected MainUI Hub => Game.mainUI;

    protected UserDBManager Save => guide.Player.Save;

    public abstract void Do();

    protected bool HasLostToday(GateType gate) =>
        guide.Sitting.Battles.Any(battle => battle.Gate == gate && !battle.Won);
}

namespace Sevenfold.Pilot;

/// <summary>A way of playing. It may read the game's state to decide, but acts only through the pointer and by waiting.</summary>
/// <remarks>A bot lives for one sitting: the game is started afresh each day, and so is the bot.</remarks>
public abstract class Bot(Sitting sitting)
{
    /// <summary>Every way of playing, by the name that the command line knows it under.</summary>
    public static IReadOnlyDictionary<string, Func<Sitting, Bot>> ByName { get; } =
        new Dictionary<string, Func<Sitting, Bot>>
        {
            ["diligent"] = sitting => new DiligentBot(sitting),
            ["idle"] = sitting => new IdleBot(sitting),
        };

    protected Sitting Sitting => sitting;

    /// <summary>Does one thing, such as a battle or an errand.</summary>
    /// <returns>False when nothing is left that it wants to do today.</returns>
    public abstract bool Act();
}

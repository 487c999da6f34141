namespace Sevenfold.Data;

// The names of the currencies, as a reward shows them, and the heading of what a chest held.
public static partial class Tip
{
    public const int GoldName = 39;
    public const int WoodName = 320;
    public const int DiamondsName = 321;
    public const int ChestRewards = 322;
}

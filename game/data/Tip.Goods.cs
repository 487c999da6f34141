namespace Sevenfold.Data;

// The names of the currencies, as a reward shows them.
public static partial class Tip
{
    public const int GoldName = 39;
    public const int WoodName = 320;
    public const int DiamondsName = 321;
}

namespace Sevenfold.Data;

// What the player is told about the save.
public static partial class Tip
{
    public const int SaveRestored = 900;
    public const int SavePartlyLost = 901;
    public const int SaveAmended = 902;
    public const int SaveFailed = 903;
    public const int SaveWorksAgain = 904;
}

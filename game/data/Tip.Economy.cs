namespace Sevenfold.Data;

// The captions of the sign-in, the tasks, the shop and the lucky wheel.
public static partial class Tip
{
    public const int ComeBackTomorrow = 500;
    public const int DailyTasks = 501;
    public const int Achievements = 502;
    public const int DailyGift = 503;
    public const int Bonus = 504;
    public const int HeroWithinDraws = 505;
}

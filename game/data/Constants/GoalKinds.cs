namespace Sevenfold.Data;

/// <summary>What a daily task counts.</summary>
public static class TaskType
{
    public const int Kill = 0;
    public const int Level = 1;
    public const int OffLine = 2;
    public const int Video = 3;
    public const int GetSoldier = 4;
    public const int Compose = 5;
    public const int UpgradeHero = 7;
    public const int OpenBox = 8;
    public const int Gacha = 9;
    public const int FuBenLevel = 10;
    public const int GatherGold = 11;
}

/// <summary>What an achievement counts.</summary>
public static class AchievementType
{
    public const int Kill = 0;
    public const int WinNumber = 1;
    public const int Video = 2;
    public const int GetSoldier = 3;
    public const int Compose = 4;
    public const int UpgradeHero = 5;
    public const int OpenBox = 6;
    public const int FuBenLevel = 7;
    public const int MainLevel = 8;
    public const int Gold = 9;
    public const int Wood = 10;
    public const int Diamond = 11;
}

/// <summary>How a task or an achievement stands: under way, collected, or ready to collect.</summary>
public static class CurrentTaskState
{
    public const int Doing = 0;
    public const int Getted = 1;
    public const int Finish = 2;
}

/*
 * Gives code names for ids in the tips table: a caller passes a constant to Tips.Text, which turns
 * the number into the string key, looks up the row and picks its Chinese or English text. The
 * numbers must match the table file, since a constant whose id has no row compiles but throws at
 * the lookup. Groups follow where a text is used, not the order of the ids. The other parts of the
 * class draw on the same numbers, and the compiler rejects a repeated name but not a repeated
 * number.
 */
namespace Sevenfold.Data;

/// <summary>Names for the rows of the tips table that code refers to.</summary>
public static partial class Tip
{
    // Refusals and notices.
    public const int NotEnoughGold = 2;
    public const int CellLocked = 3;
    public const int MainBoxNotFull = 4;
    /// <summary>
    /// BarracksUI.CreateSoldier shows this when the board has no free cell; the stored card then
    /// stays in the barracks.
    /// </summary>
    public const int NoFreeCell = 7;
    public const int NoTriesLeft = 9;
    public const int GoldFromSales = 11;
    public const int NotEnoughDiamonds = 12;
    public const int CastleAtMaxLevel = 13;
    public const int AlreadyClaimed = 14;
    public const int ChestAlreadyOpened = 15;
    public const int TaskChestNotReady = 16;
    public const int NotEnoughWood = 17;
    public const int GoldDungeonLocked = 18;
    public const int TowerLocked = 19;
    public const int DungeonCleared = 20;
    public const int CastleGoldNotReady = 38;
    /// <summary>
    /// BarracksUI.TakeSoldier shows this for a soldier card when the store is at its capacity, and
    /// the card goes back to its cell.
    /// </summary>
    public const int BarracksFull = 143;
    /// <summary>
    /// Covers every card type but Soldier. TakeSoldier tests the type when it picks the message, so
    /// a hero dropped into a full barracks gets this one and not BarracksFull. CardHeCheng shows it
    /// too, when the target cell holds such a card.
    /// </summary>
    public const int HeroCannotBeStored = 164;
    public const int BossDefeated = 168;
    public const int NotEnoughHeroCards = 185;
    public const int VideoNotReady = 190;
    public const int NoNetwork = 191;

    // Unit names.
    public const int King = 33;
    public const int Poseidon = 34;
    public const int Zeus = 35;
    public const int Archangel = 36;
    public const int Archer = 147;
    public const int Knight = 148;
    public const int Shield = 149;
    public const int Spearman = 150;
    public const int Mage = 151;
    public const int Assassin = 152;
    public const int Demolisher = 153;
    public const int MeleeKnight = 154;
    public const int Bear = 155;
    public const int Giant = 156;
    public const int Cyclops = 157;
    /// <summary>
    /// Unit names lie in three runs, 33 to 36, 147 to 157 and 200 to 205. A unit's own row gives
    /// its name's number in SoldierVo.nameid, so a renumbered name has to change there as well.
    /// </summary>
    public const int Swordsman = 200;
    public const int DemonLord = 201;
    public const int GuardianStatue = 202;
    public const int TreasureHoard = 203;
    public const int AncientTree = 204;
    public const int GiantCrystal = 205;

    // The hub.
    public const int Unlock = 32;
    public const int Dungeons = 72;
    public const int Shop = 102;
    public const int SignIn = 124;
    public const int Wheel = 125;
    public const int Tasks = 126;
    public const int Heroes = 127;
    public const int WithdrawHint = 159;
    public const int Barracks = 163;
    public const int Map = 165;
    public const int MainBox = 167;

    // Battle titles and banners.
    public const int Level = 100;
    public const int MainLevelTitle = 137;
    public const int WorldMapTitle = 192;
    public const int RewardLevel = 173;
    public const int HardLevel = 174;
    public const int SpecialTroopsLevel = 175;
    public const int BossLevel = 176;

    // Advice on the wait curtain.
    public const int AdviceMerge = 179;
    public const int AdviceFormation = 180;
    public const int AdviceCastle = 181;
    public const int AdviceAssassins = 182;
    public const int AdviceDungeons = 183;
    public const int AdviceBoss = 184;

    // What tasks and achievements ask for.
    public const int GoalKill = 41;
    public const int GoalMainLevel = 42;
    public const int GoalOffline = 43;
    public const int GoalVideo = 44;
    public const int GoalGetSoldier = 45;
    public const int GoalCompose = 46;
    public const int GoalUpgradeHero = 47;
    public const int GoalGacha = 48;
    public const int GoalDungeon = 49;
    public const int GoalGatherGold = 50;
    public const int GoalOpenBox = 51;
    /// <summary>
    /// The goals jump from 51 to 133 because 52 is the task screen's title.
    /// </summary>
    public const int GoalWins = 133;
    public const int GoalGold = 134;
    public const int GoalWood = 135;
    public const int GoalDiamonds = 136;

    // The task screen.
    public const int TasksTitle = 52;
    public const int UntilReset = 53;
    public const int Reward = 54;
    public const int Go = 55;
    public const int Claim = 56;
    public const int Claimed = 57;

    // Idle gold and sign-in.
    public const int IdleGoldTitle = 58;
    public const int AwayFor = 59;
    public const int Minutes = 60;
    public const int Double = 61;
    public const int Collect = 62;
    public const int StoreFull = 63;
    public const int SignInTitle = 64;
    public const int FirstDay = 76;
    public const int Tomorrow = 187;

    // Cards, rewards and the lucky wheel.
    public const int SoldierCard = 65;
    public const int HeroCard = 66;
    public const int WheelTitle = 67;
    public const int FreeSpin = 68;
    public const int RewardTitle = 69;
    public const int Close = 70;
    public const int VideoSpin = 71;
    public const int LuckHint = 83;
    public const int BuyAgain = 84;
    public const int FreeCard = 177;
    public const int LuckyPickTitle = 108;
    public const int LuckyPickHint = 109;
    public const int Take = 110;
    public const int LuckyPickPaidHint = 111;
    public const int LuckyPickVideoHint = 640;

    // Heroes.
    public const int Deploy = 89;
    public const int Recall = 90;
    public const int Upgrade = 91;
    public const int LineUp = 115;
    /// <summary>
    /// Tips.Text returns a row as it stands and fills nothing in, so a line made of 121, 122 and
    /// 123 has to be joined by the caller.
    /// </summary>
    public const int HeroLockPrefix = 121;
    public const int HeroLockLevel = 122;
    public const int HeroLockSuffix = 123;

    // The shop.
    public const int RefreshesDaily = 8;
    /// <summary>
    /// The same row as GoldName, so a change to text 39 shows in both places.
    /// </summary>
    public const int GoldPacks = 39;
    public const int ShopClaim = 93;
    public const int Chests = 98;
    public const int FreeChest = 130;
    public const int SoldOut = 131;
    public const int LeftToday = 178;

    // Dungeons and results.
    public const int GoldDungeon = 73;
    public const int Tower = 74;
    public const int Start = 75;
    public const int NextStage = 85;
    public const int MapUpgradeHeroes = 86;
    public const int UpgradeHeroes = 101;
    public const int GetCard = 103;
    public const int Back = 104;
    public const int Cleared = 114;

    // The world map.
    public const int PickupGold = 160;
    public const int PickupWood = 161;
    public const int PickupSuffix = 162;
    public const int FirstFlag = 220;
    public const int FirstGoldPickup = 226;
    public const int FirstWoodPickup = 228;
    /// <summary>
    /// City ids start above 400 to 405, which the map's dialogs use.
    /// </summary>
    public const int FirstCity = 410;

    // The house ad.
    public const int RewardIn = 880;
    public const int BackIn = 881;
    public const int WatchToTheEnd = 882;
    public const int HouseAdHeading = 883;
    public const int FirstHouseAdHint = 884;
    /// <summary>
    /// Counted with both ends, 884 to 889 makes six hints; one more needs a row 890 and a new value
    /// here.
    /// </summary>
    public const int LastHouseAdHint = 889;

    // The tutorial.
    public const int MergeLessonTitle = 112;
    public const int MergeLesson = 113;

    public const int GameTitle = 999;
}

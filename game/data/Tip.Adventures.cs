/*
 * Names tips rows for Tips.Text to look up; BossHealthLeft stands apart from the run 550 to 560,
 * at 9300, just before the map captions 9301 to 9303.
 */
namespace Sevenfold.Data;

// The captions of the dungeons, the boss and their results.
public static partial class Tip
{
    public const int GrowStronger = 550;
    public const int Stage = 551;
    public const int NextStageIs = 552;
    public const int Restarts = 553;
    public const int Restart = 554;
    public const int TowerClimb = 555;
    public const int BossRewards = 556;
    public const int BossChallenges = 557;
    public const int NextBossIn = 558;
    public const int BossFallen = 559;
    public const int BossHasFallen = 560;
    public const int BossHealthLeft = 9300;
}

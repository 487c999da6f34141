/*
 * Names tips rows 300 to 317, with 303 left unnamed, for Tips.Text to turn into Chinese or
 * English. The parts of Tip share one number range: 320 to 322 already belong to the goods
 * captions.
 */
namespace Sevenfold.Data;

// The captions of the hub, the settings and the battle HUD.
public static partial class Tip
{
    public const int Battle = 300;
    public const int Fight = 301;
    public const int Recruit = 302;
    public const int Boss = 304;
    public const int Settings = 305;
    public const int Music = 306;
    public const int Vibration = 307;
    public const int Paused = 308;
    public const int Resume = 309;
    public const int Retreat = 310;
    public const int AutoSkill = 311;
    public const int ManualSkill = 312;
    public const int Notice = 313;
    public const int LevelWon = 314;
    public const int LevelLost = 315;
    public const int NewRank = 316;
    public const int Great = 317;
}

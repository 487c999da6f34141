using System.Collections.Immutable;

namespace Sevenfold.Data;

/// <summary>The game's fixed values, and a few flags that last for one run.</summary>
public static partial class DEFINE
{
    /// <summary>The no-value marker: an empty cell, no card, no step, no name.</summary>
    public const string STRING_EMPTY = "empty";

    public const string SCENE = "scene_3";
    public const string GROUND_LAYER = "Ground";
    public const float ZERO_VALUE = 0;
    public const int MaxFightHeroCount = 1;

    /// <summary>Boss tries in each boss period.</summary>
    public const int BossNumber = 5;

    public const int BUY_NEW_CARD_REDUCE = 1500;
    public const int GAME_LEVEL_LIMIT = 10;

    /// <summary>The progress at which the hub's chest opens.</summary>
    public const int GAME_MAIN_BOX_TOTAL = 7;

    public static readonly string XML_PATH = Path.Join(AppContext.BaseDirectory, "assets") + "/XML/";

    public static readonly Vector3 CAMERA_MOVE_MIN = new(-3, 13, -11);
    public static readonly Vector3 CAMERA_MOVE_MAX = new(3, 25, -5);
    public static readonly Vector3 MAIN_CAMERA_MOVE_MIN = new(-21, 25, -100);
    public static readonly Vector3 MAIN_CAMERA_MOVE_MAX = new(65, 106, -6);
    public static readonly Vector3 BOSS_CAMERA_MOVE_MIN = new(-5, 15, -20);
    public static readonly Vector3 BOSS_CAMERA_MOVE_MAX = new(8, 30, 0);

    /// <summary>The world map's upper (x) and lower (y) drag limits.</summary>
    public static readonly Vector2 MAP_CAMERA_MOVE_UP = new(14, -14);

    /// <summary>The world map's right (x) and left (y) drag limits.</summary>
    public static readonly Vector2 MAP_CAMERA_MOVE_RIGHT = new(24, -24);

    public static readonly Vector3 SOLDIER_B_DEFINE_ROTATE = Vector3.Zero;
    public static readonly Vector3 SOLDIER_R_DEFINE_ROTATE = new(0, 180, 0);

    /// <summary>Money suffixes: each stands for a thousand times the one before.</summary>
    public static readonly ImmutableArray<string> GOLD_NUIT_ARR = ["k", "m", "g", "t", "p", "e", "aa", "bb"];

    /// <summary>The amounts from which a coin flight has the matching <see cref="FLY_GOLD_NUM_ARR"/> coins.</summary>
    public static readonly ImmutableArray<int> FLY_GOLD_VALUE_ARR = [100, 1000, 2000, 5000, 8000, 10000, 15000, 20000];

    public static readonly ImmutableArray<int> FLY_GOLD_NUM_ARR = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    private static readonly EngineLocal<RunFlags> flags = new();

    /// <summary>The sign-in day has advanced, so its screen opens with the hub.</summary>
    public static ref bool ShowSignUI => ref flags.Value.ShowSignUI;

    /// <summary>The barracks shows its hint hand when it next opens.</summary>
    public static ref bool ShowBarracksMoveHand => ref flags.Value.ShowBarracksMoveHand;

    /// <summary>A button's press animation is playing.</summary>
    public static ref bool BTN_CLICK => ref flags.Value.ButtonPressed;

    public static ref int FightCount => ref flags.Value.FightCount;

    /// <summary>Unit previews started so far; each stands apart from the ones before.</summary>
    public static ref int SHOW_MODEL_INDEX => ref flags.Value.PreviewCount;

    /// <summary>How many coins fly for an amount of gold.</summary>
    public static int CoinsFlownFor(int amount) =>
        FLY_GOLD_NUM_ARR[Math.Max(0, FLY_GOLD_VALUE_ARR.Count(step => amount >= step) - 1)];

    private struct RunFlags
    {
        public bool ShowSignUI;
        public bool ShowBarracksMoveHand;
        public bool ButtonPressed;
        public int FightCount;
        public int PreviewCount;
    }
}

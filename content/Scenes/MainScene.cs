/*
 * Builds the game scene as an iterator that yields its progress. Build makes the sound manager,
 * the Game and the canvas, then runs the parts in table order, each filling fields of the same
 * Game. The order matters twice: later parts read what earlier ones stored, and later layers lie
 * over earlier ones. No work happens until the result is enumerated, and stopping early leaves the
 * remaining screens unset.
 */
namespace Sevenfold.Content;

/// <summary>The scene in which the whole game is played: the controller, the world and every screen.</summary>
internal static class MainScene
{
    /// <summary>
    /// AddWorld must precede AddAdventures, which reads game.Map, and AddOverlays must come last,
    /// because it gathers screens that the three parts before it create.
    /// </summary>
    private static readonly Action<Game, UiRect>[] parts =
    [
        AddWorld,
        AddHub,
        AddAdventures,
        AddWindows,
        AddRewards,
        AddOverlays,
    ];

    /// <summary>Builds one part in each frame, so that the loading bar moves.</summary>
    public static IEnumerable<float> Build()
    {
        new SceneObject(nameof(SoundManager)).Add<SoundManager>();
        var game = new SceneObject(nameof(Game)).Add(new Game { isFirsGet = false });
        var canvas = Kit.Canvas("Canvas");
        canvas.Add<WorldCanvas>();
        foreach (var (index, addPart) in parts.Index())
        {
            addPart(game, canvas);
            // With six parts the first value is 1/6, about 0.17, and the last is 1; adding 1f
            // keeps the division from being done in integers.
            yield return (index + 1f) / parts.Length;
        }
    }

    private static void AddWorld(Game game, UiRect canvas)
    {
        Castle.Build();
        // The camera rig is built as an argument, so it exists after the castle and before the
        // battlefield that receives it.
        Battlefield.Build(game, CameraRig.Build());
        game.Map = WorldMap.Build();
    }

    // From here on, what is added later lies on top.
    private static void AddHub(Game game, UiRect canvas)
    {
        game.goldShowUI = canvas.Layer(nameof(game.goldShowUI));
        game.mainUI = HubScreen.Build(canvas);
        game.gameUI = BattleHud.Build(canvas);
        game.GameCountDownUI = CountdownHud.Build(canvas);
        game.bossGameUI = BossHud.Build(canvas);
        game.barracksUI = BarracksScreen.Build(canvas);
    }

    private static void AddAdventures(Game game, UiRect canvas)
    {
        game.mapUI = MapHud.Build(canvas, game.Map);
        game.mapBattleUI = MapAttackScreen.Build(canvas);
        game.mapAwardUI = MapPickupScreen.Build(canvas);
        game.mapBattleOverUI = MapResultScreen.Build(canvas);
        game.settlementUI = SettlementScreen.Build(canvas);
        game.fubenUI = DungeonScreen.Build(canvas);
        game.bossUI = BossScreen.Build(canvas);
        game.bossOverUI = BossResultScreen.Build(canvas);
    }

    private static void AddWindows(Game game, UiRect canvas)
    {
        game.taskUI = TasksScreen.Build(canvas);
        game.heroUpgradeUI = HeroesScreen.Build(canvas);
        game.shopUI = ShopScreen.Build(canvas);
        game.gachaUI = WheelScreen.Build(canvas);
        game.turntableUI = PointerWheelScreen.Build(canvas);
        game.SiginUI = SignInScreen.Build(canvas);
        game.offLineUI = IdleGoldScreen.Build(canvas);
        game.settingUI = SettingsScreen.Build(canvas);
    }

    private static void AddRewards(Game game, UiRect canvas)
    {
        game.rewardCardUI = NewCardScreen.Build(canvas);
        game.luckUI = LuckyPickScreen.Build(canvas);
        game.composeUI = MergeScreen.Build(canvas);
        game.rewardNorUI = RewardListScreen.Build(canvas);
        game.getboxUI = ChestScreen.Build(canvas);
    }

    private static void AddOverlays(Game game, UiRect canvas)
    {
        game.tutorialUI = TutorialScreen.Build(canvas);
        Curtain.Build(canvas);
        game.topShowUI = canvas.Layer(nameof(game.topShowUI)).Raised(SortingOrder.Toasts);
        game.taskUpdateItem = TaskNotice.Build(canvas.Layer("Notices").Raised(SortingOrder.Toasts));

        // The array reads the fields as they stand now, so these screens have to be built already.
        // A new window joins game.UiWindow only when it is listed here; the hub, the map screens
        // and the battle results are left out.
        Component[] windows =
        [
            game.fubenUI,
            game.bossUI,
            game.taskUI,
            game.heroUpgradeUI,
            game.shopUI,
            game.gachaUI,
            game.turntableUI,
            game.SiginUI,
            game.offLineUI,
            game.settingUI,
            game.rewardCardUI,
            game.luckUI,
            game.composeUI,
            game.rewardNorUI,
            game.getboxUI,
        ];
        game.UiWindow = [.. windows.Select(window => window.SceneObject)];
    }
}

/*
 * Gives the resource library its scenes, templates and sprites as functions to call by path:
 * Register names the two scenes, passes the library on to the Register of other content classes,
 * and adds five title ribbons itself.
 */
namespace Sevenfold.Content;

/// <summary>The two scenes, and the screens' templates and sprites, by resource path.</summary>
internal static class ScreenContent
{
    public static void Register(ResourceLibrary library)
    {
        library.AddScene(GameScenes.Start, StartScene.Build);
        library.AddScene(GameScenes.Main, MainScene.Build);
        SettingsScreen.Register(library);
        Popups.Register(library);
        GoalRows.Register(library);
        ShopScreen.Register(library);
        HeroesScreen.Register(library);
        BarracksScreen.Register(library);
        RewardCards.Register(library);
        SettlementScreen.Register(library);
        AdventureResultLayout.Register(library);
        BattleWidgets.Register(library);
        // The path is the key, so it must match the string that loads the ribbon, character for
        // character.
        library.Add("UI/Sprites/Title/主线副本", () => Shapes.Ribbon(Tone.Blue));
        library.Add("UI/Sprites/Title/赏金副本", () => Shapes.Ribbon(Tone.Gold));
        library.Add("UI/Sprites/Title/大地图", () => Shapes.Ribbon(Tone.Green));
        library.Add("UI/Sprites/Title/魔塔副本", () => Shapes.Ribbon(Tone.Violet));
        library.Add("UI/Sprites/Title/Boss", () => Shapes.Ribbon(Tone.Red));
    }
}

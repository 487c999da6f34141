/*
 * Builds the timer of a level as nested discs: a slate dial pinned to the top holds a gold disc
 * with radial fill and a smaller blue disc that carries the time.
 */
namespace Sevenfold.Content;

/// <summary>The HUD of a timed level: a clock face that empties.</summary>
internal static class CountdownHud
{
    public static GameCountDownUI Build(UiRect canvas)
    {
        var hud = canvas.Screen<GameCountDownUI>();
        var dial = hud.Picture(Shapes.Disc(Tone.Slate), 150, 150).At(Anchor.Top, 0, -104).PopsIn();
        hud.CountDownImg = dial.Picture(Shapes.Disc(Tone.Gold), 150, 150);
        hud.CountDownImg.Fill = PictureFill.Radial;
        hud.TimeTxt = dial.Picture(Shapes.Disc(Tone.Blue), 104, 104).At(0, 2).Text(50, 84).At(0, 2);
        return hud;
    }
}

/*
 * Builds the poster and fills the public fields of HouseAdCard, which then sets the hint and
 * drives the countdown. Scenery is added first because later siblings are drawn over earlier ones.
 */
namespace Sevenfold.Content;

/// <summary>The house ad's poster: the keep under a turning sun, a hint on parchment, and the countdown.</summary>
internal static class HouseAdScreen
{
    public static SceneObject Build()
    {
        var canvas = Kit.Canvas(nameof(HouseAdCard), SortingOrder.Advertisement);
        var card = canvas.Add<HouseAdCard>();
        AddScenery(canvas);
        // Ribbon returns its label, so the band is moved through the label's parent.
        canvas.Ribbon(Tone.Gold, 520).Saying(Tip.GameTitle).Transform.Parent!.At(Anchor.Top, 0, -170);
        card.closeButton = canvas.CloseButton("btnCloseAd").At(Anchor.TopRight, -60, -60);

        var notice = canvas.Picture(Shapes.Plate(Palette.Parchment, 24, edged: true), 640, 170, "Hint");
        notice.At(Anchor.Bottom, 0, 255).PopsIn();
        notice.Ribbon(Tone.Blue, 490).Saying(Tip.HouseAdHeading).Transform.Parent!.At(Anchor.Top, 0, 6);
        card.hint = notice.Text(28, 540).InInk().Wrapping(2).At(0, -18);

        card.progress = canvas.Gauge(Tone.Gold, 640, 56);
        // Gauge returns the fill; its parent is the track. Placing the label on the track draws it
        // over the fill and keeps it apart from the fill's changing amount.
        card.countdown = card.progress.Transform.Parent!.At(Anchor.Bottom, 0, 116).Text(30, 600);
        // Kept as an object because the card hides it whole for an interstitial.
        card.rewardNotice = canvas.Text(24, 660).Saying(Tip.WatchToTheEnd).At(Anchor.Bottom, 0, 54).SceneObject;
        return canvas.SceneObject;
    }

    private static void AddScenery(UiRect canvas)
    {
        // Plain colour, so that the game is hidden from the very first frame, before any drawing is ready.
        canvas.Picture(null, 0, 0, "Sky").Filling().Colored(Tone.Blue.Top).Solid();

        canvas.Glow(1100).At(0, 130).Spinning(seconds: 40);
        AddCloud(canvas, new Vector2(-250, 290), width: 210, seconds: 5);
        AddCloud(canvas, new Vector2(265, 200), width: 160, seconds: 4);
        AddCloud(canvas, new Vector2(-130, 570), width: 130, seconds: 6);
        canvas.Art("UI/HouseAd/keep", 720, 1040).At(Anchor.Bottom, 0, 520);
    }

    /// <summary>
    /// Bobbing moves a part about its parent's middle, so the node holds the cloud's place: one at
    /// height 290 rises to 304 and returns.
    /// </summary>
    private static void AddCloud(UiRect canvas, Vector2 at, float width, float seconds) =>
        canvas.Node("Cloud").At(at.X, at.Y).Art("UI/HouseAd/cloud", width, width).Bobbing(height: 14, seconds);
}

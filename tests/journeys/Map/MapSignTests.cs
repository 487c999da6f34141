/*
 * Pans the map to each city and flag in turn and measures the signs then on the screen. Faults are
 * gathered rather than asserted on the spot, so one run reports them together. Signs picks the
 * visible sprites and ScreenBounds projects them to pixels for the comparison.
 */
namespace Sevenfold.Journeys;

/// <summary>The lords' name plates and the points' bubbles, wherever the map is dragged.</summary>
public sealed class MapSignTests
{
    [Fact]
    public void A_shown_name_plate_is_whole_on_the_screen_and_no_sign_shows_under_the_purse()
    {
        using var player = MapVisit.Begin();
        player.Cities.ForEach(city => city.UnlockSelf());
        player.Wait(1.1f);
        var hud = player.Game.mapUI;
        // Screen Y grows upwards, so the smallest Y of the three panels is the purse's lowest
        // edge, and a sign whose top lies above it counts as under the purse.
        float purse = new[] { hud.txtGold, hud.txtWood, hud.txtDiamond }.Min(amount =>
            ((UiRect)amount.Rect.Parent!).ScreenBounds.Y
        );
        var faults = new List<string>();
        int platesNearAnEdge = 0;

        foreach (var point in player.Cities.Concat(player.Flags))
        {
            player.PanTo(point);
            // The signs are measured only after a frame has run with the camera in its new place.
            player.Host.Step();
            foreach (var (sign, isPlate) in Signs(player))
            {
                var bounds = ScreenBounds(player.MapCamera, sign);
                if (bounds.Intersect(Screen.Area).IsEmpty)
                    continue;
                if (isPlate && !Inside(bounds))
                    faults.Add($"{sign.SceneObject.Path} at {bounds} is cut by the screen's edge");
                if (bounds.Max.Y > purse)
                    faults.Add($"{sign.SceneObject.Path} at {bounds} shows under the purse, whose foot is at {purse}");
                // Counts sightings within 40 pixels of a side, not different plates. At least four
                // are required, or the edge check might pass without having been put to the test.
                if (isPlate && (bounds.X < 40 || bounds.Max.X > Screen.Width - 40))
                    platesNearAnEdge++;
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        Assert.True(platesNearAnEdge > 3, $"Only {platesNearAnEdge} plates were seen near the screen's sides.");
    }

    // The plates under the cities' names, and the bubbles over the flags and pickups, that can be seen now.
    private static IEnumerable<(SpriteRenderer Sign, bool IsPlate)> Signs(Player player) =>
        player
            .Game.Map.SceneObject.GetAllInChildren<SpriteRenderer>()
            .Where(sign => sign.Color.A > 0 && sign.SceneObject.Name is "Image" or "Bubble")
            .Select(sign => (sign, sign.SceneObject.Name == "Image"));

    private static bool Inside(Rect bounds) =>
        bounds.X >= 0 && bounds.Y >= 0 && bounds.Max.X <= Screen.Width && bounds.Max.Y <= Screen.Height;

    private static Rect ScreenBounds(Camera camera, SpriteRenderer sign)
    {
        // Half the sprite's size in world units: 200 pixels at 100 per unit give 1.
        var half = new Vector3(sign.Sprite!.Size / sign.PixelsPerUnit / 2, 0);
        var centre = sign.Transform.Position;
        var (low, high) = (camera.WorldToScreen(centre - half).XY(), camera.WorldToScreen(centre + half).XY());
        // Sorting the projected corners keeps the rectangle valid whichever way the camera turns
        // the axes.
        return Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high));
    }
}
